using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;
using SkiaSharp;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>
/// The race's two layouts: three lanes side by side, each a climb of three towers along +z with a trampoline on top of
/// each. The hoop of each stage hangs on the front of the next tower up, and a wide deck with the podium ends the climb.
/// The player's view rides up the climb behind the player's figure, and turns at the end to the podium from +x.
/// </summary>
public static class TrampolineScene
{
    const float LaneGap = 8.2f, TowerWidth = 6.6f, TowerDepth = 7.6f, PlinthHeight = 1.2f;

    /// <summary>The player's bounce goes this high over the mat; the rivals' far less, which makes their throws surer.</summary>
    const float PlayerBounce = 2.2f;

    /// <summary>The throw is made for a release this far under the top of the bounce, so that either side of it scores.</summary>
    const float SweetDrop = 0.19f;

    /// <summary>
    /// The ring stands this far above the release, low enough under the top of the arc for the ball to drop into it
    /// steeply, and the throw's force over the ball's mass: just under a second from the hand to the ring.
    /// </summary>
    const float RingRise = 0.7f, ThrowForce = 5.5f;

    /// <summary>The trigger that counts a goal lies inside the ring and a little under it, so that only a ball that
    /// drops in reaches it.</summary>
    const float GoalRadius = 0.45f, GoalDepth = 0.25f;

    /// <summary>How far a rival's feet sink into the mat: a rival keeps to small, steady bounces.</summary>
    const float RivalSink = 0.25f;

    /// <summary>From a ring's centre to the face of the tower that carries it: the board's set-back and thickness.</summary>
    const float BoardBack = Court.BoardSetBack + 0.24f, Mount = 0.3f;

    /// <summary>Over the top of a board to the top of the tower above, so that the board hides no figure.</summary>
    const float BoardTop = 3.1f, Clearance = 0.3f;

    const float JumpSpeed = 11, JumpHeight = 5;

    /// <summary>How long the camera takes to go from one view to the next.</summary>
    const float ViewBlendSeconds = 1.2f;

    /// <summary>From the ring down to the top of the bricks under it, which is just under the board.</summary>
    const float BricksUnderRing = 1.7f;

    /// <summary>The kit's brick, made big enough to be seen from the bottom of the climb.</summary>
    const float BrickScale = 1.5f;

    static readonly Vector3 BrickSize = Bricks.Size * BrickScale;

    /// <summary>A name tag stands eight units over what it follows.</summary>
    const float TagDrop = -9.6f;

    /// <summary>The world's forward from one stage to the next and up, worked out from the throw.</summary>
    static readonly Vector3 StageStep = ComputeStageStep();

    /// <summary>How far the deck reaches toward the podium's view, from the middle of the stand.</summary>
    const float DeckEdge = (3 * LaneGap + TowerWidth) / 2;

    const float RunnerWidth = 3 * Art.Podium.BlockWidth - 4;

    /// <summary>A red runner up to the podium, from the deck's edge on the side of the view, with a gold hem.</summary>
    static readonly Mesh Carpet = new("Carpet", mesh =>
    {
        const float Start = -1;
        var (length, middle) = (DeckEdge - Start - 0.4f, (DeckEdge + Start - 0.4f) / 2);
        mesh.Box(new(middle, 0.05f, 0), new(length, 0.1f, RunnerWidth + 0.5f), Palette.Gold, bevel: 0.04f)
            .Box(new(middle, 0.07f, 0), new(length - 0.2f, 0.1f, RunnerWidth), Palette.Red, bevel: 0.02f, steps: 1);
        for (var x = Art.Podium.Depth / 2 + 0.8f; x < DeckEdge - 1; x += 3)
            mesh.Quad(new(x, 0.125f, 0), Vector3.Right * 0.5f, Vector3.Forward * (RunnerWidth / 2 - 0.6f), Palette.Pink);
    });

