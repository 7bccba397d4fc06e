using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>Turns a defender's head after the player's ball.</summary>
public sealed class DefenderLookAtBall : Component
{
    public required SceneObject defenderHead { get; init; }

    // After the animator has posed the head.
    protected override void LateStep()
    {
        if (hurdleName is not (HurdleName.Defender_Close or HurdleName.Defender_Far)
            || BallLauncher.instance?.ball_Gameobject is not { } ball)
            return;
        defenderHead.LookAt(ball.Position);
    }
}
