/*
 * Puts together a figure from ready meshes and moves its parts by the crowd's joy and dismay.
 * Create hangs the mouth and arms on the body, so that they follow when Animate lifts and tilts
 * it. The meshes are kept per townsperson, standing and seated, and figures whose numbers wrap to
 * the same one share them. Each figure reads the same crowd but shifts the time by its own phase,
 * which keeps neighbours out of step.
 */
namespace Quindle.Art;

/// <summary>A small toy of a person who watches from the side, facing -z, and acts out the crowd's mood.</summary>
sealed class Spectator(Crowd crowd, SceneObject body, SceneObject mouth, SceneObject[] arms, float phase) : Component
{
    const float Hips = 1.35f, HeadRadius = 0.78f;

    static readonly Vector3 Head = new(0, 2.1f, 0);
    static readonly Color[] Trousers = [Palette.Navy, Palette.Blue, Palette.Violet];

    static readonly (Mesh Standing, Mesh Seated, Mesh Arm)[] Shapes =
    [
        .. Enumerable.Range(0, Townsfolk.Count)
        .Select(number => (Body(number, isSeated: false), Body(number, isSeated: true), Arm(number))),
    ];

    static readonly Mesh Mouth = new("Spectator's mouth", mesh => mesh.Extrusion(
        Vector3.Up * 0.09f, [.. Outlines.Arc(Vector2.Zero, 0.21f, -180, 0, 5).Select(point => point.Point)], 0.2f, 0x8A1830));

    /// <summary>
    /// Read when the component is made, so Create must have put the body at its height by then: 1.5
    /// on a seat, 1.35 on foot.
    /// </summary>
    readonly float restHeight = body.LocalPosition.Y;

    public static SceneObject Create(Crowd crowd, int number, bool isSeated)
    {
        var (standing, seated, arm) = Shapes[number % Shapes.Length];
        var material = Surfaces.Matte();
        var spectator = new SceneObject("Spectator");
        var body = spectator.AddScenery(isSeated ? seated : standing, material)
            .At(0, isSeated ? StreetFurniture.SeatHeight + 0.25f : Hips, 0);
        SceneObject[] arms =
            [body.AddScenery(arm, material).At(-0.56f, 1.1f, 0), body.AddScenery(arm, material).At(0.56f, 1.1f, 0)];
        var mouth = body.AddScenery(Mouth, material).At(Head + new Vector3(0, -0.35f, -0.62f));
        return spectator.With(new Spectator(crowd, body, mouth, arms, number * 2.4f), new BlobShadow(1.4f));
    }

    protected override void Animate()
    {
        var (joy, dismay, time) = (crowd.Joy, crowd.Dismay, Time.Now + phase);
        var beat = MathF.Sin(time * 7);
        // Now and then a figure waves without cause: the sine is above 0.55 for about 2.8 of every
        // 9 seconds.
        var waving = Maths.SmoothShare(0.55f, 0.8f, MathF.Sin(time * 0.7f));
        // The absolute value makes two hops of each swing and keeps the body from sinking below
        // its rest.
        body.LocalPosition = Vector3.Up * (restHeight + joy * MathF.Abs(beat) * 0.8f);
        body.LocalAngles = new(joy * 4 - dismay * 14, MathF.Sin(time * 9) * dismay * 16, MathF.Sin(time * 2) * 2.5f);
        // With full dismay and no joy the scale is 0.8 - 1.5 = -0.7, and below zero the smile
        // turns upside down into a frown.
        mouth.LocalScale = new(1, 0.8f + joy * 0.5f - dismay * 1.5f, 1);
        for (var side = 0; side < arms.Length; side++)
        {
            // Just the first arm waves, and dismay stills it, while joy raises both.
            var raised = MathF.Max(joy, side == 0 ? waving * (1 - dismay) : 0);
            // An arm hangs 16 degrees out at rest and swings between 124 and 152 in full joy.
            // Dismay draws it in and, in the next line, turns it about x by up to 140.
            var lift = Maths.Blend(16, 138 + beat * 14, raised) - dismay * 14;
            arms[side].LocalAngles = new(dismay * 140, 0, (side * 2 - 1) * lift);
        }
    }