    /// <summary>
    /// Gold posts with ropes down both sides of the runner, which draw the eye along it to the podium, and bunches of
    /// balloons at the podium's ends.
    /// </summary>
    static readonly Mesh Ceremony = new("Ceremony", mesh =>
    {
        const float Post = 1.3f, Spacing = 3.4f, From = Art.Podium.Depth / 2 + 1;
        const float Side = RunnerWidth / 2 + 0.7f;
        foreach (var z in (float[])[-Side, Side])
        {
            Vector3? last = null;
            for (var x = From; x < DeckEdge - 0.8f; x += Spacing)
            {
                var top = new Vector3(x, Post, z);
                mesh.Cylinder(new(x, 0, z), new(x, 0.16f, z), 0.36f, Palette.Gold, sides: 6)
                    .Tube(new(x, 0.1f, z), top, 0.09f, Palette.Gold, sides: 5)
                    .Sphere(top, 0.2f, Palette.Lemon, sides: 5);
                if (last is { } previous)
                    mesh.Tube(Tubes.Sagging(previous + Vector3.Down * 0.12f, top + Vector3.Down * 0.12f, 0.45f), 0.07f, Palette.Red, steps: 6, sides: 5);
                last = top;
            }
        }
        Color[] colours = [Palette.Pink, Palette.Sky, Palette.Lemon, Palette.Teal, Palette.Purple];
        foreach (var z in (float[])[-1, 1])
        {
            var foot = new Vector3(-1.2f, 0, z * (1.5f * Art.Podium.BlockWidth + 0.2f));
            for (var i = 0; i < 5; i++)
            {
                var ball = foot + new Vector3(MathF.Sin(i * 2.4f) * 0.5f, 6.6f + (i % 3) * 0.9f, MathF.Cos(i * 2.4f) * 0.9f);
                mesh.Tube(Tubes.Sagging(foot + Vector3.Up * 1.2f, ball, -0.3f), 0.03f, Palette.White, steps: 4, sides: 3)
                    .Sphere(ball, 0.75f, colours[(i + (z > 0 ? 2 : 0)) % colours.Length], sides: 9);
            }
            mesh.Cylinder(foot, foot + Vector3.Up * 1.2f, 0.3f, Palette.Gold, sides: 6);
        }
    });

