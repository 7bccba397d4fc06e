namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>The ball's hop on the spot, with a squash at each landing; each landing calls the ball's bounce sound.</summary>
public sealed class BallBounce : Component
{
    const float Height = 1.25f, Seconds = 0.5f, Squash = 0.22f;

    /// <summary>Whether it hops; when not, it rests on the lane.</summary>
    public bool IsMoving { get; set; }

    bool isPlaying = true;
    float phase;

    public void Play(bool moving) => (isPlaying, IsMoving) = (true, moving);

    public void Stop() => (isPlaying, IsMoving) = (false, false);

    protected override void Step()
    {
        if (!isPlaying)
            return;
        if (!IsMoving)
        {
            phase = 0;
            Owner.LocalPosition = Vector3.Zero;
            Owner.LocalScale = Vector3.One;
            return;
        }
        var before = phase;
        phase = (phase + Time.Delta / Seconds) % 1;
        if (phase < before)
            BallControllerBB.Instance?.PlayBallMoveSound();
        var height = 4 * phase * (1 - phase);
        var flat = MathF.Max(0, 1 - height / 0.12f) * Squash;
        Owner.LocalPosition = Vector3.Up * height * Height;
        Owner.LocalScale = new Vector3(1 + flat, 1 - flat, 1 + flat);
    }
}

/// <summary>The ball bursts where it died, leaving a ring on the lane; a reset brings it back.</summary>
public sealed class BallDieVFX : Component
{
    const float RingSeconds = 0.4f;

    public required SceneObject ballSprite { get; init; }
    public required SceneObject ballShadow { get; init; }
    public required SceneObject circleWithHole { get; init; }

    float ringAge = float.PositiveInfinity;

    public void Die()
    {
        ballSprite.Hide();
        ballShadow.Hide();
        Puffs.Hit(1.2f).PlayAt(Owner, ballSprite.Position);
        Sparkles.Burst(1.2f).PlayAt(Owner, ballSprite.Position);
        circleWithHole.Show();
        ringAge = 0;
    }

    public void Revive()
    {
        ballSprite.Show();
        ballShadow.Show();
        Owner.LocalScale = Vector3.One;
        circleWithHole.Hide();
    }

    protected override void Step()
    {
        if (ringAge > RingSeconds)
            return;
        ringAge += Time.Delta;
        circleWithHole.LocalScale = new Vector3(0.5f + MathF.Min(ringAge, RingSeconds) / RingSeconds * 1.2f);
    }
}
