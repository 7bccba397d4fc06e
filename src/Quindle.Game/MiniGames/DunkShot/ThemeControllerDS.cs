namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Gives the set one of its two looks, drawn afresh each time it is shown.</summary>
public sealed class ThemeControllerDS : Component
{
    public const string Key = "ThemeId";
    const int DefaultTheme = 2;

    public required IReadOnlyList<SceneObject> ThemeCheck { get; init; }

    public required SpriteRenderer BgRenderer { get; init; }

    public required IReadOnlyList<SpriteRenderer> WallRenderer { get; init; }

    /// <summary>Whatever else paints the set's background, such as the camera.</summary>
    public Action<Texture>? BackgroundChanged { get; init; }

    /// <summary>Stores the chosen theme, yet the random draw that follows decides the look.</summary>
    public void SelectTheme(int id)
    {
        Stage.Settings.SetInt(Key, id);
        CheckTheme();
        UpdateTheme();
    }

    void CheckTheme()
    {
        foreach (var mark in ThemeCheck)
            mark.Hide();
        var id = Random.Range(1, DunkShotThemes.Count + 1);
        Stage.Settings.SetInt(Key, id);
        // The mark follows the theme that is drawn.
        if (ThemeCheck.Count >= id)
            ThemeCheck[id - 1].Show();
    }

    void UpdateTheme()
    {
        var id = Stage.Settings.GetInt(Key, DefaultTheme);
        var background = DunkShotThemes.Find($"Themes/{id}/bg_{id}") ?? DunkShotThemes.Find("Themes/2/bg_2")!;
        var wall = DunkShotThemes.Find($"Themes/{id}/wall_{id}") ?? DunkShotThemes.Find("Themes/2/wall_2")!;
        BgRenderer.Texture = background;
        foreach (var renderer in WallRenderer)
            renderer.Texture = wall;
        BackgroundChanged?.Invoke(background);
    }

    protected override void Enabled()
    {
        CheckTheme();
        UpdateTheme();
    }
}
