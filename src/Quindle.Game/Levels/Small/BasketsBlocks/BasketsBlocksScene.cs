using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>
/// A wall of toy blocks on a meadow, three rows high, with a basket hanging under every block. A catapult before it
/// flings the ball at the wall; the ball drops from the block that it hits, through the nets of the rows below that are
/// in line with it. The lower rows slide.
/// </summary>
static class BasketsBlocksScene
{
    public const string NetTag = "NetTrigger", BlockTag = "basketblock", FloorTag = "Floor";

    const int Rows = 3;
    const float BlockWidth = 2.6f, BlockHeight = 2.1f, BlockDepth = 2.2f, Gap = 1.5f, Bevel = 0.22f;

    /// <summary>The lowest row stands higher than the others are apart, so that a ball on the grass is clear of its net.</summary>
    const float LowestRow = 2;

    /// <summary>The face of the top row; each row below stands this much further back, so that a falling ball clears it.</summary>
    const float WallZ = 13, StepBack = 0.15f;

    /// <summary>The rings hang this far before the top row's face, on the line that a ball falls down.</summary>
    const float RingFromWall = 0.45f;

    const float RingScale = 1.2f, NetTriggerDrop = 0.4f;

    /// <summary>A lit basket's glow stands behind its ring and net, against the block's face.</summary>
    const float GlowRadius = 1.9f, BurstScale = 1.2f;

    static readonly Vector3 GlowBehind = new(0, -0.5f, 0.3f);

    /// <summary>A sliding row goes one block across and back, resting at each end with its baskets in line.</summary>
    const float SlideSeconds = 3.2f;

    const float LaunchDegrees = 40, SeatHeight = 2.5f;

    /// <summary>The catapult stands on a crate, so that the ball comes in above the rings of the row that it hits.</summary>
    const float CrateHeight = SeatHeight - 1.25f;

    /// <summary>Mass 1, so that the strongest throw leaves at 24 units a second and reaches the top row.</summary>
    const int StrongestThrow = 1200, ForcePerPixel = 4;

    static readonly Vector3 OverviewAt = new(0, 9, -12), OverviewLooksAt = new(0, 4.6f, 6);
    static readonly Vector3 ChaseOffset = new(0, 2.6f, -2.2f), ChaseLooksAhead = new(0, 3.2f, 0);

    /// <summary>
    /// Where the camera goes once the ball has landed: back from the wall, so that the whole of it, its lit baskets and
    /// the ball at its foot stand under the banner of the result.
    /// </summary>
    static readonly Vector3 WallViewAt = new(0, 10.5f, -9), WallViewLooksAt = new(0, 8.8f, WallZ);

    const float WallViewSeconds = 1.1f;

    /// <summary>The chase stops this far before the wall, and so keeps the whole wall of blocks in the picture.</summary>
    const float ChaseStopsShort = 9.5f;

