using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Ragdoll;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>
/// A row of trampolines down a gym, each a jump from the last, and a hoop on its stand at the end: the acrobat
/// bounces along them to the rim. The second layout climbs, with its later trampolines on blocks.
/// </summary>
static class RollNDunkScene
{
    /// <summary>Starting values; a jump is <see cref="JumpLength"/> long.</summary>
    const float JumpLength = 8, JumpHeight = 4, JumpSpeed = 6;

    const float FirstZ = 16, RingHeight = 9.5f, MatHalfWidth = 5, MatThickness = 0.3f;

    /// <summary>The roll pivot's height in the figure, about the middle of a tucked body.</summary>
    const float PivotHeight = 0.86f;

    /// <summary>Where the hand closes on the rim: over the front of its tube, so that the arm hangs clear of it.</summary>
    static readonly Vector3 GripOffset = new(0, Court.RingTubeRadius + 0.12f, Court.RingRadius + 0.3f);

    /// <summary>
    /// From the figure's first spot to the camera: high behind the run and off to its side, so that a roll shows and
    /// the whole run, up to the hoop at its far end, is in the first picture.
    /// </summary>
    static readonly Vector3 CameraOffset = new(7, 16, 16);

    /// <summary>
    /// What the camera looks at: first a point down the run, between the figure and the hoop, and last below the rim,
    /// where the figure hangs.
    /// </summary>
    static readonly Vector3 FirstSight = new(-2, 2, -14), HangSight = new(0, -0.8f, 2.4f);

    /// <summary>The heights of the trampolines' blocks, one a jump.</summary>
    static readonly float[] FirstSteps = [0, 0, 0, 0], SecondSteps = [0, 0, 1.6f, 3.2f, 3.2f];

    public static SceneObject First() => Build("RollNDunkLevel_V1", FirstSteps, Sets.Gym(BackdropMood.Day));

    public static SceneObject Second() => Build("RollNDunkLevel_V2", SecondSteps, Sets.Gym(BackdropMood.Candy));

    static SceneObject Build(string name, float[] steps, SceneObject set)
    {
        var level = new SceneObject(name);
        level.AddChild(set).At(0, 0, -4);
        var endZ = FirstZ - JumpLength * steps.Length;
        var stage = AddMat(level, FirstZ + 6, endZ - 2);
        level.AddChild("Floor").Add(new BoxCollider(80, 0.2f, 80) { Centre = new(0, -0.1f, 0), Friction = 0.6f });

        var spots = new List<SceneObject>();
        var (low, high) = (new List<Trampoline>(), new List<Trampoline>());
        for (var i = 0; i < steps.Length; i++)
        {
            var foot = new Vector3(0, MatThickness + steps[i], FirstZ - JumpLength * i);
            if (steps[i] > 0)
                AddBlock(level, foot);
            var trampoline = Trampoline.Create(Palette.Pink);
            level.AddChild(trampoline.Owner).At(foot);
            (steps[i] > 0 ? high : low).Add(trampoline);
            spots.Add(trampoline.Spot);
        }

        var hoop = Hoop.OnStand();
        var ring = new Vector3(0, RingHeight, endZ - 1 - Court.RingRadius);
        level.AddChild(hoop.Owner).At(ring);
        var grip = level.AddChild("Rim grip", ring + GripOffset).With(new Body { IsKinematic = true, HasGravity = false });
        var basket = level.AddChild("Basket point", ring + Vector3.Up * 1.3f);

        var ball = Ball(hoop);
        var sounds = level.Add(new LevelSounds());
        var (player, figure, pivot) = AddFigure(level, spots[0].Position, ball);
        var rimSpot = level.AddChild("Rim spot", ring + GripOffset - ReachOf(figure));
        spots.Add(rimSpot);

        // A run that climbs is watched from higher up.
        var camera = AddCamera(level, spots[0].Position + Vector3.Up * (steps.Max() / 2), ring);
        var forearm = figure[Bone.LeftForearm];
        player.Add(new RollDunkPlayer
        {
            Figure = figure,
            targetPostions = spots,
            totalPositions = steps.Length,
            speed = JumpSpeed,
            pathAngle = JumpHeight,
            playerHand = forearm.Add(new Hinge()),
            basketRB = grip.Get<Body>(),
            basketPos = basket,
            playerRotation = pivot,
            ball = ball.Owner,
            ballRB = ball.Owner.Get<Body>(),
            camera = camera,
            stage = stage,
            tramp1 = low,
            tramp2 = high.Count > 0 ? high : null,
            Sounds = sounds,
        }).GetRagdollColliders();
        level.Add(new RollNDunkLevelManager());
        return level;
    }

