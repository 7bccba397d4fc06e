/*
 * Models each head from blended solids in the same body coordinates as Anatomy, and makes one set
 * of mesh grades per hair style. With picks the set, and Build fills it: it asks Shape for the
 * hair and an optional accent, then adds face, hair, accent and headband to their slots. The parts
 * cover one another, so that surfaces hidden beneath hair or accent can be left out. BandCentre
 * and BandAxis set the tilt of the headband and also guide the curls, the spikes and the cap's
 * rim, so moving the band moves those too.
 */
using static Quindle.Art.Solid;

namespace Quindle.Art;

/// <summary>What a figure has on its head.</summary>
public enum HairStyle
{
    /// <summary>
    /// The values index Meshes, so they must run from 0 without gaps.
    /// </summary>
    Curls,
    Ponytail,
    Spikes,
    Puffs,
    FlatTop,
    Quiff,
    Mohawk,
    Bob,
    /// <summary>
    /// Shape has no case of its own for this style: it takes the default, as would a new style
    /// added without a case.
    /// </summary>
    Cap,
}

/// <summary>A head for each hair style. Its slots are the face, the hair, a colour to match the top, and white.</summary>
static class Heads
{
    public static readonly Solid Skull = Ellipsoid(new(0, 1.6f, 0), new(0.218f, 0.215f, 0.208f))
        .Join(Ellipsoid(new(0, 1.495f, 0.04f), new(0.178f, 0.135f, 0.16f)), 0.05f);

    const float Oversize = 1.08f;
    const float GoldenAngle = 137.508f;
    const int FaceSlot = 0, HairSlot = 1, AccentSlot = 2, WhiteSlot = 3;

    /// <summary>
    /// The centre of the skull's upper ellipsoid, not its top. Spikes and crests are measured
    /// outwards from here.
    /// </summary>
    static readonly Vector3 Crown = new(0, 1.6f, 0);
    /// <summary>
    /// The axis leans back, so the band rides higher at the front: at z = 0.2 its plane is 0.048
    /// above the centre.
    /// </summary>
    static readonly Vector3 BandCentre = new(0, 1.683f, 0), BandAxis = new Vector3(0, 1, -0.24f).Unit();

    static readonly Solid Ear = Ellipsoid(new(0.226f, 1.54f, 0), new(0.044f, 0.054f, 0.028f))
        .Cut(Ellipsoid(new(0.238f, 1.54f, 0.03f), new(0.022f, 0.03f, 0.022f)), 0.012f);

    /// <summary>
    /// Ear and nose are joined before Mirrored, which supplies the left ear.
    /// </summary>
    static readonly Solid Head =
        Skull.Join(Ellipsoid(new(0, 1.523f, 0.208f), new(0.031f, 0.022f, 0.027f)), 0.016f).Join(Ear, 0.014f).Mirrored();

    /// <summary>Close-cropped hair, from the nape round the ears to the brow.</summary>
    static readonly Solid Scalp = Skull.Grown(0.016f)
        .Cut(new(Skull.Bounds, point => point.Y - Hairline(point.Z)), 0.02f)
        .Cut(Capsule(new(-0.3f, 1.53f, 0), new(0.3f, 1.53f, 0), 0.07f), 0.02f);

    static readonly MeshGrades[] Meshes =
        [.. Enum.GetValues<HairStyle>()
            .Select(style => new MeshGrades($"Head with {style}", (mesh, coarseness) => Build(mesh, coarseness, style),
                shadow: FigureMeshes.HeadShadow))];

    /// <summary>The head, with its origin at the joint of the head bone.</summary>
    public static MeshGrades With(HairStyle style) => Meshes[(int)style];

    static void Build(MeshBuilder mesh, float coarseness, HairStyle style)
    {
        // Moves the head's joint to the origin first and enlarges afterwards, so that the joint
        // stays at the origin and the head still meets the neck.
        mesh.Placement = Matrix4x4.CreateTranslation(-Bone.Head.Joint) * Matrix4x4.CreateScale(Oversize);
        var (hair, accent) = Shape(style);
        var onTop = accent is null ? hair : hair.Join(accent);
        // The upper body adds no surface here; it is in the shading solid so that neck and
        // shoulders count beside the head and hair.
        var sculptor = new Sculptor(mesh, coarseness, Union([Head, onTop, Anatomy.UpperBody])) { Slot = FaceSlot };
        sculptor.Add(Head, 0.0155f, (point, isBack) => FacePainting.UvAt(point.XY, isBack), cover: onTop);
        sculptor.Slot = HairSlot;
        sculptor.Add(hair, 0.017f, cover: accent);
        sculptor.Slot = AccentSlot;
        if (accent is not null)
            sculptor.Add(accent, 0.014f, cover: hair);
        // The other styles wear no headband, and leave the white slot empty.
        if (style is not (HairStyle.Curls or HairStyle.Spikes or HairStyle.FlatTop))
            return;
        // These three styles have no accent, so this stripe has the accent slot to itself. It
        // shares centre, axis and flare with the white band below, which keeps the two parallel.
        sculptor.AddBand(BandCentre, BandAxis, 0.232f, 0.014f, 0.026f, Trimming.Main, flare: -0.22f);
        sculptor.Slot = WhiteSlot;
        sculptor.AddBand(BandCentre, BandAxis, 0.215f, 0.042f, 0.076f, Trimming.White, flare: -0.22f);
    }

