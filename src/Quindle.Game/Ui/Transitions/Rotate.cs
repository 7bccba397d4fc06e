/*
 * Adds 100 degrees per second of Time.Delta to angles read once in Start, so turns made by other
 * code are overwritten.
 */
namespace Quindle.Game.Ui;

/// <summary>Spins its object about the vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void Start() => angle = Owner.Angles;

    protected override void Step()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Owner.Angles = angle;
    }
}
