using Quindle.Game.Modes.Arcade;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Closes the tutorial panel, then picks the front ball in the tray and flicks it straight up from the middle of the
/// screen, where a flick drops into the hoop. To lose, it leaves the balls alone and the clock runs out.
/// </summary>
public sealed class ArcadeBot : Bot
{
    /// <summary>Where the finger lets go: a held ball here is 7.5 short of the ring and one below it.</summary>
    static readonly Vector2 Release = new(540, 910), Lift = new(540, 760);

    /// <summary>Seconds from the flick to the ring, and world units across for each pixel of the finger.</summary>
    const float Flight = 1.2f, UnitsAPixel = 0.73f / 540;

    /// <summary>The sideways part of a flick of the whole screen's width, in units across at the ring.</summary>
    const float Swerve = 60;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.arcade];

    /// <summary>The pixels to move sideways in the flick, so that the ball drifts that far: where it starts, and its swerve.</summary>
    static float Sideways(float drift)
    {
        var (sign, pixels) = (MathF.Sign(drift), 0f);
        while (pixels < 400 && pixels * UnitsAPixel + Swerve * MathF.Pow(pixels / 1080, 2) < MathF.Abs(drift))
            pixels += 2;
        return sign * pixels;
    }

    SceneObject LiveRing() =>
        Stage.Scene.FindBelow<ArcadeBasketActivation>().FirstOrDefault(basket => basket.Owner.IsActive && basket.isActive)?.Owner
        ?? Stage.Scene.FindBelow<Hoop>().First(hoop => hoop.Owner.IsActive).Owner;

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
            if (!shoots)
            {
                yield return Wait.RealSeconds(0.5f);
                continue;
            }
            var ball = arcade.Balls.Where(b => b.IsShown && !b.Get<BallsControl>().thrown && b.Position.Z < 4.2f && b.Position.Y < 1.6f)
                .OrderBy(b => b.Position.Z).FirstOrDefault();
            if (ball is null || !GameConstants.EnableInputArcadeMode || arcade.ballPicked)
            {
                yield return Wait.RealSeconds(0.2f);
                continue;
            }
            var at = arcade.controllerCamera.WorldToScreen(ball.Position).XY;
            Hand.Press(at);
            Hand.MoveTo(at + new Vector2(0, 6), 0.05f);
            Hand.MoveTo(Lift, 0.2f);
            Hand.MoveTo(Lift, 0.15f);
            yield return Hand.Done;
            // Where the live basket will be when the ball gets there, from how it moves now.
            var ring = LiveRing();
            var before = ring.Position.X;
            yield return Wait.Seconds(0.1f);
            var aim = ring.Position.X + (ring.Position.X - before) / 0.1f * Flight;
            Hand.MoveTo(Release + new Vector2(Sideways(aim), 0), 0.03f);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(0.7f);
        }
    }
}
