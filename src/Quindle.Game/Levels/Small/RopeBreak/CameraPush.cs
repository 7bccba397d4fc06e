namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>
/// Once it is switched on, eases the camera in to a closer view of the baskets. While a cut ball flies, the view
/// slides across after it, so that a ball flung wide from the end of the swing stays in the picture; it comes back to
/// the middle once the ball is down, and keeps near it while the next ball swings, so that the whole swing is seen.
/// </summary>
public sealed class CameraPush : Component
{
    const float Seconds = 2.5f;

    /// <summary>How much of the ball's way across the view follows, how far at most, and how quickly it catches up.</summary>
    const float Trailing = 0.6f, MostAcross = 4.5f, MostAcrossOfSwing = 0.5f, CatchUp = 4;

    /// <summary>Under this height a ball is down: through a ring, or on the floor.</summary>
    const float DownHeight = 2;

    float age, across;
    Vector3 from;
    SceneObject? followed;

    public required Vector3 To { get; init; }

    /// <summary>The ball that was cut last, until the next one hangs on the rope.</summary>
    public Func<SceneObject?> Flying { get; init; } = () => null;

    protected override void Enabled() => from = Owner.LocalPosition;

    protected override void Step()
    {
        age = MathF.Min(age + Time.Delta, Seconds);
        var cut = Flying();
        if (cut is not null)
            followed = cut;
        if (!followed.Exists() || followed.Position.Y < DownHeight)
            followed = null;
        var most = cut is null ? MostAcrossOfSwing : MostAcross;
        var wanted = followed is null ? 0 : Math.Clamp(followed.Position.X * Trailing, -most, most);
        across = Maths.Blend(across, wanted, 1 - MathF.Exp(-CatchUp * Time.Delta));
        Owner.LocalPosition = from.Blend(To, Ease.InOutSine.At(age / Seconds)) + Vector3.Right * across;
    }
}
