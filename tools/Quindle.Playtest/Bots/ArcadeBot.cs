using Quindle.Game.Modes.Arcade;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Closes the tutorial panel, then picks the front ball in the tray and flicks it up from the middle of the screen,
/// sideways enough to meet the live basket where it will be. A clock that it sees in the machine it shoots at; in the
/// last round of the endless run, if it has seen none yet, it waits for one to come. To lose, it leaves the balls alone
/// and the clock runs out. It goes by what it sees: the balls where they lie, the round on the machine's sign, the
/// pointer over the live basket and a clock in the machine.
/// </summary>
public class ArcadeBot : Bot
{
    /// <summary>Where the finger lets go: a held ball here is 7.5 short of the ring and one below it.</summary>
    static readonly Vector2 Release = new(540, 910), Lift = new(540, 760);

    /// <summary>Seconds from the flick to the ring.</summary>
    const float Flight = 1.2f;

    /// <summary>The sideways part of a flick of the whole screen's width, in units across at the ring.</summary>
    const float Swerve = 60;

    /// <summary>How far across at the ring a flight is that passes over a clock, for each unit across at the clock.</summary>
    const float BoosterReach = 1.15f;

    /// <summary>Game seconds of the basket's movement that it remembers.</summary>
    const float Memory = 7;

    /// <summary>How far the ring may stand above or below its place for a flick to drop into it.</summary>
    const float Drop = 0.06f;

    /// <summary>The seconds of still basket after which it takes the basket for one that does not move.</summary>
    const float StillWatch = 1;

    /// <summary>What the last round says on the machine's sign, and on the HUD's bar.</summary>
    const string LastRound = "CHAMP!";

    /// <summary>The speed below which a ball in the tray lies ready.</summary>
    const float RestingSpeed = 0.3f;

    readonly List<(float Time, Vector2 At)> seen = [];
    string seenRound = "";
    bool hasSeenAClock, isHolding;

    /// <summary>A look at a ball at most this many game seconds old tells how fast it moves.</summary>
    const float RecentLook = 0.3f;