    static MeshRenderer AddMat(SceneObject level, float from, float to)
    {
        var length = from - to;
        var mat = level.AddProp(new Mesh("Tumbling mat", mesh =>
        {
            mesh.Box(new(0, MatThickness / 2, (from + to) / 2), new(2 * MatHalfWidth, MatThickness, length), Color.White, bevel: 0.12f);
            for (var z = to + 2; z < from - 1; z += 4)
                mesh.Box(new(0, MatThickness + 0.005f, z), new(2 * MatHalfWidth - 0.6f, 0.01f, 0.18f), Palette.Frost, bevel: 0.004f, steps: 1);
        }), Surfaces.Matte(Palette.Blue));
        mat.Get<MeshRenderer>().Material.TakesShadows = true;
        mat.Add(new BoxCollider(2 * MatHalfWidth, MatThickness, length) { Centre = new(0, MatThickness / 2, (from + to) / 2), Friction = 0.7f });
        return mat.Get<MeshRenderer>();
    }

    static void AddBlock(SceneObject parent, Vector3 foot)
    {
        var height = foot.Y - MatThickness;
        parent.AddProp(new Mesh("Trampoline block", mesh =>
            mesh.Box(new(0, height / 2, 0), new(2 * Trampoline.Radius + 0.8f, height, 2 * Trampoline.Radius + 0.8f), Color.White, bevel: 0.25f)),
            Surfaces.Plastic(Palette.Lemon))
            .At(foot.WithY(MatThickness))
            .With(new BoxCollider(2 * Trampoline.Radius + 0.8f, height, 2 * Trampoline.Radius + 0.8f) { Centre = new(0, height / 2, 0) });
    }

    static BallRenderer Ball(Hoop hoop)
    {
        var renderer = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)], Court.BallRadius);
        renderer.Owner.Name = "Roll ball";
        var collider = new SphereCollider(Court.BallRadius) { Bounciness = 0.6f, Friction = 0.4f };
        renderer.Owner.With(new Body { IsKinematic = true, Mass = 1, AngularDrag = 0.3f }, collider, new BlobShadow(1) { FloorY = MatThickness });
        hoop.Net.Spheres.Add(collider);
        return renderer;
    }

    /// <summary>The acrobat on the first trampoline, facing down the run, with the ball in its right hand.</summary>
    static (SceneObject Player, Figure Figure, RollPivot Pivot) AddFigure(SceneObject level, Vector3 start, BallRenderer ball)
    {
        var player = level.AddChild("Roll n dunk player", start);
        var figure = Figure.Build(Outfit.Player);
        player.AddChild(figure.Owner).Turned(0, 180, 0).Scaled(Figure.WorldScale);
        // The whole body turns round its middle: the bones hang from the pivot, as they stood.
        var pivot = figure.Owner.AddChild(RollPivot.Name, Vector3.Up * PivotHeight).Add(new RollPivot());
        var offset = pivot.Owner.AddChild("Roll offset", Vector3.Down * PivotHeight);
        foreach (var part in (SceneObject[])[figure[Bone.Hips], figure.Ball, figure.BetweenHands])
            part.SetParent(offset);
        figure.Animator.Controller = RollMoves.Create();
        figure.Animator.SecondLayerWeight = 1;
        figure.Owner.Add(new PlayerVibrations());
        figure.Strike(FigureClips.Soaring);
        Figure.Attach(ball.Owner, figure.RightPalm);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.45f, FloorY = MatThickness });
        return (player, figure, pivot);
    }

    /// <summary>From the feet to the left palm, stretched out upright as the figure flies at the rim.</summary>
    static Vector3 ReachOf(Figure figure) => figure.LeftPalm.Position - figure.Owner.Position;

    static RollNDunkCamera AddCamera(SceneObject level, Vector3 start, Vector3 ring)
    {
        var (from, first) = (start + CameraOffset, start + FirstSight);
        var camera = level.AddChild("Camera", from).Facing(first)
            .With(new Camera { FieldOfView = 56, Rank = 10 });
        // It keeps its height and heading, so it stops where it looks through the middle of the hang.
        var (hang, sight) = (ring + HangSight, from - first);
        var end = hang.Z + sight.Z * (camera.LocalPosition.Y - hang.Y) / sight.Y;
        return camera.Add(new RollNDunkCamera { speed = JumpSpeed, target = end });
    }
}

/// <summary>The colours of the mat and of the trampolines that the level's look chooses.</summary>
static class RollNDunkLooks
{
    static readonly Color[] Mats = [Palette.Blue, Palette.Violet], Pads = [Palette.Pink, Palette.Teal];

    public static void Paint(RollDunkPlayer player)
    {
        if (GameplayManager.VariantOf(GameConstants.rollnDunkColor) is { } mat)
            player.stage.Material.Tint = Mats[mat];
        foreach (var trampoline in player.tramp1.Concat(player.tramp2 ?? []))
        {
            if (GameplayManager.VariantOf(GameConstants.rollnDunkColor) is { } pad)
                trampoline.PadColor = Pads[pad];
        }
    }
}
