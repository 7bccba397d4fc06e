using Quindle.Game.Levels.Small.Ragdoll;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>A figure at the end of the lane, which the ball knocks flat.</summary>
public sealed class CrushPlayersPlayer : RagdollPlayer
{
    const float SecondsToWin = 2;

    bool isDown;

    protected override void TriggerEntered(Collider other)
    {
        if (isDown || other.Tag != "Ball" || CrushPlayersController.instance is not { } level)
            return;
        isDown = true;
        SetRagdoll(true);
        level.applyForce = false;
        level.playersHit++;
        Run(level.TriggerLevelComplete(SecondsToWin));
        Figure.Mood = -1;
        SoundManagerNew.instance?.playSound("Crowd_Out");
    }
}