    /// <summary>
    /// The origin is the shoulder, so that the arm's angles swing it from there.
    /// </summary>
    static Mesh Arm(int number) => new("Spectator's arm", mesh =>
    {
        var look = Townsfolk.Number(number);
        mesh.Ellipsoid(new(0, -0.15f, 0), new(0.25f, 0.36f, 0.25f), look.Shirt, sides: 7)
            .Tube(Vector3.Zero, new(0, -1.1f, 0), 0.16f, look.Skin, sides: 6)
            .Sphere(new(0, -1.15f, 0), 0.23f, look.Skin, sides: 7);
    });

    /// <summary>
    /// The origin is the hips, which Create lifts to their height; the face and the shoes point to
    /// -z.
    /// </summary>
    static Mesh Body(int number, bool isSeated) => new("Spectator", mesh =>
    {
        var (look, trousers) = (Townsfolk.Number(number), Trousers[number % Trousers.Length]);
        mesh.Lathe(Vector3.Zero, [new(0, -0.05f), new(0.6f, 0), new(0.57f, 0.9f), new(0.45f, 1.25f), new(0.15f, 1.45f)],
            look.Shirt, sides: 10)
            .Ellipsoid(Head, new Vector3(1, 0.94f, 0.95f) * HeadRadius, look.Skin, sides: 12)
            .Extrusion(new(0, 0.65f, -0.55f), Paints.Star(0.27f, 0.13f), 0.1f,
                look.Shirt == Palette.White ? Palette.Red : Palette.White);
        foreach (var x in (float[])[-0.28f, 0.28f])
        {
            // Standing ankles come to 0.2 above the ground once the body is lifted by Hips. Seated
            // ones bend forward at the knee and end 0.45 above it.
            var (knee, ankle) = isSeated ? (new Vector3(x, -0.05f, -0.9f),
                new Vector3(x, -1.05f, -0.95f)) : (new(x, -0.6f, 0), new(x, 0.2f - Hips, 0));
            mesh.Ellipsoid(Head + new Vector3(x, 0, -0.68f), new(0.085f, 0.12f, 0.05f), Palette.Ink, sides: 6)
                .Tube([new(x, 0, 0), knee, ankle], 0.25f, trousers, sides: 6)
                .Ellipsoid(ankle + Vector3.Back * 0.14f, new(0.27f, 0.21f, 0.42f), Palette.White, sides: 7);
        }
        using (mesh.Placed(Head))
            AddHair(mesh, look);
    });

    static void AddHair(MeshBuilder mesh, Townsfolk look)
    {
        var isCapped = look.Haircut == Townsfolk.Cut.Cap;
        // Set up and back from the head's middle, so that the face stays bare.
        mesh.Ellipsoid(new(0, 0.24f, 0.12f), new(0.82f, 0.68f, 0.8f), isCapped ? Palette.Red : look.Hair, sides: 12);
        // An expression needs a value in each case, so a haircut with nothing to add gives back
        // the mesh.
        _ = look.Haircut switch
        {
            Townsfolk.Cut.Curls => mesh.Sphere(new(0, 0.45f, 0.38f), 0.98f, look.Hair, sides: 12),
            Townsfolk.Cut.Cap => mesh.Ellipsoid(new(0, 0.36f, -0.62f), new(0.58f, 0.09f, 0.55f), Palette.White, sides: 9),
            Townsfolk.Cut.Long => mesh.Ellipsoid(new(0, -0.2f, 0.3f), new(0.92f, 0.9f, 0.55f), look.Hair, sides: 10),
            Townsfolk.Cut.Buns => mesh.Sphere(new(-0.65f, 0.8f, 0.1f), 0.34f, look.Hair, sides: 8)
                .Sphere(new(0.65f, 0.8f, 0.1f), 0.34f, look.Hair, sides: 8),
            Townsfolk.Cut.Band => mesh.Ring(new(0, 0.34f, 0.06f), Vector3.Up, 0.78f, 0.1f, Palette.Teal, sides: 12),
            _ => mesh,
        };
    }
}
