namespace Quindle.Engine;

/// <summary>How a picture is lit: one warm key light, coloured ambient light and a cool rim.</summary>
public sealed record Lighting
{
    public static readonly Lighting Standard = new();

    /// <summary>The way towards the key light, for a camera that looks along +z.</summary>
    public Vector3 Direction { get; init; } = new(0.45f, 0.8f, -0.55f);

    /// <summary>Whether the light swings round with the camera, and so always comes from behind it.</summary>
    public bool FollowsCamera { get; init; } = true;

    public Color RimColor { get; init; } = new(0.55f, 0.75f, 1);

    /// <summary>Laid over whatever is in shadow; its alpha is the shadow's strength.</summary>
    public Color ShadowColor { get; init; } = ((Color)0x3A1460).WithAlpha(0.3f);

    /// <summary>How far from the camera things still cast shadows.</summary>
    public float ShadowReach { get; init; } = 70;

    /// <summary>The way towards the key light in the world.</summary>
    public Vector3 DirectionFor(Viewpoint view) =>
        (FollowsCamera ? Quaternion.FromAngles(0, view.Rotation.Angles.Y, 0) * Direction : Direction).Unit();
}

/// <summary>Lights the picture while its object is shown. With none, the light is <see cref="Lighting.Standard"/>.</summary>
public sealed class KeyLight(Lighting lighting) : Visual
{
    public Lighting Lighting { get; set; } = lighting;

    protected internal override void Draw(Sketch sketch) => sketch.Lighting = Lighting;
}

/// <summary>Brightens every lit surface a little while its object is shown.</summary>
public sealed class ExtraLight(float strength) : Visual
{
    protected internal override void Draw(Sketch sketch) => sketch.ExtraLight += strength;
}
