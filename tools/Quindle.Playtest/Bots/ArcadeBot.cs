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

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.arcade];

    protected override Routine Win()
    {
        yield return Wait.Until(() => ArcadeModeController.instance is { Machine: not null });
        var arcade = ArcadeModeController.instance!;
        while (true)
        {
            if (Stage.Interface.Buttons().FirstOrDefault(button => button.Name == "Got it" && !button.IsCovered) is
                { Name: not null } gotIt)
            {
                Hand.Tap(gotIt.Centre);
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
            Hand.MoveTo(Release, 0.08f);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(0.7f);
        }
    }
}
