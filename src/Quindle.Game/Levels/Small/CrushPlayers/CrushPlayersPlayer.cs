using Quindle.Game.Levels.Small.Ragdoll;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>A figure at the end of the lane, which the ball knocks flat.</summary>
public sealed class CrushPlayersPlayer : RagdollPlayer
{
    const float SecondsToWin = 2;

    /// <summary>
    /// Units a second at which a figure is thrown as it falls: on along the ball's way, out to its own side of it, and
    /// up. So the fallen lie apart on the lane, rather than in one another and in those still standing.
    /// </summary>
    const float KnockOn = 5, KnockOut = 4, KnockUp = 3;

    /// <summary>Nearer the ball's line than this, a figure is thrown straight on.</summary>
    const float Straight = 0.3f;

    /// <summary>The share of a falling figure's speed that it gives one that it knocks over.</summary>
    const float KnockedShare = 0.6f;

    bool isDown;

    /// <summary>Knocked flat, by the ball or by a figure falling against it.</summary>
    public bool IsDown => isDown;

    protected override void TriggerEntered(Collider other)
    {
        if (isDown || CrushPlayersController.instance is not { } level)
            return;
        if (other.Tag == "Ball")
            HitByBall(other.Owner, level);
        else if (other.Owner.FindAbove<CrushPlayersPlayer>() is { IsDown: true } fallen && fallen != this)
            KnockedOver(other.Owner);
    }

    void HitByBall(SceneObject ball, CrushPlayersController level)
    {
        isDown = true;
        SetRagdoll(true);
        Knock(ball);
        level.applyForce = false;
        level.playersHit++;
        Run(level.TriggerLevelComplete(SecondsToWin));
        Figure.Mood = -1;
        SoundManagerNew.instance?.playSound("Crowd_Out");
    }

    /// <summary>
    /// A figure that falls against one still standing takes it down too, as pins do, rather than lying in it. Only the
    /// ball's hits count.
    /// </summary>
    void KnockedOver(SceneObject limb)
    {
        isDown = true;
        SetRagdoll(true);
        var push = (limb.Find<Body>()?.Velocity ?? Vector3.Zero) * KnockedShare + Vector3.Up * KnockUp;
        foreach (var part in ragdollColliders)
            part.Owner.Get<Body>().Velocity = push;
        Figure.Mood = -1;
    }

    void Knock(SceneObject ball)
    {
        var way = ball.Find<Body>()?.Velocity.WithY(0) ?? Vector3.Zero;
        var along = way.LengthSquared() > 0.01f ? way.Unit() : Vector3.Back;
        var side = Owner.Position.X - ball.Position.X;
        var outward = MathF.Abs(side) < Straight ? 0 : MathF.Sign(side);
        var velocity = along * KnockOn + Vector3.Right * (outward * KnockOut) + Vector3.Up * KnockUp;
        foreach (var limb in ragdollColliders)
            limb.Owner.Get<Body>().Velocity = velocity;
    }
}
