using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>A volume in the net: the shot's ball entering it is a goal of the passing move.</summary>
public sealed class GoalCheck : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != ShotTags.Ball || SimulationScoreManager.instance is not { isEnding: false } score)
            return;
        score.goal = true;
        score.DelayReset();
    }
}
