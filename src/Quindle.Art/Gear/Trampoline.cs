namespace Quindle.Art;

/// <summary>
/// A round trampoline on short legs: a padded frame, a ring of springs, and a mat that sinks under a landing. Its
/// object stands on the floor, with the mat at <see cref="MatHeight"/>.
/// </summary>
public sealed class Trampoline : Component
{
    public const float Radius = 2.7f, MatHeight = 1.1f;

    /// <summary>How far the middle of the mat sinks at most, in world units.</summary>
    public const float Give = 0.7f;

    const float PadWidth = 0.5f, Springs = 28, MatRadius = Radius - PadWidth - 0.2f;

    /// <summary>Each look: the mat, and the padding round it.</summary>
    static readonly (Color Mat, Color Pad)[] Looks = [(Palette.Navy, Palette.Sky), (Palette.Violet, Palette.Pink)];

    static readonly Mesh FrameMesh = new("Trampoline frame", mesh =>
    {
        for (var leg = 0; leg < 6; leg++)
        {
            var foot = Quaternion.FromAngles(0, leg * 60 + 30, 0) * Vector3.Forward * (Radius - 0.25f);
            mesh.Tube(foot, foot + Vector3.Up * (MatHeight - 0.1f), 0.12f, Palette.Frost, sides: 8)
                .Cylinder(foot, foot + Vector3.Up * 0.12f, 0.26f, Palette.Ink, sides: 10);
        }
        mesh.Ring(Vector3.Up * (MatHeight - 0.12f), Vector3.Up, Radius - 0.25f, 0.12f, Palette.Frost, sides: 40);
        for (var spring = 0; spring < Springs; spring++)
        {
            var outward = Quaternion.FromAngles(0, spring * 360 / Springs, 0) * Vector3.Forward;
            mesh.Tube(outward * MatRadius + Vector3.Up * MatHeight, outward * (Radius - 0.35f) + Vector3.Up * (MatHeight - 0.06f),
                0.05f, Palette.Frost, sides: 5);
        }
    });

    /// <summary>Slot 0, the padding round the edge.</summary>
    static readonly Mesh PadMesh = new("Trampoline padding", mesh =>
        mesh.Lathe(Vector3.Up * (MatHeight - 0.1f),
            [new(Radius - PadWidth, 0.02f), new(Radius - 0.02f, 0), new(Radius + 0.05f, 0.14f), new(Radius - 0.06f, 0.26f),
             new(Radius - PadWidth + 0.05f, 0.24f), new(Radius - PadWidth, 0.2f)], Color.White, sides: 40));

    /// <summary>A bowl one unit deep, flat at rest: scaling its height sinks it.</summary>
    static readonly Mesh MatMesh = new("Trampoline mat", mesh => mesh.Grid(32, 6, (u, v) =>
    {
        var outward = Lathes.OnGlobe(u, 0.5f).WithY(0);
        var depth = -(1 - v * v) * (1 - v * v);
        return new(outward * MatRadius * v + Vector3.Up * depth, Vector3.Up, new(u, v), Color.White);
    }));

    readonly Material mat = Surfaces.Matte(), pad = Surfaces.Plastic();
    SceneObject sheet = null!;

    Trampoline() { }

    /// <summary>How far the mat is pressed down just now, in world units.</summary>
    public float Sink
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Give);
            sheet.LocalScale = new(1, MathF.Max(field, 0.02f), 1);
        }
    }

    public static Trampoline Create()
    {
        var trampoline = new SceneObject("Trampoline").Add(new Trampoline());
        var root = trampoline.Owner;
        root.AddScenery(FrameMesh, Surfaces.Shiny());
        root.AddScenery(PadMesh, trampoline.pad);
        trampoline.sheet = root.AddScenery(MatMesh, trampoline.mat).At(0, MatHeight + 0.02f, 0);
        trampoline.sheet.Get<MeshRenderer>().Material.TakesShadows = true;
        trampoline.Look = 0;
        trampoline.Sink = 0;
        return trampoline;
    }

    /// <summary>Which of its two colourings it shows.</summary>
    public int Look
    {
        set => (mat.Tint, pad.Tint) = Looks[Math.Clamp(value, 0, Looks.Length - 1)];
    }
}