    /// <summary>
    /// The deck that ends the climb: the gold and cream storeys of a tower, and on the white lip round its top a blue
    /// floor with a pale lane running on from each tower of the climb.
    /// </summary>
    static Mesh FinishDeck(float width, float depth, float height) => new("Finish deck", mesh =>
    {
        const float Rim = 0.6f, Floor = 0.08f, LaneWidth = 3.6f, Line = 0.22f;
        var (halfWidth, halfDepth) = (width / 2 - Rim, depth / 2 - Rim);
        mesh.Tower(width, depth, height, Palette.Gold)
            .Box(new(0, height + Floor / 2, 0), new(2 * halfWidth, Floor, 2 * halfDepth), Palette.Blue, bevel: 0.03f, steps: 1);
        var y = height + Floor + 0.03f;
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * LaneGap;
            mesh.Quad(new(x, y, 0), Vector3.Right * LaneWidth / 2, Vector3.Forward * halfDepth, Palette.Sky);
            foreach (var side in (float[])[-1, 1])
                mesh.Quad(new(x + side * (LaneWidth / 2 + Line), y, 0), Vector3.Right * Line / 2, Vector3.Forward * halfDepth, Palette.White);
        }
    })
    {
        Fills = Towers.Filled(width, depth, height),
    };

    /// <summary>
    /// A chequered finish band along the top of a face of the deck, and rows of bulbs down it, so that the wall that
    /// ends the climb reads as a finish and not as a bare face.
    /// </summary>
    static Mesh DeckDressing(float width, float height, int bulbRows = int.MaxValue) => new("Deck dressing", mesh =>
    {
        const float Square = 0.8f, Bulb = 0.34f, BulbGap = 1.7f, Storey = 3.2f;
        var half = width / 2;
        for (var column = 0; -half + column * Square < half; column++)
        {
            var x = -half + (column + 0.5f) * Square;
            for (var row = 0; row < 2; row++)
            {
                var colour = (column + row) % 2 == 0 ? Palette.Navy : Palette.White;
                // Facing down the climb, as the bulbs do.
                mesh.Quad(new(x, -0.55f - (row + 0.5f) * Square, -0.05f), Vector3.Right * Square / 2, Vector3.Up * Square / 2, colour);
            }
        }
        for (var row = 0; row < bulbRows && -2.6f - row * Storey > -height + 1; row++)
        {
            var y = -2.6f - row * Storey;
            for (var i = 0; -half + (i + 0.5f) * BulbGap < half; i++)
                mesh.Stud(new(-half + (i + 0.5f) * BulbGap, y, 0.05f), Vector3.Back * (Bulb + 0.1f), Bulb, i % 2 == 0 ? Palette.White : Palette.Lemon);
            if (row < Math.Min(bulbRows, MotifRows))
                AddMotifs(mesh, half, y - Storey / 2, row);
        }
    });

    /// <summary>The storeys of the deck's face under the finish band that the climb's views see, and so carry motifs.</summary>
    const int MotifRows = 3;

    const float Badge = 1.05f, BadgeRim = 0.16f;

    /// <summary>A badge, from the wall out: the coloured rim's edge and face, and the white face raised on it.</summary>
    static readonly Vector2[] RimProfile = [new(Badge + BadgeRim, 0), new(Badge + BadgeRim, 0.12f), new(0, 0.12f)],
        FaceProfile = [new(Badge, 0.16f), new(0, 0.16f)];

    static readonly SKPath Chevron = Paints.Path("M-0.6 0.27L0 -0.33L0.6 0.27L0.6 0.69L0 0.09L-0.6 0.69Z"),
        Star = Paints.Star(0.78f, 0.35f);

    /// <summary>
    /// Raised badges along a storey of the deck's face, between the lanes and beyond them, clear of the hoops that hang
    /// before the lanes: chevrons that point up the climb between the lanes, and stars at the ends. Each is set on a
    /// white badge with a coloured rim, so that it stands clear of the gold and of the pale storeys alike.
    /// </summary>
    static void AddMotifs(MeshBuilder mesh, float half, float y, int row)
    {
        // The climb sees them from afar, so that more sides, bevels or backs against the wall would not show.
        const int BadgeSides = 12;
        for (var x = LaneGap / 2; x < half; x += LaneGap)
        {
            var isStar = x > LaneGap;
            var colour = isStar ? Palette.Pink : row % 2 == 0 ? Palette.Sky : Palette.Purple;
            foreach (var side in (float[])[-1, 1])
            {
                var at = new Vector3(side * x, y, 0);
                mesh.Lathe(at + Vector3.Forward * 0.02f, RimProfile, colour, BadgeSides, Vector3.Back)
                    .Lathe(at + Vector3.Forward * 0.02f, FaceProfile, Palette.White, BadgeSides, Vector3.Back);
                if (isStar)
                {
                    mesh.Extrusion(at + Vector3.Back * 0.18f, Star, 0.12f, colour);
                    continue;
                }
                foreach (var rise in (float[])[-0.3f, 0.45f])
                    mesh.Extrusion(at + new Vector3(0, rise, -0.18f), Chevron, 0.12f, colour);
            }
        }
    }

    static readonly Color[] LaneColours = [Palette.Pink, Palette.Blue, Palette.Purple];

    /// <summary>What a lane needs: where it is, whose it is, how high its racer bounces and how often a rival throws.</summary>
    record Lane(float X, int Racer, float Bounce, (float Min, float Max) Interval);

    /// <summary>The racers of each layout: 0 and 1 are the rivals, 2 the player.</summary>
    static Lane[] Lanes(int variation) => variation == 0
        ? [new(-LaneGap, 0, 0.5f, (2, 4)), new(LaneGap, 1, 0.5f, (2, 4)), new(0, 2, PlayerBounce, default)]
        : [new(0, 0, 0.4f, (1.6f, 3.2f)), new(LaneGap, 1, 0.4f, (1.6f, 3.2f)), new(-LaneGap, 2, PlayerBounce, default)];

    public static SceneObject Build(int variation, SceneObject hint)
    {
        var level = new SceneObject(variation == 0 ? "Trampoline race" : "Trampoline race, bricks");
        var sounds = level.Add(new LevelSounds());
        level.AddChild(Sets.Meadow(variation == 0 ? BackdropMood.Day : BackdropMood.Sunset)).At(0, 0, StageStep.Z * 1.5f);
        level.AddChild(ShotTags.Floor).Tagged(ShotTags.Floor)
            .Add(new BoxCollider(160, 4, 160) { Centre = new(0, -2, StageStep.Z * 1.5f), Bounciness = 0.5f });
        var balls = level.AddChild("Balls");

        var podium = level.AddChild("Podium deck", new(0, PlinthHeight + 3 * StageStep.Y - Art.Trampoline.BedHeight, 3 * StageStep.Z));
        var deckHeight = podium.LocalPosition.Y;
        podium.AddScenery(FinishDeck(3 * LaneGap + TowerWidth, TowerDepth + 8, deckHeight)).At(0, -deckHeight, 4);
        podium.Add(new BoxCollider(3 * LaneGap + TowerWidth, deckHeight, TowerDepth + 8) { Centre = new(0, -deckHeight / 2, 4) })
            .Owner.Tagged(ShotTags.Floor);
        var finishFace = podium.AddScenery(DeckDressing(2 * DeckEdge, deckHeight)).At(0, 0, 4 - (TowerDepth + 8) / 2 - 0.2f);
        var stand = podium.AddChild("Stand", new(0, 0, 5));
        // Only the podium's view sees these, and they wait for it.
        var ceremony = podium.AddChild("Ceremony", stand.LocalPosition).Hidden();
        ceremony.AddScenery(Carpet);
        ceremony.AddScenery(Ceremony);
        ceremony.AddScenery(DeckDressing(TowerDepth + 8, deckHeight, bulbRows: 0)).At(DeckEdge + 0.2f, 0, -1).Turned(0, -90, 0);
        Art.Podium.AddTo(stand);
        // Third, second and first, as the ranks count.
        SceneObject[] places = [.. ((int[])[2, 1, 0]).Select(place => stand.AddChild($"Place {place + 1}", Art.Podium.SpotOf(place)))];

        var hoops = new List<Hoop>();
        var trampolines = new List<Art.Trampoline>();
        var rivals = new Opponent_TS[2];
        foreach (var lane in Lanes(variation))
        {
            var origin = level.AddChild($"Lane {lane.Racer + 1}", new(lane.X, 0, 0));
            var isPlayer = lane.Racer == 2;
            var spots = BuildClimb(origin, lane, variation, hoops, trampolines, isPlayer);
            var parts = AddRacer(origin, lane, spots[0]);
            if (!isPlayer)
            {
                rivals[lane.Racer] = AddOpponent(parts, lane, spots, balls);
                continue;
            }
            List<SceneObject> views = [.. spots.Select((spot, stage) => View(level, spot.Position, stage)), PodiumView(level, stand.Position)];
            foreach (var view in views.Skip(1))
                view.Hide();
            AddPlayer(parts, spots, balls, places, views);
        }
        level.AddChild("Camera").With(new Camera { FieldOfView = 50, Rank = 10 }, new CameraDriver { BlendSeconds = ViewBlendSeconds });

        level.Add(new OpponentsManager { opponents = rivals });
        level.Add(new LevelManager_TS
        {
            finalPositions = places,
            canvas = hint,
            ceremony = ceremony,
            finishFace = finishFace,
            viewTurnSeconds = ViewBlendSeconds,
            boards = hoops,
            courtPlanes = trampolines,
            sounds = sounds,
        });
        return level;
    }

    /// <summary>The three towers of a lane with their trampolines, the hoops on the fronts of the towers above, and
    /// the stage spots on the mats.</summary>
    static List<SceneObject> BuildClimb(SceneObject lane, Lane data, int variation, List<Hoop> hoops,
        List<Art.Trampoline> trampolines, bool isPlayer)
    {
        var spots = new List<SceneObject>();
        var colour = LaneColours[data.Racer == 2 ? 1 : data.Racer == 0 ? 0 : 2];
        for (var stage = 0; stage < 3; stage++)
        {
            var top = PlinthHeight + stage * StageStep.Y;
            var z = stage * StageStep.Z;
            var tower = lane.AddChild($"Tower {stage + 1}", new(0, 0, z));
            tower.AddScenery(Towers.Of(TowerWidth, TowerDepth, top, colour));
            // Solid from the ground up, so that a ball or a brick meets the face of the tower rather than going into it.
            tower.AddChild("Top", new(0, top, 0)).Tagged(ShotTags.Floor)
                .Add(new BoxCollider(TowerWidth, top, TowerDepth) { Centre = new(0, -top / 2, 0), Bounciness = 0.5f });
            var trampoline = Art.Trampoline.Create(Palette.Sky, isSolid: false);
            tower.AddChild(trampoline.Owner).At(0, top, 0);
            // A tower's top takes no shadow, so the trampoline's would fall on nothing; a figure's still falls on the bed.
            CastsNoShadow(trampoline.Owner);
            trampolines.Add(trampoline);
            var spot = tower.AddChild($"Stage {stage + 1}", new(0, top + Art.Trampoline.BedHeight, 0));
            spots.Add(spot);

            var ring = RingFor(spot.Position, data.Bounce, isPlayer) - lane.Position;
            var hoop = Hoop.WithBoard();
            hoop.PaddingColor = colour;
            lane.AddChild(hoop.Owner).At(ring).Turned(0, 180, 0);
            // Nor do the faces of the towers that the hoops hang before.
            CastsNoShadow(hoop.Owner);
            hoop.MadeToCatch();
            hoop.Ring.AddChild(ShotTags.RingTrigger, Vector3.Down * GoalDepth).Tagged(ShotTags.RingTrigger)
                .Add(new CylinderCollider(GoalRadius, 0.1f) { IsTrigger = true });
            hoops.Add(hoop);
            // The bracket from the board back to the face of the tower above; on the last stage, to the deck's.
            var face = (stage + 1) * StageStep.Z - TowerDepth / 2;
            var from = ring.Z + BoardBack;
            lane.AddScenery(new Mesh($"Mount {data.Racer} {stage}", mesh => mesh.Box(
                new(0, ring.Y + 1, (from + face) / 2), new(1.4f, 1.6f, MathF.Max(face - from, 0.1f)), Palette.Frost, bevel: 0.15f)));
            if (variation == 1 && isPlayer)
                AddBricks(lane, new(0, ring.Y - BricksUnderRing, face));
        }
        return spots;
    }

    static void CastsNoShadow(SceneObject thing)
    {
        foreach (var part in thing.FindBelow<MeshRenderer>())
            part.CastsShadow = false;
    }

    /// <summary>
    /// Where the ring goes for a throw from that spot's figure at the sweet height: the ball comes down through it
    /// <see cref="RingRise"/> above the release.
    /// </summary>
    static Vector3 RingFor(Vector3 spot, float bounce, bool isPlayer)
    {
        var release = spot + Vector3.Up * (bounce - SweetDrop) + TrampolineMoves.BallHeld * Figure.WorldScale;
        var velocity = isPlayer ? new Vector3(0, ThrowForce, 1.1f * ThrowForce) : new Vector3(0, ThrowForce, ThrowForce);
        var gravity = -GameConstants.NormalGravityPhysics3D.Y;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y - 2 * gravity * RingRise)) / gravity;
        return release + new Vector3(0, RingRise, velocity.Z * seconds);
    }

    /// <summary>From one stage to the next: on past the player's ring and its board to the middle of the next tower, and
    /// up over the board.</summary>
    static Vector3 ComputeStageStep()
    {
        var spot = new Vector3(0, PlinthHeight + Art.Trampoline.BedHeight, 0);
        var ring = RingFor(spot, PlayerBounce, isPlayer: true);
        return new(0, ring.Y + BoardTop + Clearance - PlinthHeight, ring.Z + BoardBack + Mount + TowerDepth / 2);
    }

    /// <summary>The parts of a racer that its component needs.</summary>
    record Parts(SceneObject Owner, SceneObject Holder, Figure Figure, PlayerJump_TS Bounce, SceneObject TagSpot);

    /// <summary>A dressed figure on the first stage of its lane, on the bounce.</summary>
    static Parts AddRacer(SceneObject lane, Lane data, SceneObject firstSpot)
    {
        var isPlayer = data.Racer == 2;
        var racer = lane.AddChild(isPlayer ? "Player" : $"Rival {data.Racer + 1}", lane.PointToLocal(firstSpot.Position));
        var holder = racer.AddChild("Bounce");
        var figure = Figure.Build(isPlayer ? Outfit.Player : Outfit.Opponents[data.Racer]);
        holder.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Animator.Controller = TrampolineMoves.Racer();
        racer.AddChild("Shadow").Add(new BlobShadow(1.1f) { Strength = 0.45f });
        // The name tag floats this far over the spot: just under the trampoline, clear of the rings.
        var tagSpot = racer.AddChild("Tag spot", new(0, TagDrop, 0));
        var bounce = holder.Add(new PlayerJump_TS());
        holder.Add(new BounceTurns
        {
            Jumper = bounce,
            Animator = figure.Animator,
            Top = data.Bounce,
            Bottom = isPlayer ? -Art.Trampoline.Give : -RivalSink,
            IsHeard = isPlayer,
        });
        return new(racer, holder, figure, bounce, tagSpot);
    }

    static Opponent_TS AddOpponent(Parts parts, Lane data, List<SceneObject> spots, SceneObject balls) =>
        parts.Owner.Add(new Opponent_TS
        {
            stages = spots,
            player = parts.Holder,
            Figure = parts.Figure,
            bounce = parts.Bounce,
            tagSpot = parts.TagSpot,
            ballPrefab = () => RaceBall.Create(new OpponentBall_TS { opponentName = (OpponentBall_TS.Opponent)data.Racer }, hasTrail: false),
            hand = parts.Figure.Ball,
            throwParent = balls,
            force = ThrowForce,
            speed = JumpSpeed,
            pathAngle = JumpHeight,
            currentPos = spots[0],
            nextPos = spots[1],
            minInterval = data.Interval.Min,
            maxInterval = data.Interval.Max,
        });

    static Player_TS AddPlayer(Parts parts, List<SceneObject> spots, SceneObject balls, SceneObject[] places,
        List<SceneObject> views) => parts.Owner.Add(new Player_TS
        {
            stages = spots,
            player = parts.Holder,
            Figure = parts.Figure,
            bounce = parts.Bounce,
            tagSpot = parts.TagSpot,
            ballPrefab = () => RaceBall.Create(new Ball_TS { Thrower = Player_TS.instance! }, hasTrail: true),
            hand = parts.Figure.Ball,
            throwParent = balls,
            force = ThrowForce,
            speed = JumpSpeed,
            pathAngle = JumpHeight,
            currentPos = spots[0],
            nextPos = spots[1],
            finalPositions = places,
            CMCams = views,
        });

    /// <summary>
    /// A wall of big toy bricks on the face of a tower under the player's ring, where a throw that falls short lands: a
    /// row the width of the tower, and a shorter one on it.
    /// </summary>
    static void AddBricks(SceneObject lane, Vector3 top)
    {
        int[] rows = [3, 2];
        var size = BrickSize;
        var front = top + new Vector3(0, -rows.Length * size.Y, -size.Z / 2 - 0.02f);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row]; column++)
            {
                var x = (column - (rows[row] - 1) / 2f) * size.X;
                var at = front + new Vector3(x, (row + 0.5f) * size.Y, 0);
                var colour = Bricks.Colours[(row * rows[0] + column) % Bricks.Colours.Count];
                var brick = lane.AddProp(Bricks.Mesh, Surfaces.Plastic(colour)).At(at).Scaled(BrickScale);
                brick.Get<MeshRenderer>().CoarseMesh = Bricks.Coarse;
                CastsNoShadow(brick);
                brick.Name = $"{Brick_TS.NamePart} {row}.{column}";
                var body = brick.Add(new Body { IsKinematic = true, Mass = 0.6f });
                brick.With(new BoxCollider(Bricks.Size) { Bounciness = 0.2f, Friction = 0.6f },
                    new BoxCollider(Bricks.Size * 1.15f) { IsTrigger = true },
                    new Brick_TS { rigidBody = body });
            }
        }
    }

    /// <summary>
    /// From a lane at the side of the stand, the share of a lane that its views stand toward the middle: the rival's
    /// lane beside the player's comes into the picture, and its name tag stays clear of the far rival's, which waits
    /// at the edge of the screen.
    /// </summary>
    const float SideLaneLean = 0.6f;

    /// <summary>
    /// The view of a stage: from behind and above the player's figure, down past its ring, and far enough back for the
    /// rivals in the lanes beside to be whole in the picture.
    /// </summary>
    static SceneObject View(SceneObject level, Vector3 spot, int stage)
    {
        var across = Vector3.Right * (-MathF.Sign(spot.X) * LaneGap * SideLaneLean);
        var at = spot + across + new Vector3(0, 20.2f, -24.7f);
        var view = level.AddChild($"Stage view {stage + 1}", at).Facing(spot + across + new Vector3(0, 7, 9));
        view.Add(new VirtualCamera { FieldOfView = 64 });
        return view;
    }

    /// <summary>
    /// The podium, seen from +x and from low down, so that the runner up to it is short and the finish band down the
    /// deck's side fills the foot of the picture; the figures stand low enough for a win's banner to leave their faces clear.
    /// </summary>
    static SceneObject PodiumView(SceneObject level, Vector3 podium)
    {
        var view = level.AddChild("Podium view", podium + new Vector3(40, 3.2f, 0)).Facing(podium + new Vector3(0, 6.6f, 0));
        view.Add(new VirtualCamera { FieldOfView = 40 });
        return view;
    }
}
