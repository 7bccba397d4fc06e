/*
 * Builds the set for the celebration of a win: the skip screen with its banner, a camera, the
 * trophy ceremony, the fireworks and the marks where figures stand. Create hangs them all under
 * one root and hands them to a LevelEndCelebrationManager, which it returns. The screen, camera,
 * ceremony and fireworks start hidden. The two nested components restart their motion from age
 * zero whenever they are enabled, so a celebration can be shown again.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Gameplay;

/// <summary>Where a win is celebrated: in front of the hoop, with the crowd behind.</summary>
public static class CelebrationScene
{
    /// <summary>Over the HUD and the header, under the end screens.</summary>
    const int CanvasOrder = Layers.Header + 1;

    /// <summary>Over any camera that a level type brings.</summary>
    const int CameraRank = 100;

    /// <summary>
    /// The player's spot, from which the camera, trophy, fireworks and other marks are measured;
    /// moving it moves the whole set.
    /// </summary>
    static readonly Vector3 Mark = Court.Spot(14, 8);

    public static LevelEndCelebrationManager Create(Widget shotOverlay)
    {
        var root = new SceneObject("Celebration");
        // The two skip buttons share one place and one handler. The second starts hidden and is
        // handed over separately as the button of the trophy cutscene, so only one should be shown
        // at a time.
        var screen = root.AddChild(new Canvas("Level end", CanvasOrder) { BlocksPointer = true }.Hidden().With(
            new CelebrationBanner().As(out var banner),
            Skin.Button("SKIP", Swatch.Blue, Icons.Skip).Sized(300, 110).Named("Skip")
                .At(Anchor.BottomRight, -180, 175).As(out var skip),
            Skin.Button("SKIP", Swatch.Blue, Icons.Skip).Sized(300, 110).Named("Skip")
                .At(Anchor.BottomRight, -180, 175).Hidden().As(out var trophySkip)));
        // Must exist before the manager is made, which fetches the Cutscene from it.
        var ceremony = root.AddChild(TrophyCeremony());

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
            // A match's rival stands beside the player, seen whole past the player's arms, a little further back.
            GKStandPos = root.AddChild("Opponent's mark", Mark + new Vector3(-3.3f, 0, -2.3f)),
            LookAtObject = root.AddChild("Audience", Mark + new Vector3(4, 0, 16)),
            playableDirector = ceremony.Get<Cutscene>(),
            SkipButtonTrophyCutscene = trophySkip.Owner,
        });
        skip.OnClick(celebration.Skip);
        trophySkip.OnClick(celebration.Skip);
        return celebration;
    }

    /// <summary>The cup of a finished career, which rises from the floor beside the figure and turns.</summary>
    static SceneObject TrophyCeremony()
    {
        // Showing the ceremony does not start its cutscene; that has to be played explicitly.
        var ceremony = new SceneObject("Trophy ceremony").At(Mark + TrophyOffset).Hidden()
            .With(new Cutscene(LevelEndCelebrationManager.CelebrationSeconds) { PlaysWhenShown = false });
        ceremony.AddProp(Plinth, Surfaces.Plastic());
        // The cup gets no place here, because RisingTrophy sets its position and angles on each
        // Animate.
        var cup = ceremony.AddChild("Trophy").With(new RisingTrophy());
        cup.AddProp(Cup, Surfaces.Shiny(Palette.Gold));
        ceremony.AddChild(Sparkles.Around(radius: 1.6f)).Owner.At(0, PlinthHeight + 2, 0);
        return ceremony;
    }

    static readonly Vector3 TrophyOffset = new(2.3f, 0, 1.0f);

    /// <summary>
    /// Shared by the plinth's mesh, the sparkles and the cup's resting height, so that they stay
    /// together when it changes.
    /// </summary>
    const float PlinthHeight = 1.1f;

    static readonly Mesh Plinth = new("Plinth", mesh =>
    {
        mesh.Box(new(0, PlinthHeight / 2, 0), new(2.2f, PlinthHeight, 2.2f), Palette.Navy, 0.12f);
        // A wider slab whose top is level with the box: centred at 1.04 and 0.12 thick, it ends at
        // 1.1.
        mesh.Box(new(0, PlinthHeight - 0.06f, 0), new(2.4f, 0.12f, 2.4f), Palette.Purple, 0.05f);
    });

    // Painted white, so that the gold of its material is the colour it shows.
    static readonly Mesh Cup = new("Cup", mesh =>
    {
        // The mesh starts at y = 0, so placing its object at PlinthHeight stands the foot on the
        // plinth.
        mesh.Box(new(0, 0.2f, 0), new(1.1f, 0.4f, 1.1f), Palette.White, 0.08f);
        mesh.Cylinder(new(0, 0.4f, 0), new(0, 1.3f, 0), 0.14f, Palette.White);
        mesh.Ellipsoid(new(0, 1.3f, 0), new(0.34f, 0.16f, 0.34f), Palette.White);
        mesh.Cone(new(0, 1.4f, 0), new(0, 2.5f, 0), 0.32f, 0.8f, Palette.White);
        mesh.Cylinder(new(0, 2.45f, 0), new(0, 2.56f, 0), 0.84f, Palette.White, bevel: 0.04f);
        foreach (var side in (float[])[-1, 1])
            mesh.Ring(new(side * 0.78f, 2.05f, 0), Vector3.Forward, 0.3f, 0.07f, Palette.White);
    });

    /// <summary>Comes up out of the plinth, and then turns slowly.</summary>
    sealed class RisingTrophy : Component
    {
        const float RiseSeconds = 1.2f, Depth = 2.4f, DegreesPerSecond = 40;

        float age;

        protected override void Enabled() => age = 0;

        protected override void Animate()
        {
            age += Time.Delta;
            var rise = Ease.OutBack.At(Maths.Share(0, RiseSeconds, age));
            // At age 0 the base is at 1.1 - 2.4 = -1.3, and it reaches 1.1 when rise is 1. OutBack
            // overshoots, so the cup lifts a little above the plinth before it settles.
            Owner.LocalPosition = new(0, PlinthHeight - Depth * (1 - rise), 0);
            // The turn runs from the start and not only after the rise: 48 degrees at 1.2 seconds,
            // and a full turn in 9.
            Owner.LocalAngles = new(0, age * DegreesPerSecond, 0);
        }
    }

    /// <summary>
    /// The offsets have negative z, while the camera looks from positive z, so the effects are
    /// centred behind the figure.
    /// </summary>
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

        /// <summary>
        /// Places the camera at once, so that it does not show its last position from an earlier
        /// celebration.
        /// </summary>
        protected override void Enabled() => Place(age = 0);

        protected override void Animate() => Place(age += Time.Delta);

        /// <summary>
        /// Depends on time alone. The drift is subtracted during the swoop too, so the bearing
        /// starts at 34 degrees and is 21 - 0.9 * 1.8 = 19.38 when the swoop ends.
        /// </summary>
        void Place(float time)
        {
            var swoop = Ease.OutCubic.At(Maths.Share(0, SwoopSeconds, time));
            var bearing = Quaternion.FromAngles(0, Maths.Blend(FromBearing, Bearing, swoop) - DriftPerSecond * time, 0);
            var offset = new Vector3(0, Maths.Blend(FromHeight, Height, swoop), Maths.Blend(FromDistance, Distance, swoop));
            Owner.At(feet + bearing * offset).LookAt(feet + Vector3.Up * AimHeight);
            // Turning the offset does not change its length, so this is the distance to the feet:
            // about 22.5 at first and 14.8 after the swoop. It needs a Camera on the same object,
            // as Create provides.
            Owner.Get<Camera>().FocusDistance = offset.Length();
        }
    }
}
