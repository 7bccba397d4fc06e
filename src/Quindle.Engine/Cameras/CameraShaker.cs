namespace Quindle.Engine;

/// <summary>A kind of camera shake: how long, how far in world units, and how many degrees at its strongest.</summary>
public sealed record ShakePreset(float Seconds, float Reach, float Degrees, float PerSecond = 11)
{
    public static readonly ShakePreset Light = new(0.3f, 0.05f, 0.3f);
    public static readonly ShakePreset Heavy = new(0.6f, 0.15f, 0.9f);
}

/// <summary>Shakes the picture of its object's <see cref="Camera"/>. The object stays still, so no aim or rule is upset.</summary>
public sealed class CameraShaker : Component
{
    ShakePreset? shake;
    float age;

    public bool IsShaking => shake is not null;

    /// <summary>Begins a shake that dies away, in place of any under way.</summary>
    public void Shake(ShakePreset preset) => (shake, age) = (preset, 0);

    internal Viewpoint Shaken(Viewpoint view)
    {
        if (shake is null)
            return view;
        var (swings, strength) = (age * shake.PerSecond, 1 - Ease.OutQuad.At(age / shake.Seconds));
        return view with
        {
            Position = view.Position + view.Rotation * Wobble.At(swings).WithZ(0) * (shake.Reach * strength),
            Rotation = view.Rotation * Quaternion.FromAngles(Wobble.At(swings * 0.8f) * (shake.Degrees * strength)),
        };
    }

    protected override void Follow()
    {
        age += Time.Delta;
        shake = age < shake?.Seconds ? shake : null;
    }

    protected override void Disabled() => shake = null;
}
