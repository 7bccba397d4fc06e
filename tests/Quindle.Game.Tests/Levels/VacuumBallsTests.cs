using Quindle.Game.Levels.Small.Vacuum;

namespace Quindle.Game.Tests.Levels;

public sealed class VacuumBallsTests
{
    [Theory]
    [InlineData(10, -20, 0.1f, -0.2f)]
    [InlineData(50, 60, 0.405f, 0.405f)]
    [InlineData(-50, 10, -0.405f, 0.1f)]
    [InlineData(10, -41, 0.1f, -0.405f)]
    [InlineData(40.5f, 10, 0, 0)]
    public void TheVacuumFollowsTheFingerUpToItsLimit(float dx, float dy, float x, float z) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var vacuum = Vacuum(game);

        var step = vacuum.Step(new(dx, dy));

        Assert.Equal(x, step.X, 0.001f);
        Assert.Equal(0, step.Y);
        Assert.Equal(z, step.Z, 0.001f);
    });

    [Fact]
    public void TheVacuumShowsOverTheSpotWhereItsBallsWillDrop() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var vacuum = Vacuum(game);
        game.Wait(0.5f);

        // A player lets go with the vacuum over a pen; the balls drop straight down from its mouth.
        var (mouth, drop) = (OnScreen(game, vacuum.Owner.Position), OnScreen(game, vacuum.Owner.Position.WithY(0)));

        Assert.True(Vector2.Distance(mouth, drop) < 120, $"the vacuum shows at {mouth}, and its balls drop at {drop}");
    });

    [Fact]
    public void ADragOnAnEdgePutsTheVacuumBackInsideAndNotWhereTheFingerGoes() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var vacuum = Vacuum(game);
        game.Wait(0.5f);
        var start = vacuum.Owner.LocalPosition;
        vacuum.Owner.LocalPosition = start with { X = vacuum.xMin };

        var grip = OnScreen(game, vacuum.Owner.Position);
        game.Press(grip);
        game.Step();
        game.MoveTo(grip + new Vector2(-30, 30));
        game.Step();

        Assert.Equal(vacuum.xMin + vacuum.resetOffset, vacuum.Owner.LocalPosition.X, 0.001f);
        Assert.Equal(start.Z, vacuum.Owner.LocalPosition.Z, 0.001f);
        game.Release();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OnlyBallsOfTheChosenColourRiseAndAChangeOfColourDropsNone() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var (vacuum, collector) = (Vacuum(game), AllSpawned(game));
        var (pink, teal) = (Ball(collector, vacuum.tags[0]), Ball(collector, vacuum.tags[1]));
        var under = vacuum.Owner.Position.WithY(0.6f);
        // The suction reaches a ball that lies beside the nozzle's mouth, not only one right under it.
        (pink.Position, teal.Position) = (under + Vector3.Left * 1.5f, under + Vector3.Right * 0.6f);
        game.Step();

        game.Press(OnScreen(game, vacuum.Owner.Position));
        game.Wait(0.2f);
        Assert.True(pink.Get<VacuumBall>().moveUp, "the chosen colour did not rise");
        Assert.False(teal.Get<VacuumBall>().moveUp, "another colour rose");

        vacuum.ChangePointerColor(1);
        game.Until(() => vacuum.collectedBalls.Any(body => body.Owner == pink), "the pink ball to stick");
        // The suction now takes the other colour.
        game.Until(() => vacuum.collectedBalls.Count == 2, "the teal ball to stick as well");

        game.Release();
        game.Step();
        Assert.Empty(vacuum.collectedBalls);
        Assert.False(pink.Get<Body>().IsKinematic, "the ball was not let go");
        Assert.Same(game.Stage.Scene, pink.Parent);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void PensCountTheirOwnKindOnlyAndTheLevelIsWonWhenEveryPenIsFull() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var (vacuum, collector) = (Vacuum(game), AllSpawned(game));
        var (pinkPen, tealPen) = (collector.portions[0], collector.portions[1]);
        var balls = collector.TotalBalls.OfType<SceneObject>().ToArray();
        var (pinks, teals) = (balls.Where(ball => ball.Tag == vacuum.tags[0]).ToArray(),
            balls.Where(ball => ball.Tag == vacuum.tags[1]).ToArray());

        DropInto(game, pinkPen, teals[0]);
        Assert.Equal((0, "0 %"), (pinkPen.ballsCounter, pinkPen.percentageText.Text));

        DropInto(game, pinkPen, pinks);
        Assert.Equal("100 %", pinkPen.percentageText.Text);
        // The star bar fills by the share of the balls that are in their pens: half of them is half the top target.
        Assert.Equal(1, GameConstants.CurrentScore);
        DropInto(game, tealPen, pinks[0]);
        Assert.Equal(("80 %", false), (pinkPen.percentageText.Text, pinkPen.IsComplete));

        // One that falls off the floor comes back at a spawn point, and so does one that drops off the court's edge
        // onto the boards round it, out of the vacuum's reach.
        foreach (var (fallen, wait) in new[] { (new Vector3(0, -5.5f, 0), 0.2f), (new Vector3(8, 0.5f, 0), 0.8f) })
        {
            teals[1].Position = fallen;
            game.Wait(wait);
            Assert.Contains(collector.position, spawn => Vector3.Distance(spawn.Position, teals[1].Position) < 1.5f);
        }

        DropInto(game, pinkPen, pinks[0]);
        DropInto(game, tealPen, teals);
        game.Until(() => GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none, "the level's end");
        Assert.Equal((GameConstants.LevelEndStatus.pass, 2), (GameConstants._LevelEndStatus, collector.completedPortions));
        Assert.Equal(3, GameConstants.StarsCollected);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A ball that has rolled into any corner of the court, or against the fence between them, can be taken up: the
    /// vacuum is driven there by the finger alone, as far as it goes, and its suction reaches the ball.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(0, -1)]
    [InlineData(-1, 0)]
    public void EverySpotOfTheCourtCanBeReached(int across, int along) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var (vacuum, collector) = (Vacuum(game), AllSpawned(game));
        // A far corner lies in a pen: the ball there is of the other pen's kind, which it does not count.
        var kind = along > 0 && across < 0 ? 1 : 0;
        vacuum.ChangePointerColor(kind);
        var ball = Ball(collector, vacuum.tags[kind]);
        var court = VacuumScene.Inside;
        var spot = new Vector3(
            across == 0 ? 0 : across < 0 ? court.Left + VacuumScene.BallRadius : court.Right - VacuumScene.BallRadius,
            VacuumScene.BallRadius,
            along == 0 ? 1 : along < 0 ? court.Near + VacuumScene.BallRadius : court.Far - VacuumScene.BallRadius);
        ball.Position = spot;
        ball.Get<Body>().Velocity = Vector3.Zero;
        game.Wait(0.3f);
        Assert.True(Vector3.Distance(spot, ball.Position) < 0.3f, $"the ball did not stay at {spot}: {ball.Position}");

        // One long stroke toward the spot, further than the vacuum goes; then the finger lifts, and holds it there.
        var reach = new Vector2(across * 480, along * 800);
        game.Press(new Vector2(540, 960) - reach);
        game.MoveTo(new Vector2(540, 960) + reach, 0.4f);
        game.Release();
        game.Wait(0.5f);
        game.Press(new Vector2(540, 960));
        game.Wait(1.5f);
        // The nozzle keeps in from the fence, so that the whole vacuum is seen over the court; its suction reaches out.
        var aside = new Vector2(vacuum.Owner.Position.X - spot.X, vacuum.Owner.Position.Z - spot.Z).Length();
        Assert.True(aside < VacuumScene.SuctionRadius + VacuumScene.BallRadius,
            $"the vacuum stops {aside} aside of the ball's middle");
        Assert.True(vacuum.collectedBalls.Any(body => body.Owner == ball),
            $"the vacuum at {vacuum.Owner.Position} did not take up the ball, which is at {ball.Position}");
        // Its canister, wider than the nozzle, leans in and stays over the court rather than hanging past the fence.
        var lean = vacuum.Owner.FindBelow<CanisterLean>().Single();
        var (middle, half) = (lean.Owner.Position, lean.HalfSize);
        Assert.True(middle.X - half.X >= court.Left - 0.2f && middle.X + half.X <= court.Right + 0.2f
            && middle.Z - half.Y >= court.Near - 0.2f && middle.Z + half.Y <= court.Far + 0.2f,
            $"the canister at {middle} hangs past the fence");
        game.Release();
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// However far the finger drags, toward any corner, the vacuum as the camera shows it stays over the court inside
    /// its fence: no part of it is drawn past the fence, over the boards round the court, or under the colour buttons.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    public void TheVacuumIsSeenOverTheCourtWhereverItIsDragged(int across, int along) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var vacuum = Vacuum(game);
        game.Wait(0.5f);
        var camera = game.Stage.Camera!;
        var court = VacuumScene.Inside;
        var areas = game.Stage.Scene.FindBelow<VacuumHudPiece>().Single().Colours.Owner.FindBelow<Widget>()
            .Where(piece => piece.Owner.IsActive && !piece.ScreenArea.IsEmpty)
            .Select(piece => piece.ScreenArea).Where(area => area.Width < Framing.Screen.Width).ToList();
        var buttons = Rect.Between(areas.Select(area => area.Min).Aggregate(Vector2.Min),
            areas.Select(area => area.Max).Aggregate(Vector2.Max));
        var parts = vacuum.Owner.FindBelow<MeshRenderer>().Where(part => part.Owner.Name != "Suction beam").ToList();

        var reach = new Vector2(across * 700, along * 1100);
        game.Press(new Vector2(540, 960) - reach * 0.3f);
        var (from, frames) = (new Vector2(540, 960) - reach * 0.3f, 90);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.MoveTo(Vector2.Lerp(from, new Vector2(540, 960) + reach, (float)frame / frames));
            game.Step();
            foreach (var part in parts)
            {
                var matrix = part.Owner.WorldMatrix;
                foreach (var vertex in part.Mesh.Result.Vertices)
                {
                    var seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, matrix)).XY;
                    Assert.False(buttons.Contains(seen),
                        $"{part.Owner.Name} of the vacuum at {vacuum.Owner.LocalPosition} is under the colour buttons");
                    // Where the point shows over the court: along the camera's ray, down to the top of the fence.
                    var ray = camera.RayThrough(seen);
                    var over = ray.Origin + ray.Direction * ((VacuumScene.FenceHeight - ray.Origin.Y) / ray.Direction.Y);
                    Assert.True(over.X > court.Left && over.X < court.Right && over.Z > court.Near && over.Z < court.Far,
                        $"{part.Owner.Name} of the vacuum at {vacuum.Owner.LocalPosition} shows past the fence, at {over}");
                }
            }
        }
        game.Release();
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A stroke that begins over a pen takes its balls back up while their colour is the chosen one, and leaves them
    /// when another colour is.
    /// </summary>
    [Fact]
    public void APensBallsRiseOnlyInTheirOwnColour() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(8);
        var (vacuum, collector) = (Vacuum(game), AllSpawned(game));
        var pen = collector.portions[0];
        DropInto(game, pen, [.. collector.TotalBalls.OfType<SceneObject>().Where(ball => ball.Tag == vacuum.tags[0]).Take(3)]);
        Assert.Equal("60 %", pen.percentageText.Text);
        vacuum.Owner.Position = pen.Owner.Position with { Y = vacuum.Owner.Position.Y };
        game.Step();

        vacuum.ChangePointerColor(1);
        game.Press(OnScreen(game, vacuum.Owner.Position));
        game.Wait(1);
        Assert.True(vacuum.EnableSuction);
        Assert.Equal(("60 %", 0), (pen.percentageText.Text, vacuum.movingBalls.Count + vacuum.collectedBalls.Count));
        game.Release();
        game.Wait(0.3f);

        vacuum.ChangePointerColor(0);
        game.Press(OnScreen(game, vacuum.Owner.Position));
        game.Until(() => vacuum.collectedBalls.Count == 3, "the pen's balls to rise");
        Assert.Equal("0 %", pen.percentageText.Text);
        game.Release();
        Assert.Empty(game.Errors);
    });

    /// <summary>The look's setting 2 is a random pick for other props; the vacuum has none, and keeps its built look.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    public void TheVacuumTakesOnlyItsTwoFixedLooks(int setting, int look) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        var tints = new HashSet<Color>();
        for (var run = 0; run < 8; run++)
        {
            GameConstants.vacuumBallsColor = setting;
            var body = Props.Create(Bricks.Mesh, Surfaces.Plastic(VacuumScene.BodyColors[0]));
            VacuumScene.PaintVacuum(body);
            tints.Add(body.Get<MeshRenderer>().Material.Tint);
        }

        Assert.Equal([VacuumScene.BodyColors[look]], tints);
    });

    static VacuumController Vacuum(Playthrough game)
    {
        game.Until(() => VacuumController.instance is { enableTouch: true }, "the vacuum");
        return VacuumController.instance!;
    }

    static VacuumBallsCollector AllSpawned(Playthrough game)
    {
        game.Until(() => VacuumBallsCollector.instance is { } collector
            && collector.generatedTypes == collector.BallTypes.Count, "every ball");
        return VacuumBallsCollector.instance!;
    }

    static SceneObject Ball(VacuumBallsCollector collector, string tag) =>
        collector.TotalBalls.OfType<SceneObject>().First(ball => ball.Tag == tag);

    /// <summary>Lays the balls side by side in a pen, and lets them settle.</summary>
    static void DropInto(Playthrough game, VacuumBallCounter pen, params SceneObject[] balls)
    {
        for (var i = 0; i < balls.Length; i++)
        {
            balls[i].Position = pen.Owner.Position + new Vector3((i - 2) * 0.6f, 0.6f, (i % 2 - 0.5f) * 1.2f);
            balls[i].Get<Body>().Velocity = Vector3.Zero;
        }
        game.Wait(0.5f);
    }

    static Vector2 OnScreen(Playthrough game, Vector3 point) => game.Stage.Camera!.WorldToScreen(point).XY;
}
