using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Rival.Simulation;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Draws each pass from the carrier to the team mate with the marker, and shoots from the spot with the bar. To lose,
/// it passes to a team mate who stands behind a defender.
/// </summary>
public sealed class SimulationBot : ShootingBot
{
    const float StrokeSeconds = 0.35f, AimHeight = 3;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.simulation];

    public override float Patience => 400;

    /// <summary>A win waits for the celebration to set the end status, so the decision itself counts.</summary>
    public override Result? Verdict() => GameplayManager.instance is { IsDecided: true }
        ? GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.fail ? Result.Fail : Result.Pass
        : base.Verdict();

    protected override Routine Win() => Play(isWinning: true);

    protected override Routine Lose() => Play(isWinning: false);

    Routine Play(bool isWinning)
    {
        while (true)
        {
            yield return Wait.Until(() => ShootController.instance is { isPassFlying: false } passes
                && (passes.canGoal || passes.mainPlayer is { SimulationBall_Instance: not null, moveToNextPoint: false, moveToGoal: false })
                && SimulationScoreManager.instance is { isEnding: false });
            var passes = ShootController.instance!;
            if (passes.canGoal)
            {
                yield return Wait.For(Shoot(() => SureFill));
                yield return Wait.Until(() => SimulationScoreManager.instance is not { isEnding: false } || !passes.canGoal);
                continue;
            }
            if (PickReceiver(passes, isWinning) is not { } receiver)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var camera = passes.simulationCamera;
            var from = camera.WorldToScreen(passes.mainPlayer!.Owner.Position + Vector3.Up * AimHeight).XY;
            var to = camera.WorldToScreen(receiver.Owner.Position + Vector3.Up * AimHeight).XY;
            Hand.Press(from);
            Hand.MoveTo((from + to) / 2, StrokeSeconds / 2);
            Hand.MoveTo(to, StrokeSeconds / 2);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>The team mate with the marker; or, to lose, the one in view that no pass of the move goes to.</summary>
    static SimulationPlayerAnimationController? PickReceiver(ShootController passes, bool isWinning)
    {
        var team = (TeamController.instance?.teamPlayers ?? []).OfType<SimulationPlayerAnimationController>()
            .Where(player => player != passes.mainPlayer);
        if (isWinning)
            return team.FirstOrDefault(player => player.baseParticle.IsShown);
        var centre = new Vector2(540, 960);
        return team.Where(player => !player.baseParticle.IsShown)
            .Select(player => (player, at: passes.simulationCamera.WorldToScreen(player.Owner.Position)))
            .Where(seen => seen.at.Z > 0 && seen.at.X is > 60 and < 1020 && seen.at.Y is > 300 and < 1700)
            .OrderBy(seen => Vector2.Distance(seen.at.XY, centre)).Select(seen => seen.player).FirstOrDefault();
    }
}
