/*
 * Builds the object tree of the passing move, which SimulationLevel hangs under its own root.
 * Build makes the camera, the route points and one hidden shooting spot for each layout, then puts
 * the controllers on the root with references to them. Team mates, defenders and the pass ball are
 * not made there: their methods go to TeamController as factories, and a call yields a new object
 * with its own colliders and controller. The tags set here are the ones the controllers search by,
 * so the two must change together.
 */
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// The passing move on the court: its camera, the team mates and defenders it builds for each move, the pass ball,
/// the shooting spots and the controllers. The venue and the hoop are the court's own.
/// </summary>
static class SimulationScene
{
    /// <summary>
    /// Measured on the root of a figure, not on the scaled model inside it: a change of
    /// Figure.WorldScale leaves these as they are, and they must then be matched by hand.
    /// </summary>
    const float NeckHeight = 4.6f, PickWidth = 3.4f, PickHeight = 6.4f, BodyRadius = 0.9f, BodyHeight = 5.4f;
    const float PassBallScale = 1.5f, SpotRadius = 2;

    /// <summary>The tip of the receiver's arrow, clear of his hair.</summary>
    const float ArrowHeight = 6.3f;

    static readonly Vector3 BallStart = new(10, 50, -100);

    static readonly Mesh Marker = new("Receiver marker", mesh =>
        mesh.Ring(new(0, 0.06f, 0), Vector3.Up, 1.7f, 0.26f, Palette.Lemon)
            .Ring(new(0, 0.06f, 0), Vector3.Up, 1.05f, 0.14f, Palette.Lemon));

    /// <summary>Over the receiver's head: a fat arrow that points down at him.</summary>
    static readonly Mesh Arrow = new("Receiver arrow", mesh =>
        mesh.Cone(new(0, ArrowHeight + 1.1f, 0), new(0, ArrowHeight, 0), 0.85f, 0.05f, Palette.Lemon)
            .Cylinder(new(0, ArrowHeight + 1.1f, 0), new(0, ArrowHeight + 2, 0), 0.34f, Palette.Lemon));

    /// <summary>
    /// Drawn from the same SpotRadius as the trigger, so that the outer ring keeps to the area that
    /// counts.
    /// </summary>
    static readonly Mesh SpotMark = new("Shooting spot", mesh =>
        mesh.Ring(new(0, 0.05f, 0), Vector3.Up, SpotRadius, 0.2f, Palette.Orange)
            .Ring(new(0, 0.05f, 0), Vector3.Up, SpotRadius * 0.45f, 0.2f, Palette.Orange));

    public static SceneObject Build(SimulationScreens screens)
    {
        var root = new SceneObject("Passing move");
        var lens = root.AddChild("Camera", new(0, 0, 60)).Add(new Camera { FieldOfView = 62, Rank = 10 });
        var routes = root.AddChild("Routes");
        // The three share one name and start at one place, so only their order under the parent
        // tells them apart.
        for (var i = 0; i < 3; i++)
            routes.AddChild("Control point");

        // The order must stay that of Variants, since the level manager picks a spot by
        // levelVariant: index 0 stands at (-4, 15), the last run of TwoPasses. A layout without
        // runs would throw here.
        var spots = SimulationLayout.Variants.Select((layout, i) => AddShootingSpot(root, layout.Runs[^1], i)).ToArray();
        var team = root.AddChild("Team").Add(new TeamController
        {
            playerPrefab = TeamMate,
            opponentPrefab = Defender,
            ball = PassBall,
        });
        // The level manager's Start reaches the camera and tutorial controllers through their
        // static instances and skips a null one silently, so one left out here shows no error.
        root.With(
            new ShootController { simulationCamera = lens, routesParent = routes },
            new CameraRotationController { Camera = lens },
            new SimulationLevelManager { Team = team, Screens = screens, ShootingSpots = spots },
            new SimulationScoreManager { Screens = screens },
            new SimulationTutorialManager
            {
                simCanvas = screens.ScorePanel,
                tut1ForPassing = screens.Tut1,
                tut2ForPass2nd = screens.Tut2,
                tut3ForGoal = screens.Tut3,
                tut4Rotation = screens.Tut4,
                Screens = screens,
            });
        return root;
    }