    static (Solid Hair, Solid? Accent) Shape(HairStyle style) => style switch
    {
        HairStyle.Curls => (Scalp.Join(Curls()), null),
        HairStyle.Ponytail => (
            Union([Scalp, Fringe(), Tail()], 0.02f),
            Torus(new(0, 1.775f, -0.205f), new(0, 0.45f, -1), 0.058f, 0.026f)),
        HairStyle.Spikes => (Scalp.Join(Union(Dome(17, 0.42f).Select(Spike), 0.02f), 0.02f), null),
        HairStyle.Puffs => (
            Scalp.Join(Puff(new(0.2f, 1.84f, -0.03f)).Mirrored(), 0.02f),
            Torus(new(0.15f, 1.775f, -0.022f), new(0.65f, 0.8f, -0.1f), 0.078f, 0.024f).Mirrored()),
        HairStyle.FlatTop => (Scalp.Join(FlatTop()), null),
        HairStyle.Quiff => (Scalp.Join(Union(Enumerable.Range(-2, 5).Select(Wave), 0.015f), 0.03f), null),
        HairStyle.Mohawk => (Scalp.Join(Union(Enumerable.Range(0, 7).Select(Crest), 0.025f), 0.02f), null),
        HairStyle.Bob => (Union([Scalp, Fringe(), Curtain()], 0.02f), Bow(new(0.15f, 1.8f, 0.1f))),
        _ => (Scalp, Cap()),
    };

    /// <summary>
    /// The height below which Scalp is cut away, by depth: 1.455 at the nape, 1.525 from the ears
    /// forward, then a steep climb between z = 0.06 and 0.115 to 1.725 at the brow.
    /// </summary>
    static float Hairline(float z) =>
        1.455f + Maths.SmoothShare(-0.17f, 0, z) * 0.07f + Maths.SmoothShare(0.06f, 0.115f, z) * 0.2f;

    /// <summary>Directions spread evenly over the top of a sphere, down to a height.</summary>
    static IEnumerable<Vector3> Dome(int count, float lowest) => Enumerable.Range(0, count).Select(index =>
    {
        // Equal steps in height take equal areas of a sphere, which keeps the spread even. The
        // half step avoids both ends: 17 directions down to 0.42 run from about 0.983 to 0.437.
        var height = 1 - (1 - lowest) * (index + 0.5f) / count;
        // The golden angle keeps successive directions from lining up in columns, and the root
        // gives each a length of 1.
        var round = Vector2.AtAngle(index * GoldenAngle) * MathF.Sqrt(1 - height * height);
        return new Vector3(round.X, height, round.Y);
    });

    static Solid Curls()
    {
        // A fixed seed gives the same curls each time, so the grades of one head agree in shape.
        var random = new SeededRandom(4);
        // Starts from a whole sphere of directions, flattens it onto the head, and keeps just the
        // centres more than 0.078 above the band's plane, so that curls don't hang down over the
        // band.
        var curls = Dome(46, -1)
            .Select(direction => new Vector3(0, 1.785f + direction.Z * 0.035f, 0)
                + direction * new Vector3(0.165f, 0.1f, 0.158f))
            .Where(centre => Vector3.Dot(centre - BandCentre, BandAxis) > 0.078f)
            .Select(centre => Sphere(centre, random.Range(0.066f, 0.082f)));
        // The ellipsoid fills the gaps between and beneath the curls.
        return Union(curls.Prepend(Ellipsoid(new(0, 1.765f, 0), new(0.185f, 0.11f, 0.172f))), 0.013f);
    }

    static Solid FlatTop()
    {
        // Flattening the dome crowds the knots towards the rim: half of the 44 lie more than 0.156
        // from the middle, out of 0.18, which gives the block a firm edge. Each foot is set in to
        // 0.88, so the sides flare upwards.
        var knots = Dome(44, 0).Select(direction => direction.WithY(0) * 0.18f).Select(place =>
            Capsule(place * 0.88f + new Vector3(0, 1.74f + place.Z * 0.2f, 0), place + Top(place), 0.05f));
        return Union(knots, 0.01f);

        // Higher towards the front, and rounded off by about 0.05 at the rim.
        static Vector3 Top(Vector3 place) => Vector3.Up * (1.87f + place.Z * 0.2f - place.LengthSquared() * 1.6f);
    }

