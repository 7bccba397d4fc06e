/*
 * Builds the whole lane in one call: the gym, boards, rails and end wall, then the figures, the
 * ball, the arrow and the cameras, and last the controller that is handed them. The meshes and the
 * colliders are sized from the same constants, so that what is seen and what is hit stay together.
 * The tags "Ball" and "Finish" set here are what the figures and the ball look for in their
 * collisions to decide a win or a loss.
 */
using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>
/// A bowling lane down the gym with five figures standing at its end like pins, and the ball at its start behind a
/// swinging arrow.
/// </summary>
static class CrushPlayersScene
{
    /// <summary>
    /// The lane runs towards negative z, the way the ball is pushed, with the boards' top at y 0.
    /// From 4 to -27 it is 31 long, with its middle at -11.5.
    /// </summary>
    const float LaneHalfWidth = 7.5f, LaneStart = 4, LaneEnd = -27, WallHeight = 1.1f;

    const float BallRadius = 0.62f, BallMass = 3, ArrowLength = 2.4f;

    static readonly Vector3 BallAt = new(0, BallRadius, 0);

    /// <summary>Five figures in a wedge, with room between the outer ones and the walls for a ball to pass.</summary>
    static readonly Vector3[] Pins = [new(0, 0, -20), new(-1.9f, 0, -21.6f), new(1.9f, 0, -21.6f), new(-3.8f, 0, -23.2f), new(3.8f, 0, -23.2f)];

    /// <summary>
    /// Paired with Pins by position. Zip stops at the shorter list, so a spot without an outfit
    /// gets no figure.
    /// </summary>
    static readonly Outfit[] Looks = [Outfit.Defender, Outfit.Coach, Outfit.Defender, Outfit.Referee, Outfit.Defender];

    static readonly Texture Boards = new("Lane boards", 256, 1024, canvas =>
        canvas.DrawPlanks(new(0, 0, 256, 1024), 256 / 6f, 0xFFD79A, Palette.Wood))
    { IsSeenAtASlant = true };

    static readonly Mesh Lane = new("Lane", mesh =>
    {
        var (middle, length) = ((LaneStart + LaneEnd) / 2, LaneStart - LaneEnd);
        mesh.Box(new(0, -0.1f, middle), new(2 * LaneHalfWidth, 0.2f, length), Color.White, bevel: 0.05f, steps: 1);
    });

