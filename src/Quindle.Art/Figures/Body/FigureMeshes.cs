using static Quindle.Art.Skeleton;

namespace Quindle.Art;

/// <summary>One shape at the three finenesses that a figure is drawn with, and maybe a fourth for its shadow.</summary>
/// <param name="coarse">How coarse its middle form is.</param>
/// <param name="shadow">How coarse its shadow's form is, for a shape with no thin parts to lose.</param>
sealed class MeshGrades(string name, Action<MeshBuilder, float> build, float coarse = FigureMeshes.Coarse, float? shadow = null)
{
    public Mesh Fine { get; } = new(name, mesh => build(mesh, FigureMeshes.Fine));

    public Mesh Coarse { get; } = new($"{name}, coarse", mesh => build(mesh, coarse));

    public Mesh Crowd { get; } = new($"{name}, for crowds", mesh => build(mesh, FigureMeshes.Crowd));

    public Mesh? Shadow { get; } = shadow is { } coarseness ? new($"{name}, for shadows", mesh => build(mesh, coarseness)) : null;
}

/// <summary>The meshes that all figures share, from the neck down.</summary>
static class FigureMeshes
{
    public const float Fine = 1.15f, Coarse = 1.95f, Crowd = 3;

    /// <summary>
    /// A head's shadow is cast by a form this coarse, of a third of the triangles of its crowd form: its shape is
    /// round, and its edge is soft. The body's shadow keeps its crowd form, since its arms would break up.
    /// </summary>
    public const float HeadShadow = 6;

    /// <summary>
    /// The body's middle form is seen no larger than a figure on the main menu, where limbs and clothes keep their
    /// shapes in bigger triangles than a face and its hair do.
    /// </summary>
    const float CoarseBody = 2.25f;

    /// <summary>Its slots are skin, top, shorts and sneakers.</summary>
    public static readonly MeshGrades Body = Graded("Figure", AddSkin, AddTop, AddShorts, AddSneakers);

    /// <summary>Sleeves and trouser legs, in the slots of <see cref="Body"/>, for those who don't play.</summary>
    public static readonly MeshGrades Uniform = Graded("Uniform", AddWhistle, AddSleeves, AddTrouserLegs);

    public static readonly Mesh Top = Alone("Top", Anatomy.Jersey, AddJersey);
    public static readonly Mesh Shorts = Alone("Shorts", Anatomy.Shorts, sculptor => AddShorts(sculptor, cover: null));
    public static readonly Mesh Sneaker = Alone("Sneaker", Anatomy.Shoe, AddSneaker);

    static MeshGrades Graded(string name, params Action<Sculptor>[] slots) => new(name, (mesh, coarseness) =>
    {
        var shade = Solid.Union(
            [Anatomy.UpperBody, Anatomy.Jersey, Anatomy.Shorts, Anatomy.Leg, Anatomy.Shoe, Anatomy.Hand, Heads.Skull])
                .Mirrored();
        for (var slot = 0; slot < slots.Length; slot++)
            slots[slot](new(mesh, coarseness, shade) { Slot = slot });
    }, CoarseBody);

    static Mesh Alone(string name, Solid shade, Action<Sculptor> add) => new(name, mesh => add(new(mesh, Fine, shade)));

    static void AddSkin(Sculptor sculptor)
    {
        // Skin that a raised arm pulls out from under the jersey has to stay.
        var hidden = Solid.Box(new(0, 0.86f, 0), new(0.5f, 0.4f, 0.5f), 0).Join(Anatomy.Jersey.Grown(-0.025f));
        sculptor.Skin = Skinning.UpperBody;
        sculptor.Add(Anatomy.UpperBody, 0.02f, cover: hidden);
        (sculptor.MakesPairs, sculptor.Skin) = (true, Skinning.Leg);
        sculptor.Add(Anatomy.Leg, 0.022f, cover: Anatomy.Shorts.Grown(-0.02f).Join(Anatomy.Shoe));
        sculptor.Skin = Skinning.Hand;
        if (sculptor.ShowsDetails)
            sculptor.Add(Anatomy.Hand, 0.0112f, coarsest: Coarse);
        else
            sculptor.Add(Anatomy.Mitten, 0.0112f);
    }

