namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>Bursts the ball when its swelling goes too far, and loses the level a moment later.</summary>
public sealed class BlastBall : Component
{
    const float SecondsToFail = 1.5f;

    public required InflateBallController Controller { get; init; }

    /// <summary>Shown while the ball is whole.</summary>
    public required SceneObject inflatingBall { get; init; }

    /// <summary>Shown after it bursts.</summary>
    public required SceneObject blastedBall { get; init; }

    protected override void Start() => Owner.Get<Animator>().On(nameof(Blast), Blast);

    public void Blast()
    {
        inflatingBall.Hide();
        blastedBall.Show();
        Puffs.Hit(2.5f).PlayAt(Owner, inflatingBall.Position);
        SoundManagerNew.instance?.playSound("Pop");
        Controller.blast = true;
        // The swelling plays on, so that the scraps settle.
        Controller.ball.IsEnabled = true;
        if (Controller.isLevelComplete)
            return;
        Controller.isLevelComplete = true;
        RunAfter(Wait.Seconds(SecondsToFail), InflateBallController.BallBlasted.Raise);
    }
}
