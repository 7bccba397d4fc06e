namespace Quindle.Art;

/// <summary>
/// A round trampoline on six legs, with its padded frame and a bed that gives under a landing and springs back, or is
/// held down by a figure's feet. Its object stands on the floor; the bed is <see cref="BedHeight"/> above it. Unless
/// made to be only seen, the bed and the padding are solid.
/// </summary>
public sealed class Trampoline : Component
{
    public const float Radius = 2.6f, BedHeight = 1.3f;

    /// <summary>How far feet can press the middle of the bed down, in world units.</summary>
    public const float Give = 0.7f;

    const float PadTube = 0.32f, Dip = 0.55f, SpringsPerSecond = 2.2f, Settling = 4, RestingSag = 0.06f;
    const int Legs = 6, Sides = 36;

    /// <summary>The legs, which meet the rim inside the padding, so that the rim itself need not be drawn.</summary>
    static readonly Mesh Frame = BuildFrame("Trampoline frame", sides: 8), CoarseFrame = BuildFrame("Trampoline frame, coarse", sides: 4);

    static readonly Mesh Pad = BuildPad("Trampoline pad", Sides), CoarsePad = BuildPad("Trampoline pad, coarse", Sides / 2);

    static readonly Mesh Bed = BuildBed("Trampoline bed", Sides), CoarseBed = BuildBed("Trampoline bed, coarse", Sides / 2);

    static Mesh BuildFrame(string name, int sides) => new(name, mesh =>
    {
        for (var leg = 0; leg < Legs; leg++)
        {
            var out1 = Quaternion.FromAngles(0, leg * 360f / Legs, 0) * Vector3.Forward * (Radius - 0.1f);
            var out2 = Quaternion.FromAngles(0, (leg + 0.5f) * 360f / Legs, 0) * Vector3.Forward * (Radius - 0.1f);
            var foot = (out1 + out2) / 2 * 1.02f;
            mesh.Tube(out1.WithY(BedHeight - 0.1f), foot.WithY(0.12f), 0.09f, Palette.Frost, sides)
                .Tube(out2.WithY(BedHeight - 0.1f), foot.WithY(0.12f), 0.09f, Palette.Frost, sides)
                .Ellipsoid(foot.WithY(0.08f), new(0.2f, 0.1f, 0.2f), Palette.Ink, sides);
        }
    });

    static Mesh BuildPad(string name, int sides) => new(name, mesh =>
        mesh.Ring(Vector3.Up * BedHeight, Vector3.Up, Radius - PadTube * 0.6f, PadTube, Color.White, sides));

    static Mesh BuildBed(string name, int sides) => new(name, mesh =>
    {
        var inner = Radius - PadTube * 1.4f;
        mesh.Grid(sides, 6, (u, v) =>
        {
            // A shallow bowl of unit depth, which the object's scale flattens.
            var point = Lathes.OnGlobe(u, 0.5f).WithY(0) * inner * v + Vector3.Down * (1 - v * v);
            // A target painted on it, for where to land.
            var colour = v is > 0.3f and < 0.42f || v < 0.12f ? Palette.Lemon : Palette.Navy.Blend(Palette.Violet, v * 0.6f);
            return new(point, Vector3.Up, default, colour);
        });
    });

    readonly Material padding = Surfaces.Shiny(Palette.Pink);
    SceneObject bed = null!;
    float sag, sagSpeed, held;

    Trampoline() { }

    /// <summary>The frame's padding, whose colour tells one set from another.</summary>
    public Color PadColor
    {
        get => padding.Tint;
        set => padding.Tint = value;
    }

    /// <summary>The middle of the bed, where a figure lands.</summary>
    public SceneObject Spot { get; private set; } = null!;

    /// <summary>How far the bed is held down just now, in world units; a landing's wobble comes on top.</summary>
    public float Sink
    {
        get => held;
        set
        {
            held = Math.Clamp(value, 0, Give);
            Sag(sag);
        }
    }

    public static Trampoline Create(Color pad, bool isSolid = true)
    {
        var trampoline = new SceneObject("Trampoline").Add(new Trampoline());
        var owner = trampoline.Owner;
        owner.AddProp(Frame, Surfaces.Shiny()).Get<MeshRenderer>().CoarseMesh = CoarseFrame;
        var padding = owner.AddProp(Pad, trampoline.padding);
        padding.Get<MeshRenderer>().CoarseMesh = CoarsePad;
        trampoline.bed = owner.AddChild("Bed", Vector3.Up * BedHeight);
        var bed = trampoline.bed.AddProp(Bed, Surfaces.Matte()).Get<MeshRenderer>();
        (bed.CoarseMesh, bed.Material.TakesShadows) = (CoarseBed, true);
        trampoline.Sag(0);
        if (isSolid)
        {
            padding.Add(new RingCollider(Radius - PadTube * 0.6f, PadTube) { Centre = Vector3.Up * BedHeight, Bounciness = 0.3f });
            // What lands on the bed stays on its face, though the bed is drawn giving under it.
            var inner = Radius - PadTube * 1.2f;
            owner.AddChild("Bed surface").Add(new BoxCollider(inner * 1.42f, 0.3f, inner * 1.42f)
            {
                Centre = Vector3.Up * (BedHeight - 0.15f),
                Bounciness = 0.7f,
                Friction = 0.5f,
            });
        }
        trampoline.Spot = owner.AddChild("Spot", Vector3.Up * BedHeight);
        owner.AddChild("Shadow").Add(new BlobShadow(Radius * 1.2f) { Strength = 0.5f });
        trampoline.PadColor = pad;
        return trampoline;
    }

    /// <summary>The bed gives as a figure lands on it, and wobbles back.</summary>
    public void Bounce(float strength = 1) => sagSpeed = Dip * strength * SpringsPerSecond * MathF.Tau;

    protected override void Step()
    {
        if (sag == 0 && sagSpeed == 0)
            return;
        var pull = SpringsPerSecond * MathF.Tau;
        sagSpeed += (-pull * pull * sag - 2 * Settling * sagSpeed) * Time.Delta;
        sag += sagSpeed * Time.Delta;
        if (MathF.Abs(sag) < 0.001f && MathF.Abs(sagSpeed) < 0.01f)
            (sag, sagSpeed) = (0, 0);
        Sag(sag);
    }

    void Sag(float depth) => bed.LocalScale = new(1, MathF.Max(RestingSag + held + depth, 0.01f), 1);
}
