namespace Quindle.Game.State;

/// <summary>Turns one object sideways and another up and down, as two input axes say.</summary>
public abstract class RotationControl : Component
{
    public required SceneObject horizontal { get; init; }
    public required SceneObject vertical { get; init; }
    public float speedHorizontal { get; init; } = 75;
    public float speedVertical { get; init; } = -50;

    protected abstract Vector2 Axes { get; }

    protected override void LateStep()
    {
        horizontal.Rotate(0, Axes.X * speedHorizontal * Time.Delta, 0);
        vertical.Rotate(Axes.Y * speedVertical * Time.Delta, 0, 0);
    }
}

/// <summary>Turns by the arrow keys.</summary>
public sealed class RotationByKeysControl : RotationControl
{
    protected override Vector2 Axes => new(Stage.Keyboard.Horizontal, Stage.Keyboard.Vertical);
}

/// <summary>Turns while the pointer drags.</summary>
public sealed class RotationByMouseControl : RotationControl
{
    protected override Vector2 Axes => Pointer.Axes;
}