    static Solid Puff(Vector3 centre) =>
        Union(Dome(22, -1).Select(direction => Sphere(centre + direction * 0.068f, 0.052f))
            .Prepend(Sphere(centre, 0.09f)), 0.012f);

    static Solid Spike(Vector3 direction)
    {
        // Tilts the dome from upright to the band's axis, so that the lowest spikes follow the
        // headband.
        var root = Quaternion.Between(Vector3.Up, BandAxis) * direction;
        // The root starts inside the skull, so no gap shows; the fixed offset at the tip sweeps
        // the spikes upwards.
        return Capsule(Crown + root * 0.18f + Vector3.Up * 0.02f, Crown + root * 0.27f + new Vector3(0, 0.1f, 0.02f),
            0.07f, 0.016f);
    }

    static Solid Crest(int index)
    {
        // Seven crests run from 48 degrees, above the brow, over the top to 186 degrees at the
        // back of the head, each slightly shorter than the last.
        var round = Vector2.AtAngle(48 + index * 23);
        var direction = new Vector3(0, round.Y, round.X);
        return Capsule(Crown + direction * 0.21f, Crown + direction * (0.37f - index * 0.008f) + Vector3.Back * 0.03f,
            0.066f, 0.018f);
    }

    static Solid Wave(int index)
    {
        // Index runs from -2 to 2. The square makes both sides fall away alike: the outer locks
        // sit 0.056 lower and are also shorter from front to back.
        var (x, drop) = (index * 0.066f, index * index * 0.014f);
        return Lock(0.05f, 0.072f, 0.03f, new(x, 1.765f - drop, 0.15f - drop),
            new(x + 0.025f, 1.845f - drop, 0.13f - drop), new(x, 1.76f - drop, -0.14f + drop));
    }

    /// <summary>
    /// The locks start right of the middle and sweep to either side, so this must not be mirrored.
    /// </summary>
    static Solid Fringe() => Union(
        [
            Lock(0.04f, 0.056f, 0.02f, new(0.05f, 1.79f, 0.1f), new(-0.07f, 1.75f, 0.14f), new(-0.195f, 1.62f, 0.1f)),
            Lock(0.035f, 0.046f, 0.02f, new(0.07f, 1.78f, 0.1f), new(0.135f, 1.725f, 0.12f), new(0.2f, 1.62f, 0.09f)),
        ], 0.01f);

    /// <summary>
    /// The root passes through the ring that Shape places at z = -0.205 and is thick enough there
    /// to fill its hole.
    /// </summary>
    static Solid Tail() => Lock(0.045f, 0.085f, 0.02f, new(0, 1.76f, -0.17f), new(0, 1.8f, -0.31f), new(0, 1.52f, -0.36f));

    /// <summary>
    /// The second cut opens the front for the face; its plane slopes, from about z = 0.135 at y =
    /// 1.8 back to 0.04 at y = 1.42.
    /// </summary>
    static Solid Curtain() => Ellipsoid(new(0, 1.57f, -0.025f), new(0.275f, 0.27f, 0.24f))
        .CutBeyond(new(0, 1.42f, 0), Vector3.Down, 0.07f)
        .CutBeyond(new(0, 1.6f, 0.085f), new(0, -0.25f, 1), 0.06f);

    static Solid Bow(Vector3 knot) => Union(
        [
            Sphere(knot, 0.026f),
            Capsule(knot, knot + new Vector3(-0.05f, 0.045f, 0.01f), 0.016f, 0.038f),
            Capsule(knot, knot + new Vector3(0.055f, -0.04f, -0.005f), 0.016f, 0.038f),
        ], 0.008f);

    static Solid Cap()
    {
        var crown = Ellipsoid(new(0, 1.66f, 0), new(0.243f, 0.215f, 0.236f))
            .CutBeyond(BandCentre - BandAxis * 0.025f, -BandAxis, 0.02f);
        // Tilted while still centred on the origin, then moved, so that the angle doesn't shift
        // its place.
        var peak = Ellipsoid(Vector3.Zero, new(0.18f, 0.024f, 0.18f)).Turned(Quaternion.FromAngles(4, 0, 0))
            .Moved(new(0, 1.72f, 0.19f));
        // The small sphere is centred at the height of the crown's top, 1.66 + 0.215, so about
        // half of it shows as a button.
        return Union([crown, peak, Sphere(new(0, 1.875f, -0.02f), 0.022f)], 0.015f);
    }

    /// <summary>A lock of hair that swells in the middle.</summary>
    static Solid Lock(float rootRadius, float middleRadius, float tipRadius, Vector3 root, Vector3 middle, Vector3 tip) =>
        Capsule(root, middle, rootRadius, middleRadius).Join(Capsule(middle, tip, middleRadius, tipRadius));
}
