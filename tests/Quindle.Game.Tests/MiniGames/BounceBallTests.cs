/*
 * Tests the bounce-ball mini game from its track text up to a whole run. The track tests parse
 * text with LevelJsonLoader, some of them the embedded track that Track reads, and reckon from the
 * parsed positions without starting a game. The tests of play run inside FreshGame.Run, start
 * level 47 and wait for the title to clear before they touch the screen, then read the outcome
 * from the managers' static instances and GameConstants. The follower test needs no level and
 * steps a bare Stage. Sizes such as the ball's 0.42 are constants written here, so they do not
 * follow a change in the game.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames;
using Quindle.Game.MiniGames.BounceBall;

namespace Quindle.Game.Tests.MiniGames;

public sealed class BounceBallTests
{
    /// <summary>
    /// Touches land here, and the waits for the title ask the interface about this same point, so a
    /// tap is sent once nothing there would catch it.
    /// </summary>
    static readonly Vector2 Thumb = new(540, 800);

    /// <summary>
    /// The capital True is not valid JSON, so this text parses only if the booleans are folded
    /// first. The x and z of a position become the X and Y of a Vector2, which is why Y means
    /// distance along the track in these tests.
    /// </summary>
    const string OnePiece = """
        {"LevelPieces": [{"IsEasyPiece": True, "LevelStartPosition": 0, "LevelEndPosition": 30,
          "Spikes": [{"Position": {"x": 1.5, "z": 10}}], "Holes": [{"Position": {"x": 0, "z": 5}, "Scale": {"x": 2, "z": 3}}],
          "Portals": [{"Position": {"x": -1, "z": 20}}], "Diamonds": []}]}
        """;

    /// <summary>
    /// The numbers are the pieces read and the warnings logged. A piece without its end position
    /// and groups, a text cut short and a text without LevelPieces each give no piece and one
    /// warning, and none of them throws.
    /// </summary>
    [Theory]
    [InlineData(OnePiece, 1, 0)]
    [InlineData("""{"LevelPieces": [{"IsEasyPiece": FALSE, "LevelStartPosition": 0, "LevelEndPosition": 9, "Spikes": [], "Holes": [], "Portals": [], "Diamonds": []}]}""", 1, 0)]
    [InlineData("""{"LevelPieces": [{"IsEasyPiece": true, "Spikes": []}]}""", 0, 1)]
    [InlineData("""{"LevelPieces": [""", 0, 1)]
    [InlineData("""{"Pieces": []}""", 0, 1)]
    public void TheTrackFileIsReadAndItsFaultsAreLoggedAndLeftOut(string text, int pieces, int warnings)
    {
        var log = new Log();
        var written = new List<string>();
        log.Written += (_, message) => written.Add(message);

        var models = LevelJsonLoader.Parse(text, log);

        Assert.Equal((pieces, warnings), (models.Count, written.Count));
        // The details are compared for the one text whose contents are known here; the other rows
        // check the counts alone.
        if (text == OnePiece)
        {
            var model = models[0];
            Assert.Equal((true, 30f, new Vector2(1.5f, 10)), (model.IsEasy, model.LevelEndZ, model.Spikes[0]));
            Assert.Equal(new HoleModel(new(0, 5), new(2, 3)), model.Holes[0]);
        }
    }

    /// <summary>
    /// The first row keeps the words inside a string as they are. In the second, the escaped quotes
    /// must not be taken for the end of the key, or the True between them would be folded too.
    /// </summary>
    [Theory]
    [InlineData("""{"a": True, "b": "True or False", "c": [false,TRUE]}""", """{"a": true, "b": "True or False", "c": [false,true]}""")]
    [InlineData("""{"say \"True\"": False}""", """{"say \"True\"": false}""")]
    public void OnlyTheBooleansOutsideStringsAreFolded(string text, string folded) =>
        Assert.Equal(folded, LevelJsonLoader.FoldBooleans(text));

    [Fact]
    public void WrittenPiecesReadBackAsBuilt() => FreshGame.Run(() =>
    {
        var piece = new SceneObject("Piece").With(new LevelPieceType { IsEasy = true });
        piece.AddChild("LevelStart");
        piece.AddChild("LevelEnd", new Vector3(0, 0, 27.5f));
        // A number this small is written as 1E-06 by default, so it makes the check for "E-" below
        // mean something: the writer has to use plain decimals.
        piece.AddChild("Spikes").AddChild("Spike", new Vector3(-1.25f, 0, 0.000001f));
        piece.AddChild("Holes").AddChild("Hole", new Vector3(1, 0, 12)).LocalScale = new Vector3(2, 1, 3);
        // The hidden portal must be left out of the text, so the piece reads back with no portals
        // at all.
        piece.AddChild("Portals").AddChild("Off", new Vector3(2, 0, 2)).Hide();
        piece.AddChild("Diamonds");
        var empty = new SceneObject("Empty").With(new LevelPieceType());
        foreach (var group in new[] { "LevelStart", "LevelEnd", "Spikes", "Holes", "Portals", "Diamonds" })
            empty.AddChild(group);

        var text = new GenerateLevelJson { levelPieces = [piece, empty] }.GenerateJson();
        var models = LevelJsonLoader.Parse(text, new Log());

        Assert.DoesNotContain("E-", text);
        Assert.Equal((true, false, 27.5f), (models[0].IsEasy, models[1].IsEasy, models[0].LevelEndZ));
        Assert.Equal(new HoleModel(new(1, 12), new(2, 3)), models[0].Holes.Single());
        Assert.Equal(-1.25f, models[0].Spikes.Single().X);
        Assert.Empty(models[0].Portals);
        Assert.Empty(models[1].Spikes);
        // A generator that was given no pieces must still write text that parses, to an empty
        // list.
        Assert.Empty(LevelJsonLoader.Parse(new GenerateLevelJson().GenerateJson(), new Log()));
    });

    [Fact]
    public void EveryPieceOfTheTrackStartsClearAndLeavesAWayThrough()
    {
        var models = LevelJsonLoader.Parse(Track(), new Log());
        Assert.True(models.Count >= 6);
        foreach (var model in models)
        {
            Assert.True(model.IsEasy && model.Portals.Count > 0);
            // Spikes and holes are brought to one shape, a middle and a half size. The tuple's
            // spike member therefore holds a hole's middle as well.
            var hazards = model.Spikes.Select(spike => (spike, half: new Vector2(0.45f)))
                .Concat(model.Holes.Select(hole => (spike: hole.position, half: hole.scale / 2))).ToList();
            Assert.All(hazards.Select(hazard => hazard.spike).Concat(model.Portals), at => Assert.InRange(MathF.Abs(at.X), 0, 2));
            // The near edge of a hazard lies at least 8 along the piece, which keeps its beginning
            // clear, and at least 1 before its end.
            Assert.All(hazards, hazard => Assert.InRange(hazard.spike.Y - hazard.half.Y, 8, model.LevelEndZ - 1));
            for (var z = model.LevelStartZ; z <= model.LevelEndZ; z += 0.25f)
            {
                // Tries x from -2.1 to 2.1 in steps of 0.1, with each hazard widened by the ball's
                // 0.42. A spike at x 1.5 shuts 0.63 to 2.37 while z is within 0.87 of it, so -2.1
                // to 0.6 stays open there.
                var free = Enumerable.Range(-21, 43).Select(step => step / 10f).Any(x => hazards.All(hazard =>
                    MathF.Abs(hazard.spike.Y - z) > hazard.half.Y + 0.42f || MathF.Abs(hazard.spike.X - x) > hazard.half.X + 0.42f));
                Assert.True(free, $"piece {model.LevelPieceIndex} is shut at z {z}");
            }
        }
    }

    /// <summary>
    /// A ball that is held still anywhere across the lane wins nothing: each gate that it would pass between the posts
    /// of has a hazard in front of it on that line, near enough that the ball is still blinking, and so out of play, as
    /// it goes through. The middle of the lane, where an untouched ball bounces, meets a hazard on every piece.
    /// </summary>
    [Fact]
    public void ABallThatIsNeverSteeredScoresNoGate()
    {
        // A blink of 0.85 at speed 8 covers 6.8 along the track, the stretch in which a ball that
        // was hit cannot score.
        const float Ball = 0.42f, SpikeHalf = 0.45f, GateHalf = 0.15f, BetweenThePosts = 0.82f, Blink = 0.85f, Speed = 8;
        foreach (var model in LevelJsonLoader.Parse(Track(), new Log()))
        {
            // Where a ball held at x first touches each hazard: the near end of what the hazard covers.
            IEnumerable<float> Touches(float x) => model.Spikes
                .Where(spike => MathF.Abs(spike.X - x) < SpikeHalf + Ball).Select(spike => spike.Y - SpikeHalf - Ball)
                .Concat(model.Holes.Where(hole => MathF.Abs(hole.position.X - x) < hole.scale.X * 0.3f + Ball)
                    .Select(hole => hole.position.Y - hole.scale.Y * 0.4f - Ball));

            // Looks at x 0, the line of a ball that is left alone.
            Assert.NotEmpty(Touches(0));
            for (var x = -BallControllerBB.BallMaxPosition; x <= BallControllerBB.BallMaxPosition; x += 0.05f)
            {
                foreach (var gate in model.Portals.Where(gate => MathF.Abs(gate.X - x) < BetweenThePosts))
                {
                    // The touch must come before the ball reaches the gate, and the blink must
                    // outlast its way through. For a gate at 20 the first touch has to lie between
                    // 13.77 and 19.43.
                    Assert.True(Touches(x).Any(touch => touch < gate.Y - GateHalf - Ball && touch + Blink * Speed > gate.Y + GateHalf + Ball),
                        $"a ball held at {x:0.00} scores the gate at {gate} of piece {model.LevelPieceIndex}");
                }
            }
        }
    }

    [Fact]
    public void EachHitCostsOneLifeAndAfterTheLastTheDeadBallMeetsNothing() => FreshGame.Run(() =>
    {
        using var game = new Playthrough(1).StartInLevel(47);
        game.Until(() => GameManagerBB.Instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the title");
        game.Wait(0.3f);
        var manager = GameManagerBB.Instance!;
        var decisions = 0;
        // Counts the decisions, so that a hit after the loss that decided the level again would
        // show as 2.
        GameplayManager.LevelDecided.Listen(manager, _ => decisions++);
        game.Press(Thumb);
        game.Release();
        game.WaitFor(() => manager.GameState == GameManagerBB.State.Playing, 1);
        Assert.Equal(2, LevelManagerBB.Instance!.loadedLevelPieces.Count);

        // A hit, and another within the blink, cost one life.
        HitBall(game);
        // This wait is shorter than the blink, so the second hit falls inside it and must cost
        // nothing.
        game.Wait(0.3f);
        HitBall(game);
        game.Wait(0.8f);
        Assert.Equal(2, GameConstants.lives);
        // A second between hits lets the blink run out, so both count and the lives go from 2 to
        // 0.
        for (var hit = 0; hit < 2; hit++)
        {
            HitBall(game);
            game.Wait(1);
        }
        game.Tap("NoThanks");
        game.Wait(0.5f);
        // The level is already lost here: this hit must change neither the lives nor the number of
        // decisions.
        HitBall(game);
        game.Wait(2);
        Assert.Equal((GameManagerBB.State.Failed, true, 0, 1), (manager.GameState, manager.isGameOver, GameConstants.lives, decisions));
        Assert.Equal(GameConstants.LevelEndStatus.fail, GameConstants._LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A gate scores a ball that bounces on between its posts, not one that goes by beside it. The gates are set across
    /// the ball's line, some with its middle between the posts and some just beside, and the hazards are taken away.
    /// </summary>
    [Fact]
    public void OnlyABallBetweenAGatesPostsScores() => FreshGame.Run(() =>
    {
        const float BetweenThePosts = 0.82f;
        using var game = StartedRun();
        var ball = BallControllerBB.Instance!.Owner;

        var (passed, ahead, placed) = (new List<float>(), new HashSet<PortalController>(), 0);
        game.Stepped += (_, _) =>
        {
            // Repeated after every step, so hazards that join the scene later in the run are moved
            // out of the lane too.
            foreach (var hazard in game.Stage.Scene.FindBelow<GameElement>().Where(element => element is SpikeController or HoleController))
                hazard.Owner.SetX(40);
            foreach (var gate in game.Stage.Scene.FindBelow<PortalController>())
            {
                if (gate.Owner.Position.Z > ball.Position.Z)
                {
                    // Add is true just the first time a gate is seen ahead, so it is placed once.
                    // With the ball near x 0, 0.6 puts it between the posts and -1.05 beside them,
                    // as the limit is 0.82.
                    if (ahead.Add(gate))
                        gate.Owner.SetX(placed++ % 2 == 0 ? 0.6f : -1.05f);
                }
                else if (ahead.Remove(gate))
                    passed.Add(gate.Owner.Position.X - ball.Position.X);
            }
        };
        game.Until(() => passed.Count >= 6, "six gates", patience: 60);

        Assert.Contains(passed, aside => MathF.Abs(aside) > BetweenThePosts);
        Assert.Contains(passed, aside => MathF.Abs(aside) < BetweenThePosts);
        Assert.Equal(passed.Count(aside => MathF.Abs(aside) < BetweenThePosts), GameConstants.CurrentScore);
        Assert.Empty(game.Errors);
    });

    /// <summary>A player who starts the run and never touches the screen again scores nothing, and loses the level.</summary>
    [Fact]
    public void AnUntouchedBallScoresNothingAndLoses() => FreshGame.Run(() =>
    {
        using var game = StartedRun();
        game.Until("EXTRA LIFE", patience: 120);
        game.Tap("NoThanks");
        game.Until(() => GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none, "the end of the level");

        Assert.Equal((GameConstants.LevelEndStatus.fail, 0), (GameConstants._LevelEndStatus, GameConstants.CurrentScore));
        Assert.Empty(game.Errors);
    });

    /// <summary>Level 47, with the title tapped and the run begun.</summary>
    static Playthrough StartedRun()
    {
        // The caller owns the playthrough and has to dispose of it.
        var game = new Playthrough(1).StartInLevel(47);
        game.Until(() => GameManagerBB.Instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the title");
        game.Wait(0.3f);
        game.Click(Thumb);
        return game;
    }

    [Fact]
    public void TheContinueScreenPaysTwentyDiamondsOnlyWhenThereAreTwenty() => FreshGame.Run(() =>
    {
        using var game = new Playthrough(1).StartInLevel(47);
        game.Until(() => GameManagerBB.Instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the title");
        var (manager, diamonds) = (GameManagerBB.Instance!, DiamondsManager.Instance!);
        diamonds.DiamondCount = 19;
        UIManagerBB.Instance!.ShowGameContinueScreen();
        // With 19 the tap must do nothing and leave the button up, since the same button is tapped
        // again below.
        game.Tap("20");
        Assert.Equal((GameManagerBB.State.MainScreen, 19), (manager.GameState, diamonds.DiamondCount));

        diamonds.DiamondCount = 20;
        game.Tap("20");
        Assert.Equal((GameManagerBB.State.ContinueAfterFail, 0), (manager.GameState, diamonds.DiamondCount));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheFollowerChasesAMovingPointStopsWhereItIsToldAndMakesNoGarbage()
    {
        using var stage = new Stage();
        var follower = new TweenPosition { duration = 0.1f };
        var box = stage.Scene.AddChild("Box").With(follower);
        // Gives the follower a frame in the scene before it gets its first target.
        stage.Step();

        follower.TargetPos = new Vector3(6, 0, 0);
        for (var frame = 0; frame < 3; frame++)
            stage.Step();
        var halfway = box.Position.X;
        Assert.InRange(halfway, 2, 4.5f);

        // The target walks on every frame: the follower lags it, and allocates nothing for the many restarts.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The target ends at 6 + 120 * 0.05 = 12, which the lag below is measured from. Nothing
        // but this loop may run between the two readings of allocated bytes.
        for (var frame = 1; frame <= 120; frame++)
        {
            follower.TargetPos = new Vector3(6 + frame * 0.05f, 0, 0);
            stage.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.InRange(12 - box.Position.X, 0.05f, 0.5f);

        // So it does when the point is moved inside the frame, as the ball's target is by the drag.
        var walker = box.AddChild("Walker").Add(new Walker { follower = follower });
        for (var frame = 0; frame < 60; frame++)
            stage.Step();
        Assert.InRange(walker.X - box.Position.X, 0.05f, 0.5f);
        // Left alive, the walker would set the target again in every frame and undo the stop
        // tested next.
        walker.Owner.Destroy();

        follower.TargetPos = new Vector3(0, 0, 0);
        stage.Step();
        // Stopped on its way to 0, the box must stay exactly where it is, although its target has
        // not been reached.
        follower.StopTween();
        var stopped = box.Position;
        for (var frame = 0; frame < 30; frame++)
            stage.Step();
        Assert.Equal(stopped, box.Position);
    }

    /// <summary>Walks the follower's point on by a step in every frame.</summary>
    sealed class Walker : Component
    {
        public required TweenPosition follower { get; init; }

        public float X { get; private set; } = 12;

        protected override void Step() => follower.TargetPos = new Vector3(X += 0.05f, 0, 0);
    }

    /// <summary>Brings a spike onto the ball.</summary>
    static void HitBall(Playthrough game)
    {
        // Moves the first spike found, so a loaded piece must hold one. The two frames let the hit
        // take effect before the caller goes on.
        var spike = game.Stage.Scene.FindBelow<SpikeController>().First();
        spike.Owner.Position = BallControllerBB.Instance!.Owner.Position;
        game.Step();
        game.Step();
    }

    static string Track()
    {
        // Reads the track embedded in the game's assembly. If no resource has that name the stream
        // is null, and StreamReader throws.
        using var stream = typeof(LevelJsonLoader).Assembly.GetManifestResourceStream(LevelJsonLoader.ResourceName)!;
        return new StreamReader(stream).ReadToEnd();
    }
}
