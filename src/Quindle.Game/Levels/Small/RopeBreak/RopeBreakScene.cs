/*
 * Puts the whole rope level together in code and returns the manager that runs it. Create lays out
 * the gym, the floor trigger, the swinging rope, the baskets and the camera, then hands the
 * manager the pieces it drives. The manager calls back into Ball for each ball it hangs, and gives
 * that ball's collider to the nets collected here. Tags join the parts: the floor trigger ends a
 * ball, and a basket scores only what carries the ball tag.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>A climbing rope that swings from a beam in the gym, over a row of baskets on stands.</summary>
public static class RopeBreakScene
{
    public const string BallTag = "Ball";

    const float RopeLength = 5.6f, SwingDegrees = 42, SwingPeriod = 3.4f, BallMass = 1;
    const float BasketSpacing = 3.7f, RingHeight = 4.6f;

    /// <summary>
    /// The ball's centre hangs 5.6 below this, at 8.7, which is 4.1 above the rings. With the rope
    /// turned 42 degrees it is about 3.75 to the side, close to the outer of three baskets at 3.7.
    /// </summary>
    static readonly Vector3 Pivot = new(0, 14.3f, 0);

    static readonly Vector3 CameraStart = new(0, 8.6f, -25), CameraEnd = new(0, 7.9f, -22.5f), LooksAt = new(0, 7.3f, 0);
    const float FieldOfView = 47;

    /// <summary>Across the hall, under everything: what reaches it has missed or scored already.</summary>
    const float FinishHalfWidth = 28, FinishHeight = 0.8f;

    public static RopeBreakLevelManager Create(int baskets)
    {
        var root = new SceneObject("Rope break");
        var sounds = root.Add(new LevelSounds());
        root.AddChild(Sets.Gym(BackdropMood.Day));
        // Centred at half its height, the box fills the space from the floor at 0 up to 0.8.
        root.AddChild(RopeBreakBall.FinishTag).Tagged(RopeBreakBall.FinishTag).Add(
            new BoxCollider(FinishHalfWidth * 2, FinishHeight, FinishHalfWidth * 2)
            {
                Centre = Vector3.Up * FinishHeight / 2,
                IsTrigger = true,
            });

        root.AddProp(BeamMesh).At(Pivot);
        var rope = root.AddChild("Rope").At(Pivot);
        rope.AddProp(RopeMesh);
        // The capsule stops 0.8 short of the ball's centre, to leave room for the ball at the end.
        // The body is kinematic, so the ball's weight does not pull the rope off its swing.
        var ropeBody = rope.With(CapsuleCollider.Between(Vector3.Down * 0.5f, Vector3.Down * (RopeLength - 0.8f), 0.12f))
            .Add(new Body { IsKinematic = true });
        rope.Add(new Pendulum { Amplitude = SwingDegrees, Period = SwingPeriod });
        // A child of the rope, so it swings along, and a new ball appears wherever the rope's end
        // is at that moment.
        var ballPosition = rope.AddChild("Ball spot", Vector3.Down * RopeLength);

        var nets = new List<Cloth>();
        for (var i = 0; i < baskets; i++)
        {
            // Centres the row on the pivot: three baskets stand at -3.7, 0 and 3.7, two at -1.85
            // and 1.85. Dividing by 2f keeps the half step for an even count.
            var x = (i - (baskets - 1) / 2f) * BasketSpacing;
            nets.Add(AddBasket(root, new(x, 0, 0), sounds, i));
        }

        // Placed before the push is added, since CameraPush takes its starting point from here
        // when it is enabled. The push changes only the position, so this heading stays.
        var cameraObject = root.AddChild("Camera", CameraStart).Facing(LooksAt);
        cameraObject.Add(new Camera { Rank = 50, FieldOfView = FieldOfView });
        // The push and the manager need each other. The lambda captures this variable, reports no
        // ball while it is null, and sees the manager once the return line assigns it.
        RopeBreakLevelManager? manager = null;
        var push = cameraObject.Add(new CameraPush
        {
            To = CameraEnd,
            Flying = () => manager is { ballThrown: true } ? manager.ball : null,
        });

        return manager = root.Add(new RopeBreakLevelManager
        {
            ballPrefab = () => Ball(sounds),
            ballPosition = ballPosition,
            rope = rope,
            ropeRB = ropeBody,
            cameraAnim = push,
            nets = nets,
            Sounds = sounds,
        });
    }

    /// <summary>
    /// Returns the net, so that the manager can swap the newest ball's collider into it.
    /// </summary>
    static Cloth AddBasket(SceneObject root, Vector3 foot, LevelSounds sounds, int index)
    {
        var stand = root.AddProp(StandMesh, Surfaces.Plastic(Palette.Brights[index % Palette.Brights.Count]))
            .At(foot).With(
                CapsuleCollider.Between(new(0, 0, StandZ), new(0, RingHeight, StandZ), 0.22f),
                new BoxCollider(BoardSize) { Centre = BoardCentre, Bounciness = 0.6f });
        var hoop = Hoop.RingOnly();
        stand.AddChild(hoop.Owner).At(0, RingHeight, 0);
        hoop.MadeToCatch().Add(new RopeBreakBasket { Sounds = sounds });
        return hoop.Net;
    }

    static SceneObject Ball(LevelSounds sounds)
    {
        var renderer = BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]);
        // A long tail shows the way that a cut ball took, fast as it goes, until it is down.
        var trail = FireTrail.Create();
        (trail.Seconds, trail.Width) = (TrailSeconds, trail.Width * TrailBreadth);
        // The hinge is tied to nothing yet: the manager ties it to the rope when it hangs the ball
        // and destroys it at the cut. Each call makes new parts, so a cut ball keeps its own while
        // the next one hangs.
        return renderer.Owner.Tagged(BallTag).With(
            new Body { Mass = BallMass, AngularDrag = 0.3f },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.5f, Friction = 0.4f },
            new Hinge(),
            new BlobShadow(0.7f) { FloorY = 0 },
            trail,
            new RopeBreakBall { Sounds = sounds });
    }

    const float StandZ = 1.25f, TrailSeconds = 1.1f, TrailBreadth = 1.25f;

    /// <summary>A post with a small board behind the ring, and an arm that holds the ring; the ring is the kit's.</summary>
    static readonly Mesh StandMesh = new("Basket stand", mesh =>
    {
        // The last box is the arm. Its extra 0.2 of length makes it overlap by 0.1 at each end,
        // from just inside the ring's radius to just past the post's middle.
        mesh.Cylinder(new(0, 0, StandZ), new(0, 0.35f, StandZ), 0.9f, Color.White)
            .Cylinder(new(0, 0, StandZ), new(0, RingHeight, StandZ), 0.2f, Color.White)
            .Box(BoardCentre, BoardSize, Color.White, bevel: 0.12f)
            .Box(BoardCentre + new Vector3(0, -0.1f, -BoardSize.Z / 2), new(0.9f, 0.7f, 0.05f), Palette.Frost, bevel: 0.02f)
            .Box(new(0, RingHeight - 0.05f, (StandZ + Court.RingRadius) / 2), new(0.3f, 0.18f, StandZ - Court.RingRadius + 0.2f), Palette.Frost, bevel: 0.06f);
    });

    /// <summary>
    /// Shared by the drawn board and its collider, so a change here moves both and the ball still
    /// bounces where the board is seen.
    /// </summary>
    static readonly Vector3 BoardCentre = new(0, RingHeight + 0.55f, StandZ + 0.05f), BoardSize = new(2.3f, 1.6f, 0.2f);

    /// <summary>The ceiling beam that the rope hangs from, round the pivot.</summary>
    static readonly Mesh BeamMesh = new("Beam", mesh =>
    {
        mesh.Box(new(0, 0.55f, 0), new(22, 0.9f, 1.1f), Palette.Wood, bevel: 0.2f)
            .Cylinder(new(0, 0.15f, -0.7f), new(0, 0.15f, 0.7f), 0.32f, Palette.Frost)
            .Ring(Vector3.Zero, Vector3.Forward, 0.3f, 0.08f, Palette.Gold);
    });

    /// <summary>A plaited climbing rope from the pivot down to the ball's knot, with a knot under the pivot.</summary>
    static readonly Mesh RopeMesh = new("Rope", mesh =>
    {
        // The ball's centre hangs at the full rope length, so the drawn rope ends one ball radius
        // higher, at the top of the ball.
        var end = Vector3.Down * (RopeLength - Court.BallRadius);
        mesh.Tube(Vector3.Down * 0.2f, end, 0.12f, Palette.Cream, sides: 8);
        for (var twist = 0; twist < 16; twist++)
        {
            // The bands are 0.275 apart, from 0.5 below the pivot to 4.625, which keeps them clear
            // of the knot at the end.
            var at = Vector3.Down * (0.5f + twist * (RopeLength - 1.2f) / 16);
            mesh.Ring(at, Vector3.Up, 0.125f, 0.03f, Palette.Wood, sides: 10);
        }
        mesh.Sphere(end, 0.2f, Palette.Red, sides: 12);
    });
}
