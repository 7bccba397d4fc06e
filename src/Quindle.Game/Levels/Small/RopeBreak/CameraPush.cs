namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>Once it is switched on, eases the camera in to a closer view of the baskets.</summary>
public sealed class CameraPush : Component
{
    const float Seconds = 2.5f;

    float age;
    Vector3 from;

    public required Vector3 To { get; init; }

    protected override void Enabled() => from = Owner.LocalPosition;

    protected override void Step()
    {
        age = MathF.Min(age + Time.Delta, Seconds);
        Owner.LocalPosition = from.Blend(To, Ease.InOutSine.At(age / Seconds));
    }
}
