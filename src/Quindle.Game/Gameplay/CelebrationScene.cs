namespace Quindle.Game.Gameplay;

/// <summary>Where a win is celebrated: in front of the hoop, with the crowd behind.</summary>
public static class CelebrationScene
{
    /// <summary>Over the HUD and the header, under the end screens.</summary>
    const int CanvasOrder = 35;

    static readonly Vector3 Mark = Court.Spot(15);

    public static LevelEndCelebrationManager Create()
    {
        var root = new SceneObject("Celebration");
        var camera = root.AddChild("Celebration camera", Mark + new Vector3(0, 4, 16)).Facing(Mark + Vector3.Up * 4).Hidden();
        camera.Add(new Camera { Rank = 100, FieldOfView = 46 });
        var screen = root.AddChild(new Canvas("Level end", CanvasOrder) { BlocksPointer = true }.Hidden().With(
            new CelebrationBanner().At(Anchor.Top, 0, -330).As(out var banner),
            Skin.Button("SKIP", Swatch.Blue, Icons.Skip).Sized(300, 110).Named("Skip").At(Anchor.BottomRight, -190, 200).As(out var skip)));

        var celebration = root.Add(new LevelEndCelebrationManager
        {
            Camera = camera,
            Screen = screen.Owner,
            SkipButton = skip.Owner,
            Banner = banner,
            PlayerStandPos = root.AddChild("Player's mark", Mark),
            GKStandPos = root.AddChild("Opponent's mark", Mark + new Vector3(-3.4f, 0, -4)),
            LookAtObject = root.AddChild("Audience", Mark + Vector3.Forward * 16),
        });
        skip.OnClick(celebration.Skip);
        return celebration;
    }
}
