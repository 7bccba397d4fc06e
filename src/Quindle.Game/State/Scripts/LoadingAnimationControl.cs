/*
 * Turns the spinner each Step by elapsed time and swings its fill between two limits, with
 * isOpening holding the direction from frame to frame.
 */
namespace Quindle.Game.State;

/// <summary>A spinner: an arc that turns, and grows and shrinks by a fixed amount each frame.</summary>
public sealed class LoadingAnimationControl : Component
{
    bool isOpening = true;

    public required SceneObject fillAreaTransform { get; init; }
    public required Image fillArea { get; init; }
    public float rotationSpeed { get; init; } = 200;
    public float openSpeed { get; init; } = 0.005f;
    public float closeSpeed { get; init; } = 0.01f;
    public float sizeOnTop { get; init; } = 0.3f;
    public float sizeOnBottom { get; init; } = 0.02f;

    protected override void Step()
    {
        fillAreaTransform.Rotate(0, 0, rotationSpeed * Time.Delta);
        // By default Fill climbs 0.005 a frame to 0.3, then falls 0.01 a frame to below 0.02; the
        // frame that flips the direction leaves it unchanged.
        if (isOpening ? fillArea.Fill >= sizeOnTop : fillArea.Fill < sizeOnBottom)
            isOpening = !isOpening;
        else
            fillArea.Fill += isOpening ? openSpeed : -closeSpeed;
    }
}
