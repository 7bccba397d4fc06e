using Quindle.Game.Ui;

namespace Quindle.Game.Gameplay;

/// <summary>Where a win is celebrated: in front of the hoop, with the crowd behind.</summary>
public static class CelebrationScene
{
    /// <summary>Over the HUD and the header, under the end screens.</summary>
    const int CanvasOrder = Layers.Header + 1;

    /// <summary>Over any camera that a level type brings.</summary>
    const int CameraRank = 100;

    static readonly Vector3 Mark = Court.Spot(14, 8);

    public static LevelEndCelebrationManager Create(Widget shotOverlay)
    {
        var root = new SceneObject("Celebration");
        var screen = root.AddChild(new Canvas("Level end", CanvasOrder) { BlocksPointer = true }.Hidden().With(
            new CelebrationBanner().As(out var banner),
            Skin.Button("SKIP", Swatch.Blue, Icons.Skip).Sized(300, 110).Named("Skip")
                .At(Anchor.BottomRight, -180, 175).As(out var skip)));

        var celebration = root.Add(new LevelEndCelebrationManager
        {
            Camera = root.AddChild("Celebration camera").Hidden().With(
                new Camera { Rank = CameraRank, FieldOfView = 50 }, new SweepingCamera(Mark)),
            Screen = screen.Owner,
            SkipButton = skip.Owner,
            Banner = banner,
            ShotOverlay = shotOverlay,
            Fireworks = root.AddChild(Fireworks()),
            PlayerStandPos = root.AddChild("Player's mark", Mark),
            GKStandPos = root.AddChild("Opponent's mark", Mark + new Vector3(-3.2f, 0, -5)),
            LookAtObject = root.AddChild("Audience", Mark + new Vector3(4, 0, 16)),
        });
        skip.OnClick(celebration.Skip);
        return celebration;
    }

    static SceneObject Fireworks()
    {
        var fireworks = new SceneObject("Fireworks").At(Mark).Hidden();
        fireworks.AddChild(Confetti.Burst()).Owner.At(-4, 0, -3);
        fireworks.AddChild(Confetti.Burst()).Owner.At(4, 0, -3);
        fireworks.AddChild(Confetti.Shower(seconds: 8)).Owner.At(0, 15, -7);
        fireworks.AddChild(Sparkles.Around(radius: 3.5f)).Owner.At(0, 3.5f, -1);
        return fireworks;
    }

    /// <summary>Swoops down towards a figure, and then drifts gently round it, with the crowd out of focus.</summary>
    sealed class SweepingCamera(Vector3 feet) : Component
    {
        const float SwoopSeconds = 1.8f, FromBearing = 34, Bearing = 21, DriftPerSecond = 0.9f;
        const float FromDistance = 21, Distance = 14.5f, FromHeight = 8, Height = 3, AimHeight = 4.7f;

        float age;

        protected override void Enabled() => Place(age = 0);

        protected override void Animate() => Place(age += Time.Delta);

        void Place(float time)
        {
            var swoop = Ease.OutCubic.At(Maths.Share(0, SwoopSeconds, time));
            var bearing = Quaternion.FromAngles(0, Maths.Blend(FromBearing, Bearing, swoop) - DriftPerSecond * time, 0);
            var offset = new Vector3(0, Maths.Blend(FromHeight, Height, swoop), Maths.Blend(FromDistance, Distance, swoop));
            Owner.At(feet + bearing * offset).LookAt(feet + Vector3.Up * AimHeight);
            Owner.Get<Camera>().FocusDistance = offset.Length();
        }
    }
}
