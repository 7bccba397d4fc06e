/*
 * Plays the trampoline run, in which a tap starts the figure, a hold rolls it in the air, and the
 * roll at each landing decides whether it goes on or crashes. `Start` opens a level and hands back
 * the game and the player, `Decisions` counts results, and `RollEveryJump` steers a whole run by
 * watching the roll. The tests cover the angle reading, timing, both endings and the limp figure's
 * physics. `CurrentPos` is their clock: it goes up by one at each landing and reaches
 * `totalPositions` at the rim.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Ragdoll;
using Quindle.Game.Levels.Small.RollNDunk;

namespace Quindle.Game.Tests.Levels;

public sealed class RollNDunkTests
{
    static readonly Vector2 Thumb = new(540, 820);

    static (Playthrough Game, RollDunkPlayer Player) Start(int level)
    {
        var game = new Playthrough().StartInLevel(level);
        // A press on the interface would not reach the figure, so the wait also asks that nothing
        // lies under the thumb. The caller owns the returned game and has to dispose of it.
        game.Until(() => RollDunkPlayer.instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the trampolines");
        return (game, RollDunkPlayer.instance!);
    }

    /// <summary>Counts the level's decisions from now on.</summary>
    static Func<int> Decisions(RollDunkPlayer player)
    {
        var decisions = 0;
        GameplayManager.LevelDecided.Listen(player, _ => decisions++);
        // A function is returned, not a number, so that the caller reads the count as it stands at
        // each call.
        return () => decisions;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 90)]
    [InlineData(180, 180)]
    [InlineData(270, 270)]
    [InlineData(-30, 330)]
    [InlineData(725, 5)]
    public void ThePivotReadsItsWholeTurn(float degrees, float reads)
    {
        // Whole turns drop out and negative angles wrap: 725 - 2 × 360 = 5, and -30 + 360 = 330.
        var pivot = new SceneObject("Pivot") { LocalRotation = Quaternion.Around(Vector3.Right, degrees) };
        Assert.Equal(reads, RollPivot.AngleOf(pivot), 0.01f);
    }

    [Fact]
    public void EachDesignBuildsItsLayoutAfterTheSetUpAtTheGamesOwnPace() => FreshGame.Run(() =>
    {
        foreach (var (design, layout, jumps) in new[] { (63, "RollNDunkLevel_V1", 4), (67, "RollNDunkLevel_V2", 5) })
        {
            var (game, player) = Start(design);
            // Disposed of at the end of each pass, before the next design starts its own game.
            using var _ = game;
            Assert.Equal(layout, player.Owner.Parent!.Name);
            Assert.Equal(jumps, player.totalPositions);
            Assert.Equal(1, game.Stage.Time.Scale);
        }
    });

    [Fact]
    public void AShortTapStartsOneRunHalfASecondAfterItAndAFigureThatNeverRollsLandsUprightAllTheWay() => FreshGame.Run(() =>
    {
        var (game, player) = Start(63);
        using var _ = game;
        var start = player.Owner.Position;
        game.Wait(1);
        Assert.Equal(start, player.Owner.Position);

        var (decisions, takeOffs) = (Decisions(player), 0);
        // The take-offs are counted through the animation's own event, which bears the name of the
        // haptic method.
        player.anim.On(nameof(PlayerVibrations.jumpHaptic), () => takeOffs++);
        game.Click(Thumb);
        game.Wait(0.4f);
        Assert.Equal(start, player.Owner.Position);
        // A second tap inside the delay must not start it again: about 0.6 s after the first tap
        // the figure has to be moving.
        game.Click(Thumb);
        game.Wait(0.2f);
        Assert.NotEqual(start, player.Owner.Position);

        // Taps in the air are no holds: the figure comes down on its feet at every spot and reaches the rim.
        for (var spot = 1; spot < player.totalPositions; spot++)
        {
            var target = spot;
            game.Until(() => player.CurrentPos == target, $"landing {target}");
            // The last spot is the rim, so this loop checks only the landings on trampolines.
            Assert.False(player.IsDone, $"crashed at {target} after {player.Roll} degrees of roll");
            game.Click(Thumb);
        }
        game.Until(() => decisions() > 0, "the result");
        Assert.True(player.playerHand.IsTied);
        Assert.Equal(GameConstants.LevelEndStatus.pass, GameConstants._LevelEndStatus);
        // A pulse in the hand as the feet leave each trampoline.
        Assert.Equal(player.totalPositions, takeOffs);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AFigureStillRollingAsItLandsCrashesAndTheLevelFailsOneAndAHalfSecondsLater() => FreshGame.Run(() =>
    {
        var (game, player) = Start(63);
        using var _ = game;
        var decisions = Decisions(player);
        // The thumb stays down through the whole jump, so the figure is still turning when it
        // lands.
        game.Press(Thumb);
        game.Until(() => player.CurrentPos == 1, "the first landing");
        game.Release();
        var crashed = game.Stage.Time.Now;
        Assert.True(player.IsDone);
        Assert.False(RollDunkPlayer.IsUpright(player.Roll));
        Assert.True(player.Limbs!.IsLimp);
        // The crash takes the hand away and gives the ball to physics.
        Assert.False(player.playerHand.Exists());
        Assert.False(player.ballRB.IsKinematic);
        game.Until(() => decisions() > 0, "the failure");
        Assert.Equal(1.5f, game.Stage.Time.Now - crashed, 0.05f);
        // The extra wait would show a second decision, if one came.
        game.Wait(2);
        Assert.Equal((1, GameConstants.LevelEndStatus.fail), (decisions(), GameConstants._LevelEndStatus));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ALongFrameLandsTheFigureInsteadOfSendingItOnForEver() => FreshGame.Run(() =>
    {
        var (game, player) = Start(63);
        using var _ = game;
        game.Click(Thumb);
        // The run goes towards lower Z, so this waits until the figure is more than a unit past
        // the first spot and in the air.
        game.Until(() => player.MoveToNext && player.Owner.Position.Z < player.targetPostions[0].Position.Z - 1, "the first jump");

        // One frame of more than a whole jump.
        game.Stage.Time.Scale = 120;
        game.Step();
        game.Stage.Time.Scale = 1;

        Assert.Equal(1, player.CurrentPos);
        // The last spot has the lowest Z, and a figure that missed its landing would be beyond it.
        Assert.True(player.Owner.Position.Z > player.targetPostions[^1].Position.Z - 1, "the figure flew past the run");
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The window runs from 330 through 0 to 60, both ends included, so a figure may be 60 degrees
    /// past upright but only 30 short of it.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    [InlineData(180, false)]
    [InlineData(329, false)]
    [InlineData(330, true)]
    [InlineData(0, true)]
    public void ALandingWithinSixtyDegreesOfUprightGoesOn(float roll, bool isUpright) =>
        Assert.Equal(isUpright, RollDunkPlayer.IsUpright(roll));

    [Fact]
    public void RollingThroughEveryJumpHangsFromTheRimAndPassesHalfASecondLater() => FreshGame.Run(() =>
    {
        var (game, player) = Start(67);
        using var _ = game;
        var decisions = Decisions(player);
        game.Click(Thumb);
        RollEveryJump(game, player);

        // Read straight after the last landing, as the half second to the pass is measured from
        // here.
        var hung = game.Stage.Time.Now;
        Assert.Equal(player.totalPositions, player.CurrentPos);
        Assert.True(RollNDunkLevelManager.instance!.IsLevelCompleted);
        Assert.False(player.enableTouch);
        Assert.True(player.playerHand.IsTied);
        game.Until(() => decisions() > 0, "the pass");
        Assert.Equal(0.5f, game.Stage.Time.Now - hung, 0.05f);
        Assert.Equal(GameConstants.LevelEndStatus.pass, GameConstants._LevelEndStatus);

        // The ball was let go over the basket, and drops through it.
        game.Wait(1.5f);
        Assert.True(player.ball.Position.Y < player.basketRB.Owner.Position.Y - 2, "the ball did not drop");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheLimpFigureNeitherStretchesNorJittersNorSinks() => FreshGame.Run(() =>
    {
        // The two endings load the joints differently: a crash leaves the figure lying on the mat,
        // and a full run leaves it swinging from the rim.
        foreach (var rolls in (bool[])[false, true])
        {
            var (game, player) = Start(63);
            using var _ = game;
            game.Click(Thumb);
            if (rolls)
                RollEveryJump(game, player);
            else
            {
                game.Press(Thumb);
                game.Until(() => player.IsDone, "the crash");
                game.Release();
            }

            // Every limb but the hips hangs from a joint at its own origin, which stays where the parent's bone has it.
            var parts = player.ragdollColliders.Select(collider => collider.Owner).Where(part => part != player.Figure[Bone.Hips]).ToList();
            // Each joint's place in its parent is noted as the figure goes limp, to be compared
            // with where the limb is later.
            var joints = parts.Select(part => part.LocalPosition).ToList();
            var (longest, lowest, shake) = (0f, float.MaxValue, 0f);
            // As drawn, smoothed between physics steps.
            var (places, speeds) = (parts.Select(part => part.DrawnPosition).ToArray(), new Vector3[parts.Count]);
            for (var frame = 0; frame < 180; frame++)
            {
                game.Step();
                for (var i = 0; i < parts.Count; i++)
                {
                    // The parent's present pose says where the joint should be, and the distance
                    // from there to the limb is the stretch.
                    longest = MathF.Max(longest, Vector3.Distance(parts[i].Parent!.PointToWorld(joints[i]), parts[i].Position));
                    lowest = MathF.Min(lowest, parts[i].Position.Y);
                    // Movement in one frame times the frame rate gives units a second. Speeds are
                    // stored from the first frame, so that the comparison at frame 90 has a true
                    // one before it.
                    var speed = (parts[i].DrawnPosition - places[i]) * GameTime.FramesPerSecond;
                    // Once it has come to rest, or swings from the rim, a limb's speed changes smoothly; a jitter flips it.
                    if (frame >= 90)
                        shake = MathF.Max(shake, Vector3.Distance(speed, speeds[i]));
                    (places[i], speeds[i]) = (parts[i].DrawnPosition, speed);
                }
            }
            Assert.True(longest < 0.08f, $"a limb stretched by {longest} units (rolled: {rolls})");
            // The mat is 0.3 thick, and a limb is thicker than 0.05 round its joint.
            Assert.True(lowest > 0.35f, $"a limb sank to {lowest} (rolled: {rolls})");
            // A limb that swings from the rim meets the limits of its joints, but never by more than a pixel's worth.
            Assert.True(shake < (rolls ? 2 : 0.6f), $"a limb's speed jumped by {shake} units a second in a frame (rolled: {rolls})");
            if (rolls)
                Assert.True(Vector3.Distance(player.Figure.LeftPalm.Position, player.basketRB.Owner.Position) < 0.3f, "the hand let go of the rim");
            Assert.Empty(game.Errors);
        }
    });

    /// <summary>Holds in each jump until the figure has rolled once round, to come down just past upright.</summary>
    static void RollEveryJump(Playthrough game, RollDunkPlayer player)
    {
        for (var spot = 1; spot <= player.totalPositions; spot++)
        {
            var target = spot;
            // The press waits for a twentieth of the way, so that it falls in this jump and not on
            // the trampoline.
            game.Until(() => player.CurrentPos == target - 1 && player.MoveToNext && Share(player) > 0.05f, $"jump {target}");
            game.Press(Thumb);
            // The figure may start a jump already between 15 and 40 degrees, left from the last
            // landing. Only after it has been upside down does that range mean a full turn: 20,
            // 180, 360, then 20 again. Letting go there leaves it well inside the 60 degrees that
            // a landing allows.
            var wasUpsideDown = false;
            game.Until(() =>
            {
                wasUpsideDown |= player.Roll is > 150 and < 210;
                return wasUpsideDown && player.Roll is > 15 and < 40;
            }, $"the roll of jump {target}");
            game.Release();
            game.Until(() => player.CurrentPos == target, $"landing {target}");
            // At the rim the run is over, so `IsDone` counts as a crash only before the last spot.
            Assert.True(target == player.totalPositions || !player.IsDone, $"crashed at {target}");
        }
    }

    /// <summary>
    /// The share of the jump covered over the ground, with height left out so that the arc does not
    /// count. With spots 4 apart and 3 still to go it is 1 - 3 / 4 = 0.25. It is 0 while either
    /// spot is unset.
    /// </summary>
    static float Share(RollDunkPlayer player) => player.nextPos is { } next && player.currentPos is { } current
        ? 1 - Vector3.Distance(player.Owner.Position.WithY(0), next.Position.WithY(0)) / Vector3.Distance(current.Position.WithY(0), next.Position.WithY(0))
        : 0;
}
