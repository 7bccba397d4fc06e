namespace Quindle.Game.Gameplay.Dunk;

/// <summary>
/// The dunk's ball once it has left the hand: down through the ring and the net, or off the front of the ring, and
/// then bouncing on the floor. It flies by itself, and drags the net as it passes.
/// </summary>
sealed class DunkBall : Component
{
    const float Gravity = 9.81f * Court.UnitsPerMetre, Bounce = 0.55f, Rolling = 0.6f, SpinPerUnit = 90;

    /// <summary>The share of the ball's velocity that the net's knots gain in a second.</summary>
    const float NetGrip = 9;

    /// <summary>How it leaves a slam, and how it leaves the ring after a miss, in world units a second.</summary>
    static readonly Vector3 SlamVelocity = new(0, -11, 0), ClangVelocity = new(0, 8, 0);

    const float ClangOutwards = 7, ClangSideways = 3.5f;

    Vector3 velocity;

    public required Cloth? Net { get; init; }

    public required AudioSource Voice { get; init; }

    /// <summary>Takes over from a ball in the hand, at that ball's place.</summary>
    public void Release(Vector3 from, bool isDunked)
    {
        Owner.Position = from;
        var ring = Court.RingCentre;
        velocity = isDunked
            ? SlamVelocity + (ring - from).WithY(0) / DunkMoves.ReleaseTime
            : ClangVelocity + DunkMoves.RightSide * ClangSideways - DunkMoves.Heading * ClangOutwards;
        Owner.Show();
        Voice.PlayOneShot(isDunked ? Sounds.NetSwish : Sounds.RingHit);
    }

    protected override void Step()
    {
        var delta = Time.Delta;
        velocity += Vector3.Down * Gravity * delta;
        var place = Owner.Position + velocity * delta;
        var floor = Court.FloorY + Court.BallRadius;
        if (place.Y < floor && velocity.Y < 0)
        {
            place = place.WithY(floor);
            velocity = new(velocity.X * Rolling, -velocity.Y * Bounce, velocity.Z * Rolling);
            if (velocity.Y > 2)
                Voice.PlayOneShot(Sounds.FloorHit, MathF.Min(1, velocity.Y / 10));
        }

        Owner.Position = place;
        Owner.LocalRotation = Quaternion.FromAngles(velocity.Length() * SpinPerUnit * delta, 0, 0) * Owner.LocalRotation;
        DragNet();
    }

    void DragNet()
    {
        var below = Court.RingCentre.Y - Owner.Position.Y;
        if (Net is not null && below is > 0 and < Court.NetLength + Court.BallRadius
            && (Owner.Position - Court.RingCentre).WithY(0).Length() < Court.RingRadius)
            Net.Shake(velocity * NetGrip * Time.Delta);
    }
}