    /// <summary>A ring on the floor with a trigger: it starts hidden, and once shown it stays.</summary>
    static SceneObject AddShootingSpot(SceneObject root, Vector2 spot, int variant)
    {
        var mark = root.AddChild($"Shooting spot {variant + 1}", SimulationLayout.OnFloor(spot)).Tagged(SimulationPlayerAnimationController.GoalPosTag);
        // A runner probes with a sphere of radius 1, one unit above his feet. This one has radius
        // 2 at the same height, so he has arrived about 3 units from the middle.
        mark.With(new SphereCollider(SpotRadius) { IsTrigger = true, Centre = Vector3.Up });
        mark.AddProp(SpotMark, Surfaces.Unlit(Palette.Orange));
        return mark.Hidden();
    }

    static SimulationPlayerAnimationController TeamMate()
    {
        var root = new SceneObject("Team mate");
        var figure = Figure.Build(Outfit.Player);
        root.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.4f });
        var neck = root.AddChild("Pass point", Vector3.Up * NeckHeight);
        // Kinematic, because the controller writes his position itself. The capsule's ends lie a
        // radius inside the height, at 0.9 and 4.5, so it spans 0 to 5.4. It must sit on the root,
        // where the hand-over to the shot looks it up to switch it off.
        root.Tagged("Player").With(new Body { IsKinematic = true, HasGravity = false },
            CapsuleCollider.Between(Vector3.Up * BodyRadius, Vector3.Up * (BodyHeight - BodyRadius), BodyRadius));
        // The two boxes coincide; their layers alone separate the start of a stroke from its
        // target.
        Pick(root, "Stroke start", ShootController.LineLayer);
        Pick(root, "Pass target", ShootController.PassLayer);
        var marker = root.AddChild("Marker");
        var ring = marker.AddProp(Marker, Surfaces.Unlit(Palette.Lemon));
        var arrow = marker.AddProp(Arrow, Surfaces.Plastic(Palette.Lemon));
        marker.Add(new MarkerBob { Arrow = arrow, Ring = ring });
        marker.Hide();
        return root.Add(new SimulationPlayerAnimationController { Figure = figure, neck1 = neck, baseParticle = marker });
    }

    /// <summary>A generous box round a figure, for the finger to find.</summary>
    static void Pick(SceneObject root, string name, int layer)
    {
        var pick = root.AddChild(name);
        pick.Layer = layer;
        // Raised by half its height, the box stands on the floor and reaches 6.4, one unit above
        // the body.
        pick.Add(new BoxCollider(PickWidth, PickHeight, PickWidth) { IsTrigger = true, Centre = Vector3.Up * PickHeight / 2 });
    }

    static SimulationDefenderController Defender()
    {
        var root = new SceneObject("Defender");
        var figure = Figure.Build(Outfit.Defender);
        root.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.4f });
        root.Tagged(SimulationDefenderController.ObstacleTag).With(new Body { IsKinematic = true, HasGravity = false },
            CapsuleCollider.Between(Vector3.Up * BodyRadius, Vector3.Up * (BodyHeight - BodyRadius), BodyRadius));
        // Arms up at the top of a leap reach far into the arc of a pass.
        var block = root.AddChild("Block").Tagged(SimulationDefenderController.ObstacleTag).Hidden();
        // Centred at 6 and 10 high, it spans heights 1 to 11, about twice the body's 5.4.
        block.Add(new BoxCollider(3.2f, 10, 1.6f) { IsTrigger = true, Centre = Vector3.Up * 6 });
        return root.Add(new SimulationDefenderController { Figure = figure, blockingCollider = block });
    }

    static BezierFollowScript PassBall()
    {
        var renderer = BallRenderer.Create(BallLooks.Classic);
        var ball = renderer.Owner.At(BallStart).Scaled(PassBallScale).Tagged(ShotTags.Ball);
        ball.Name = "Pass ball";
        // As a kinematic trigger the ball overlaps the figures without pushing them or being
        // knocked off its path.
        ball.With(new Body { IsKinematic = true, HasGravity = false, Mass = 1 },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.5f, IsTrigger = true }, new BallDetectorScript());
        return ball.Add(new BezierFollowScript());
    }
}
