namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Paints the ground, the roof and the posts in one of five looks.</summary>
public sealed class LevelTheme : Component
{
    public enum Themes { BrownGround, BrownGroundWithGrass, BrownGroundWithSnow, Snow, Rock }

    public required SceneObject roofParent { get; init; }

    public required SceneObject groundParent { get; init; }

    /// <summary>One picture for each theme, in the order of <see cref="Themes"/>.</summary>
    public required IReadOnlyList<Texture> Sprites { get; init; }

    /// <summary>The roof's picture for each theme, in the same order.</summary>
    public required IReadOnlyList<Texture> RoofSprites { get; init; }

    public required Camera mainCamera { get; init; }

    public required Color brownGroundThemeColor { get; init; }

    public required Color snowGroundThemeColor { get; init; }

    public required Color rockGroundThemeColor { get; init; }

    public Themes currentTheme { get; set; }

    public Texture Sprite => Sprites[(int)currentTheme];

    Themes lastTheme;

    /// <summary>Picks a theme: 0 to 4 are brown, grass, brown with snow, rock and snow.</summary>
    public void Theame(int r)
    {
        Themes[] byNumber = [Themes.BrownGround, Themes.BrownGroundWithGrass, Themes.BrownGroundWithSnow, Themes.Rock, Themes.Snow];
        if (r >= 0 && r < byNumber.Length)
            currentTheme = byNumber[r];
    }

    protected override void Start() => currentTheme = Themes.BrownGroundWithGrass;

    protected override void Step()
    {
        if (currentTheme == lastTheme)
            return;
        if (Sprites.Count != Enum.GetValues<Themes>().Length || RoofSprites.Count != Sprites.Count)
        {
            Log.Warning("Some variables missing");
            return;
        }
        foreach (var (parent, picture) in (ReadOnlySpan<(SceneObject, Texture)>)[(roofParent, RoofSprites[(int)currentTheme]), (groundParent, Sprite)])
        {
            foreach (var tile in parent.FindBelow<SpriteRenderer>())
            {
                if (tile.Owner.Parent == parent)
                    tile.Texture = picture;
            }
        }
        mainCamera.Background = currentTheme switch
        {
            Themes.Snow => snowGroundThemeColor,
            Themes.Rock => rockGroundThemeColor,
            _ => brownGroundThemeColor,
        };
        lastTheme = currentTheme;
    }
}