    static readonly Mesh Rails = new("Lane rails", mesh =>
    {
        var (middle, length) = ((LaneStart + LaneEnd) / 2, LaneStart - LaneEnd);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(side * (LaneHalfWidth + 0.3f), WallHeight / 2, middle), new(0.6f, WallHeight, length), Palette.Blue, bevel: 0.25f)
                .Box(new(side * (LaneHalfWidth + 0.3f), WallHeight + 0.05f, middle), new(0.64f, 0.1f, length), Palette.Lemon, bevel: 0.04f);
        }
        // The end wall, 2.2 high, with its near face just at LaneEnd. The "Finish" collider
        // repeats this size and place, so change both together.
        mesh.Box(new(0, WallHeight, LaneEnd - 0.6f), new(2 * LaneHalfWidth + 1.2f, 2 * WallHeight, 1.2f), Palette.Purple, bevel: 0.3f);
        // Arrows painted on the boards, pointing at the figures.
        for (var i = 0; i < 5; i++)
        {
            // The middle arrow lies nearest the ball, at z -7, and the outer two at x 3.2 either
            // side and z -8.4. The small height keeps the paint from flickering against the
            // boards.
            var at = new Vector3((i - 2) * 1.6f, 0.005f, -7 - Math.Abs(i - 2) * 0.7f);
            mesh.Quad(at, new(0.22f, 0, 0), new(0, 0, 0.55f), Palette.Red);
        }
    });

    /// <summary>
    /// The outline is centred on its own middle and then raised by half its length, so the tail
    /// lies at the origin and the arrow swings about it.
    /// </summary>
    static readonly Mesh Arrow = new("Aim arrow", mesh => mesh.Extrusion(new(0, ArrowLength / 2, 0),
        [new(-0.18f, -ArrowLength / 2), new(0.18f, -ArrowLength / 2), new(0.18f, ArrowLength / 2 - 0.6f),
         new(0.48f, ArrowLength / 2 - 0.6f), new(0, ArrowLength / 2), new(-0.48f, ArrowLength / 2 - 0.6f),
         new(-0.18f, ArrowLength / 2 - 0.6f)], 0.12f, Palette.Lemon, bevel: 0.04f));

    /// <summary>
    /// The hint belongs to the HUD and is only passed through here: the controller watches it, and
    /// lets a tap throw once it has been shown and has gone.
    /// </summary>
    public static SceneObject Build(Widget tutorial)
    {
        var level = new SceneObject("Crush players");
        level.AddChild(Sets.Gym(BackdropMood.Mint)).At(0, -0.2f, -8);
        var lane = level.AddProp(Lane, Surfaces.Floor(texture: Boards, polish: 0.5f));
        lane.Get<MeshRenderer>().Material.TakesShadows = true;
        lane.With(new BoxCollider(2 * LaneHalfWidth, 0.2f, LaneStart - LaneEnd) { Centre = new(0, -0.1f, (LaneStart + LaneEnd) / 2), Friction = 0.2f });
        level.AddProp(Rails);
        // Three times the rail's height, about the same centre, so the collider reaches up to 2.2,
        // level with the end wall, and turns back a ball that hops above the rail.
        foreach (var side in (float[])[-1, 1])
            level.AddChild("Rail", new(side * (LaneHalfWidth + 0.3f), WallHeight / 2, (LaneStart + LaneEnd) / 2))
                .With(new BoxCollider(0.6f, WallHeight * 3, LaneStart - LaneEnd) { Bounciness = 0.4f });
        level.AddChild("Finish", new(0, WallHeight, LaneEnd - 0.6f)).Tagged("Finish")
            .With(new BoxCollider(2 * LaneHalfWidth + 1.2f, 2 * WallHeight, 1.2f));

        foreach (var (spot, look) in Pins.Zip(Looks))
            AddPin(level, spot, look);

        // A choice outside the list falls back to its first or last look. The list must hold at
        // least one, or the clamp throws.
        var renderer = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)], BallRadius);
        var ball = level.AddChild(renderer.Owner).At(BallAt).Tagged("Ball");
        ball.Name = "Crush ball";
        // Kinematic, so that the ball waits in place while the arrow swings; the controller's
        // Launch clears this before it adds the impulse.
        var body = ball.Add(new Body { IsKinematic = true, Mass = BallMass, AngularDrag = 0.2f });
        // The renderer scales its object to the radius, and the collider with it.
        ball.With(new SphereCollider(Court.BallRadius) { Bounciness = 0.2f, Friction = 0.4f }, new CrushPlayersBall(),
            new BlobShadow(1.3f) { FloorY = 0 });

        // Upright, facing the first camera; it swings about the world's z, which the camera looks along.
        var pivot = level.AddChild("Arrow pivot", BallAt + new Vector3(0, 0.3f, -1.4f)).Turned(0, 180, 0);
        var arrow = pivot.AddChild("Arrow");
        arrow.AddProp(Arrow, Surfaces.Shiny(Palette.Lemon));

        level.AddChild("Camera", new(0, 5, 10)).With(new Camera { FieldOfView = 50, Rank = 10 }, new CameraDriver { BlendSeconds = 0.6f });
        // The order matters, as the controller switches by index: 1 at the throw, 2 a second and a
        // half later. Only the first may be shown at the start.
        var cameras = new[]
        {
            View(level, "Throw view", new(0, 5, 10), new(0, 0.6f, -12)),
            level.AddChild("Follow view").Hidden().Add(new VirtualCamera
            {
                FieldOfView = 50, Follows = ball, FollowOffset = new(0, 5, 12), LooksAt = ball, LookOffset = new(0, 0, -7), Lag = 0.15f,
            }),
            View(level, "Pins view", new(11, 8.5f, -7.5f), new(0, 1.6f, -21.6f)),
        };
        cameras[2].Owner.Hide();

        // At the full 30 degrees the sideways push is 30 * 0.44 = 13.2 against 25 down the lane,
        // so the ball leaves at about 28 degrees, close to where the arrow points.
        level.Add(new CrushPlayersController
        {
            ball = ball,
            ballRB = body,
            ballSpeed = -25,
            rotationImpact = 0.44f,
            arrow = arrow,
            maxRot = 30,
            rotateSpeed = 40,
            vCams = cameras,
            tutorial = tutorial.Owner,
        });
        return level;
    }

    static VirtualCamera View(SceneObject level, string name, Vector3 at, Vector3 looksAt) =>
        level.AddChild(name, at).Facing(looksAt).Add(new VirtualCamera { FieldOfView = 50 });

    static void AddPin(SceneObject level, Vector3 spot, Outfit look)
    {
        var figure = Figure.Build(look);
        level.AddChild(figure.Owner).At(spot).Scaled(Figure.WorldScale);
        figure.Animator.Play(FigureClips.Defend);
        // A trigger reports the touch without stopping the ball, and the figure answers by going
        // limp and taking its speed. The sizes are in the figure's own units, before the scaling
        // above.
        figure.Owner.With(CapsuleCollider.Between(new(0, 0.25f, 0), new(0, 1.6f, 0), 0.28f)).Get<CapsuleCollider>().IsTrigger = true;
        var pin = figure.Owner.Add(new CrushPlayersPlayer { Figure = figure });
        pin.GetRagdollColliders();
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.4f });
    }
}
