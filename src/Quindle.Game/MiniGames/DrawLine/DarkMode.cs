namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>A light or a dark board, drawn at random each time the game starts; its button turns it over.</summary>
public sealed class DarkMode : Component
{
    public const string Key = "DarkMode";

    public required SceneObject DarkModeBg { get; init; }

    public required Image ButtonImage { get; init; }

    /// <summary>The button's pictures: for the light board, and for the dark.</summary>
    public required IReadOnlyList<Texture> ButtonSprites { get; init; }

    public void ChangeMode()
    {
        switch (Stage.Settings.GetInt(Key))
        {
            case 0:
                Show(1);
                break;
            case 1:
                Show(0);
                break;
        }
    }

    void Show(int mode)
    {
        Stage.Settings.SetInt(Key, mode);
        DarkModeBg.IsShown = mode == 1;
        ButtonImage.Texture = ButtonSprites[mode];
    }

    protected override void Start() => Show(Random.Range(0, 2));
}