    static readonly Color[] BlockColors = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Blue, Palette.Pink, Palette.Purple];

    static readonly Mesh Block = new("Toy block", mesh => mesh
        .Box(Vector3.Zero, new(BlockWidth - 0.08f, BlockHeight, BlockDepth), Color.White, bevel: Bevel)
        .Ring(new(0, 0, -BlockDepth / 2 - 0.005f), Vector3.Back, 0.55f, 0.09f, Palette.Frost.WithAlpha(1), sides: 24));

    static readonly Mesh Catapult = new("Catapult", mesh =>
    {
        mesh.Box(new(0, CrateHeight / 2, -0.4f), new(3.4f, CrateHeight, 4.2f), Palette.Wood, bevel: 0.2f);
        foreach (var side in (float[])[-1, 1])
            mesh.Box(new(side * 1.71f, CrateHeight / 2, -0.4f), new(0.06f, CrateHeight * 0.6f, 3.6f), Palette.Brown, bevel: 0.02f);
        using var onCrate = mesh.Placed(Vector3.Up * CrateHeight);
        mesh.Box(new(0, 0.25f, -0.4f), new(2.4f, 0.5f, 3.2f), Palette.Coral, bevel: 0.18f);
        foreach (var side in (float[])[-1, 1])
        {
            foreach (var axle in (float[])[-1.4f, 0.8f])
            {
                var hub = new Vector3(side * 1.25f, 0.45f, axle);
                mesh.Cylinder(hub, hub + Vector3.Right * side * 0.2f, 0.42f, Palette.Red, sides: 18);
            }
            mesh
                .Box(new(side * 0.62f, 1.35f, -0.35f), new(0.22f, 1.8f, 0.3f), Palette.Navy, bevel: 0.08f)
                .Sphere(new(side * 0.62f, 2.3f, -0.35f), 0.2f, Palette.Lemon);
        }
        // The slide that the ball sits in, at the angle that it leaves by.
        using (mesh.Placed(new(0, SeatHeight - CrateHeight - 0.5f, 0), pitch: -LaunchDegrees))
        {
            mesh.Box(new(0, -0.05f, 0.2f), new(1.1f, 0.14f, 2.8f), Palette.Sky, bevel: 0.06f);
            foreach (var side in (float[])[-1, 1])
                mesh.Box(new(side * 0.5f, 0.12f, 0.2f), new(0.12f, 0.26f, 2.8f), Palette.Frost, bevel: 0.05f);
        }
    });

    static readonly Mesh Band = new("Band", mesh =>
        mesh.Tube(new(-0.62f, CrateHeight + 2.2f, -0.35f), new(0, SeatHeight - 0.1f, -0.55f), 0.06f, Palette.Pink)
            .Tube(new(0.62f, CrateHeight + 2.2f, -0.35f), new(0, SeatHeight - 0.1f, -0.55f), 0.06f, Palette.Pink)
            .Sphere(new(0, SeatHeight - 0.1f, -0.55f), 0.16f, Palette.Pink));

    /// <summary>Which of the lower rows slide, and which way each first goes.</summary>
    static readonly Dictionary<int, int[]> Slides = new() { [17] = [0, 1, 0], [31] = [1, -1, 0] };

    public static SceneObject Build(int design, BasketsBlocksLevelManager manager)
    {
        var level = new SceneObject("Baskets blocks");
        level.AddChild(Sets.Meadow(design == 31 ? BackdropMood.Sunset : BackdropMood.Day)).At(0, 0, WallZ - 4);
        level.AddChild("Floor", new(0, -0.5f, WallZ - 6)).Tagged(FloorTag).With(new BoxCollider(60, 1, 60));

        var slides = Slides.GetValueOrDefault(design, Slides[17]);
        for (var row = 0; row < Rows; row++)
            BuildRow(level, row, slides[row]);
        // Behind the blocks, so that a ball that flies between two rows drops as if it had met a face.
        level.AddChild("Back", new(0, 6, WallZ + BlockDepth + StepBack * Rows + 0.4f)).Tagged(BlockTag)
            .With(new BoxCollider(30, 12, 0.5f));

        var camera = level.AddChild("Camera", OverviewAt).Facing(OverviewLooksAt)
            .With(new Camera { FieldOfView = 54, Rank = 10 }, new CameraDriver { BlendSeconds = 0.7f });
        camera.AddChild("Overview").Add(new VirtualCamera { FieldOfView = 54 });

        var ball = AddCatapultAndBall(level, manager, out var slide);
        var watch = level.AddChild("Ball watch").Add(new BallWatch { Ball = ball, FarthestZ = WallZ - ChaseStopsShort });
        var chase = level.AddChild("Chase camera").Hidden().Add(new VirtualCamera
        {
            FieldOfView = 50,
            Follows = watch.Owner,
            FollowOffset = ChaseOffset,
            LooksAt = ball,
            LookOffset = ChaseLooksAhead,
            Lag = 0.25f,
        });
        var wallView = level.AddChild("Wall view", WallViewAt).Facing(WallViewLooksAt).Hidden()
            .Add(new VirtualCamera { FieldOfView = 54, BlendSeconds = WallViewSeconds });
        ball.Add(new CatapultController
        {
            VCam = chase,
            EndView = wallView,
            slide = slide,
            baseForce = ForcePerPixel,
            maxForce = StrongestThrow,
            Level = manager,
        });
        return level;
    }

    static void BuildRow(SceneObject level, int row, int slide)
    {
        var face = WallZ + StepBack * (Rows - 1 - row);
        var bottom = LowestRow + row * (BlockHeight + Gap);
        var blocks = slide == 0 ? 3 : 4;
        var shelf = level.AddChild($"Row {row + 1}", new(0, bottom, face));
        for (var column = 0; column < blocks; column++)
        {
            // A row that slides right starts a block to the left, so that the middle is covered at both ends.
            var x = (column - 1 - (slide > 0 ? 1 : 0)) * BlockWidth;
            var color = BlockColors[(row * 2 + column + (slide > 0 ? 1 : 0)) % BlockColors.Length];
            var block = shelf.AddProp(Block, Surfaces.Plastic(color)).At(x, BlockHeight / 2, BlockDepth / 2)
                .Tagged(BlockTag).With(new BoxCollider(BlockWidth - 0.08f, BlockHeight, BlockDepth));
            block.AddChild("Shadow", new(0, -BlockHeight / 2, 0)).Add(new BlobShadow(2.2f) { Strength = 0.35f });

            // The basket hangs under the block, its ring round the line down which a ball drops from a face above.
            var hoop = Hoop.RingOnly();
            hoop.RingColor = Palette.Orange;
            var ringAt = new Vector3(x, -0.12f, WallZ - RingFromWall - face);
            shelf.AddChild(hoop.Owner).At(ringAt).Scaled(RingScale);
            var glow = shelf.AddChild(Sparkles.Glow(Palette.Gold, GlowRadius).Owner).At(ringAt + GlowBehind).Hidden();
            var burst = shelf.AddChild(Sparkles.Burst(BurstScale).Reusable().Owner).At(ringAt).Get<ParticleEmitter>();
            shelf.AddChild("Net", ringAt + Vector3.Down * NetTriggerDrop).Tagged(NetTag)
                .With(new CylinderCollider(Court.RingRadius * 0.7f, 0.12f) { IsTrigger = true },
                    new LitBasket { Hoop = hoop, Glow = glow, Burst = burst });
        }
        if (slide != 0)
        {
            var end = level.AddChild($"Row {row + 1} end", shelf.Position + Vector3.Right * BlockWidth * slide);
            shelf.Add(new BasketBlockAnimations { pointB = end, duration = SlideSeconds, easeType = Ease.InOutCubic });
        }
    }

    static SceneObject AddCatapultAndBall(SceneObject level, BasketsBlocksLevelManager manager, out SceneObject slide)
    {
        level.AddProp(Catapult).AddChild("Shadow").Add(new BlobShadow(3.2f) { Strength = 0.45f });
        slide = level.AddProp(Band);
        level.AddChild("Slide end", new(0, SeatHeight + 1.2f, 1.6f)).With(new BoxCollider(3, 3, 0.2f) { IsTrigger = true });

        var renderer = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)]);
        var ball = level.AddChild(renderer.Owner).At(0, SeatHeight, 0).Turned(-LaunchDegrees, 0, 0).Tagged("Ball")
            .With(
                new Body { IsKinematic = true, Mass = 1, AngularDrag = 0.4f },
                new SphereCollider(Court.BallRadius) { Bounciness = 0.35f, Friction = 0.2f },
                new AudioSource(),
                new BlobShadow(0.8f) { FloorY = 0 });
        return ball;
    }
}
