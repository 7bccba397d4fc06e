namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>
/// The part of the figure that turns head over heels, about its own x axis, round the middle of the body, as far as
/// the animation's spin has taken it.
/// </summary>
public sealed class RollPivot : Component
{
    public const string Name = "Roll pivot";

    /// <summary>The degrees of the animation's spin, which a clip sets.</summary>
    public static readonly Channel<float> Spin = Channel.Of((RollPivot pivot, float degrees) => pivot.spin = degrees);

    float spin, written = float.NaN;

    /// <summary>Stops turning, as when the figure falls limp and physics has its bones.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The turn of a pivot about its x axis, from 0 to 360; upside down is 180, never upright.</summary>
    public static float AngleOf(SceneObject pivot)
    {
        var turn = pivot.LocalRotation;
        return Maths.Wrap(Maths.Degrees(2 * MathF.Atan2(turn.X, turn.W)), 360);
    }

    // After the animators, so that the spin of this frame is in.
    protected override void LateStep()
    {
        var degrees = spin;
        if (IsHeld || degrees == written)
            return;
        written = degrees;
        Owner.LocalRotation = Quaternion.Around(Vector3.Right, degrees);
    }
}
