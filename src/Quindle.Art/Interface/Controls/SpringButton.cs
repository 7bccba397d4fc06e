namespace Quindle.Art;

/// <summary>A button whose face sinks under the finger and springs back. What takes the press stays where it is.</summary>
public class SpringButton : Button
{
    const float SunkScale = 0.92f;
    const float Stiffness = 900, Damping = 26;

    float scale = 1;
    float speed;

    public SpringButton(string name) : base(name)
    {
        Face = Add(new Widget("Face").Filling());
        // A kick, so that even an instant click is seen.
        Pressed += () => scale = SunkScale;
    }

    /// <summary>Whatever is put on this moves with the press.</summary>
    public Widget Face { get; }

    protected override void Animate()
    {
        var gap = (IsHeld ? SunkScale : 1) - scale;
        if (MathF.Abs(gap) + MathF.Abs(speed) < 0.001f && !IsHeld)
            return;
        speed += (gap * Stiffness - speed * Damping) * Time.RealDelta;
        Face.Scaled(scale += speed * Time.RealDelta);
    }

    protected override void Disabled()
    {
        (scale, speed) = (1, 0);
        Face.Scaled(1);
    }
}