    static void AddTop(Sculptor sculptor)
    {
        AddJersey(sculptor);
        (sculptor.MakesPairs, sculptor.Skin) = (true, _ => Bone.RightForearm);
        sculptor.AddBand(Wrist - AlongArm * 0.042f, AlongArm, 0.042f, 0.028f, 0.07f, Trimming.Trim);
    }

    static void AddJersey(Sculptor sculptor)
    {
        sculptor.Skin = Skinning.Jersey;
        sculptor.Add(Anatomy.Jersey, 0.018f, (point, isBack) => Sheet.Top.UvAt(point.XY, isBack));
    }

    static void AddShorts(Sculptor sculptor) => AddShorts(sculptor, Anatomy.Jersey.Grown(-0.015f));

    static void AddShorts(Sculptor sculptor, Solid? cover)
    {
        var shorts = Anatomy.Shorts.CutBeyond(new(0, 0.86f, 0), Vector3.Up, 0.03f);
        sculptor.Skin = Skinning.Shorts;
        sculptor.Add(shorts, 0.017f, (point, isBack) => Sheet.Shorts.UvAt(point.XY, isBack), cover);
    }

    static void AddSneakers(Sculptor sculptor)
    {
        (sculptor.MakesPairs, sculptor.Skin) = (true, _ => Bone.RightShin);
        sculptor.AddBand(new(0.133f, 0.255f, -0.004f), Vector3.Up, 0.05f, 0.028f, 0.115f, Trimming.White, flare: 0.1f);
        if (sculptor.ShowsDetails)
            sculptor.AddBand(new(0.133f, 0.28f, -0.004f), Vector3.Up, 0.063f, 0.011f, 0.018f, Trimming.Side);
        AddSneaker(sculptor);
    }

    static void AddSneaker(Sculptor sculptor)
    {
        var middle = Ankle.X;
        sculptor.Skin = Skinning.Shoe;
        sculptor.Add(Anatomy.Shoe, 0.02f, (point, _) => Sheet.Sneaker.UvAt(new(point.Z, point.Y), isBack: true),
            Anatomy.Sole);
        sculptor.Add(Anatomy.Sole, 0.019f, (_, _) => Sheet.Swatch(Trimming.Trim));
        sculptor.AddBead(new(middle, 0.06f, 0.176f), new(0.079f, 0.061f, 0.076f), Trimming.Trim);
        sculptor.AddBand(new(middle, 0.211f, 0), new(0, 1, -0.1f), 0.062f, 0.034f, 0.032f, Trimming.Side);
        if (!sculptor.ShowsDetails)
            return;
        sculptor.AddBead(new(middle, 0.125f, -0.09f), new(0.022f, 0.05f, 0.015f), Trimming.Gold);
        for (var lace = 0; lace < 3; lace++)
            sculptor.AddBead(new(middle, 0.13f + lace * 0.026f, 0.141f - lace * 0.029f), new(0.046f, 0.012f, 0.014f),
                Trimming.White);
    }

    static void AddWhistle(Sculptor sculptor)
    {
        (sculptor.Slot, sculptor.Skin) = (1, _ => Bone.Chest);
        sculptor.AddBand(new(0, 1.285f, 0.04f), new(0, 1, 0.72f), 0.118f, 0.014f, 0.014f, Trimming.Gold);
        sculptor.AddBead(new(0, 1.185f, 0.155f), new(0.02f, 0.034f, 0.022f), Trimming.Gold);
    }

    static void AddSleeves(Sculptor sculptor)
    {
        sculptor.Skin = Skinning.UpperBody;
        sculptor.Add(Anatomy.Sleeves, 0.018f, (_, _) => Sheet.Swatch(Trimming.Trim));
    }

    static void AddTrouserLegs(Sculptor sculptor)
    {
        (sculptor.MakesPairs, sculptor.Skin) = (true, Skinning.Leg);
        sculptor.Add(Anatomy.TrouserLeg, 0.024f, (_, _) => Sheet.Swatch(Trimming.Main));
    }
}
