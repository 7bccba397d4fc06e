using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>The referee, whose toss tells when the ball leaves his hands.</summary>
public sealed class SnatchBallReferee : Component
{
    public static readonly Signal BallThrownByReferee = new();

    public required Animator animator { get; init; }

    protected override void Start() => animator.On(nameof(ThrowBall), ThrowBall);

    public void ThrowBall()
    {
        BallThrownByReferee.Raise();
        SoundManagerNew.instance?.playSound("BallThrow");
    }
}