    /// <summary>Where each ball was last seen, and when: a ball that has moved slowly since then is at rest.</summary>
    readonly Dictionary<SceneObject, (float Time, Vector3 At)> lastSeen = [];

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.arcade];

    /// <summary>Ten stages of the endless run take a while.</summary>
    public override float Patience => 600;

    /// <summary>The endless run cannot be lost: it ends, on a screen of its own, when its time is up.</summary>
    public override bool CanLose => !IsEndless;

    /// <summary>The endless run ends on a screen of its own.</summary>
    public override Result? Verdict() =>
        IsEndless ? MenuHandler.instance?.ArcadeModeEndMenu?.IsShown == true ? Result.Pass : null : base.Verdict();

    static bool IsEndless => GameConstants._arcadeModePlayedAs == GameConstants.ArcadeModePlayedAs.TimerMode;

    protected override Routine Win() => Play(shoots: true);

    protected override Routine Lose() => Play(shoots: false);

    Routine Play(bool shoots)
    {
        yield return Wait.Until(() => ArcadeModeController.instance is { Machine: not null });
        var arcade = ArcadeModeController.instance!;
        while (true)
        {
            // The panel that teaches the flick stops the clock until it is closed.
            if (Stage.Interface.Buttons().FirstOrDefault(button => button.Name == "Got it" && !button.IsCovered) is
                { Name: not null } gotIt)
            {
                Hand.Tap(gotIt.Centre);
                yield return Wait.RealSeconds(0.5f);
                continue;
            }
            // In the last round a clock is worth waiting for, unless one has come already in this run.
            var isClockDue = shoots && IsEndlessSeen(arcade) && IsLastRound() && !hasSeenAClock;
            var ball = arcade.Balls.Where(b => b.IsActive && IsResting(b) && b.Position.Z < 4.2f && b.Position.Y < 1.6f)
                .OrderBy(b => b.Position.Z).FirstOrDefault();
            if (!shoots || ball is null || isHolding || (isClockDue && Clock() is null))
            {
                yield return Watching(arcade, 0.2f);
                continue;
            }
            var at = arcade.controllerCamera.WorldToScreen(ball.Position).XY;
            isHolding = true;
            Hand.Press(at);
            Hand.MoveTo(at + new Vector2(0, 6), 0.05f);
            Hand.MoveTo(Lift, 0.2f);
            Hand.MoveTo(Lift, 0.15f);
            yield return Wait.Until(() => Watch(arcade) && !Hand.IsBusy);
            // Holding the ball, it waits for the moment when the basket will come to meet it, or for the end of the run.
            float? aim = null;
            yield return Wait.Until(() => Watch(arcade) && ((aim = Predict(Flight)) is not null || !ball.IsShown) || Clock() is not null);
            // A clock out in the machine is worth more than a basket: it stands high, to one side of the flight.
            if (Clock() is { } clock)
                aim = clock.Position.X * BoosterReach;
            Hand.MoveTo(Release + new Vector2(Sideways(aim ?? 0, UnitsAPixel(arcade, ball)), 0), 0.03f);
            Hand.Release();
            isHolding = false;
            yield return Watching(arcade, AfterThrow);
        }
    }

    /// <summary>Real seconds to wait after a flick before picking the next ball.</summary>
    protected virtual float AfterThrow => 0.7f;

    /// <summary>Waits, keeping an eye on the basket; in real time, for the clock may stand still.</summary>
    Wait Watching(ArcadeModeController arcade, float seconds)
    {
        var until = Stage.Time.RealNow + seconds;
        return Wait.Until(() => Watch(arcade) && Stage.Time.RealNow >= until);
    }

    /// <summary>
    /// Notes where the live basket is now, and whether a clock stands in the machine. Each round, as the sign tells it,
    /// moves the basket anew, so what was seen before is forgotten.
    /// </summary>
    bool Watch(ArcadeModeController arcade)
    {
        hasSeenAClock |= Clock() is not null;
        var round = arcade.Machine.StageText.Text;
        if (round != seenRound)
        {
            seenRound = round;
            seen.Clear();
        }
        var now = Stage.Time.Now;
        if (seen.Count == 0 || now > seen[^1].Time)
            seen.Add((now, LiveRing().Position.XY));
        seen.RemoveAll(sample => sample.Time < now - Memory);
        return true;
    }

    /// <summary>
    /// Where the live basket will be in so many seconds, taking each of its movements for a swing: where it stands, once
    /// it has been seen to stand still a while; none until a whole swing has been seen, and none while it would be too
    /// high or too low to drop into.
    /// </summary>
    float? Predict(float seconds)
    {
        var now = LiveRing().Position.XY;
        var watched = Stage.Time.Now - seen[0].Time;
        if (watched < StillWatch)
            return null;
        var isStill = seen.All(sample => Vector2.Distance(sample.At, seen[0].At) < 0.05f);
        if (isStill)
            return now.X;
        if (watched < Memory - 0.5f)
            return null;
        var y = Swing(sample => sample.Y, now.Y, seconds);
        var (low, high) = (seen.Min(sample => sample.At.Y), seen.Max(sample => sample.At.Y));
        return MathF.Abs(y - (low + high) / 2) > Drop ? null : Swing(sample => sample.X, now.X, seconds);
    }

    float Swing(Func<Vector2, float> axis, float now, float seconds)
    {
        var (low, high) = (seen.Min(sample => axis(sample.At)), seen.Max(sample => axis(sample.At)));
        var (middle, reach) = ((low + high) / 2, (high - low) / 2);
        if (reach < 0.05f)
            return now;
        // The basket moves in physics steps, which the frames do not match: speeds are taken over a fifth of a second.
        var fastest = 0f;
        for (var (i, j) = (0, 0); i < seen.Count; i++)
        {
            while (j < seen.Count && seen[j].Time - seen[i].Time < 0.2f)
                j++;
            if (j < seen.Count)
                fastest = MathF.Max(fastest, MathF.Abs(axis(seen[j].At) - axis(seen[i].At)) / (seen[j].Time - seen[i].Time));
        }
        var angle = MathF.Asin(Math.Clamp((now - middle) / reach, -1, 1));
        if (axis(seen[^1].At) < axis(seen[^Math.Min(seen.Count, 12)].At))
            angle = MathF.PI - angle;
        return middle + reach * MathF.Sin(angle + fastest / reach * seconds);
    }

    /// <summary>The pixels to move sideways in the flick, so that the ball drifts that far: where it starts, and its swerve.</summary>
    static float Sideways(float drift, float unitsAPixel)
    {
        var pixels = 0f;
        while (pixels < 400 && pixels * unitsAPixel + Swerve * MathF.Pow(pixels / 1080, 2) < MathF.Abs(drift))
            pixels += 2;
        return MathF.Sign(drift) * pixels;
    }

    /// <summary>
    /// World units across, where the finger holds a ball, for each pixel that it moves: seen from how far off the held
    /// ball stands.
    /// </summary>
    static float UnitsAPixel(ArcadeModeController arcade, SceneObject ball)
    {
        var camera = arcade.controllerCamera;
        var depth = camera.WorldToScreen(ball.Position).Z;
        return Vector3.Distance(camera.ScreenToWorld(Release, depth), camera.ScreenToWorld(Release + Vector2.UnitX, depth));
    }

    /// <summary>The basket with the pointer over it, or the only one.</summary>
    SceneObject LiveRing() =>
        Stage.Scene.FindBelow<ArcadeBasketActivation>().FirstOrDefault(basket => basket.Marker.IsActive)?.Owner
        ?? Stage.Scene.FindBelow<Hoop>().First(hoop => hoop.Owner.IsActive).Owner;

    /// <summary>Whether a ball has moved slower than a ball at rest since it was last looked at.</summary>
    bool IsResting(SceneObject ball)
    {
        var now = Stage.Time.Now;
        // A look from long ago says nothing of how it moves now: it may have rolled away and back since.
        var isResting = lastSeen.TryGetValue(ball, out var was) && now > was.Time && now - was.Time <= RecentLook
            && Vector3.Distance(was.At, ball.Position) / (now - was.Time) < RestingSpeed;
        lastSeen[ball] = (now, ball.Position);
        return isResting;
    }

    /// <summary>A clock standing in the machine, if one is in sight.</summary>
    SceneObject? Clock() => Stage.Scene.FindBelow<IncreaseTimerObject>().FirstOrDefault(clock => clock.Owner.IsActive)?.Owner;

    bool IsLastRound() => HudController.instance?.ArcadeProgressPanel is { } bar && bar.Label.Text.EndsWith(LastRound, StringComparison.Ordinal);

    /// <summary>The endless run's machine keeps the best score where a career level keeps its target.</summary>
    static bool IsEndlessSeen(ArcadeModeController arcade) => arcade.Machine.TargetHeading.Text == "HIGHSCORE";
}
