/*
 * Models the body, clothes and shoes as distance functions, rounded forms blended with Join and
 * trimmed with Cut, CutBeyond and Within, which FigureMeshes then turns into triangles. Clothes
 * are mostly grown from the body solids, so a change to Torso or Arm also reshapes the jersey or
 * the sleeves. Static fields are set in the order of the text, so a field must stand below the
 * fields that it reads. Palm, Thumb and Last are properties, worked out on each use, and may
 * therefore stand below Hand and Shoe.
 */
using static Quindle.Art.Skeleton;
using static Quindle.Art.Solid;

namespace Quindle.Art;

/// <summary>The solids of the figure's body and clothes, in metres. Of a pair, only the right one is given.</summary>
static class Anatomy
{
    public static readonly Solid Torso =
        Capsule(new(0, 0.88f, 0), new(0, 1.1f, 0), 0.155f, 0.165f).Scaled(new(1, 1, 0.77f))
        .Join(Ellipsoid(new(0, 1.185f, 0), new(0.2f, 0.125f, 0.122f)), 0.05f);

    public static readonly Solid Arm =
        Capsule(Shoulder, Elbow, 0.069f, 0.053f).Join(Capsule(Elbow, Wrist, 0.055f, 0.039f), 0.004f);

    /// <summary>
    /// Mirrored comes last, so that the one right arm joined here yields both.
    /// </summary>
    public static readonly Solid UpperBody =
        Torso.Join(Capsule(new(0, 1.26f, -0.005f), new(0, 1.42f, 0), 0.066f, 0.062f), 0.04f).Join(Arm, 0.03f).Mirrored();

    public static readonly Solid Leg = Capsule(new(0.118f, 0.6f, 0.003f), new(0.134f, 0.17f, 0), 0.076f, 0.045f)
        .Join(Ellipsoid(new(0.128f, 0.365f, -0.016f), new(0.056f, 0.1f, 0.06f)), 0.02f);

    /// <summary>
    /// The parts are modelled along +X with the wrist at the origin; PlaceAtWrist then carries the
    /// whole hand to the arm.
    /// </summary>
    public static readonly Solid Hand =
        PlaceAtWrist(Palm.Join(Union(Enumerable.Range(0, 4).Select(Finger).Append(Thumb)), 0.014f));

    /// <summary>A hand for meshes too coarse to hold fingers.</summary>
    public static readonly Solid Mitten =
        PlaceAtWrist(Palm.Join(Ellipsoid(new(0.125f, -0.006f, 0), new(0.07f, 0.03f, 0.06f)), 0.02f));

    /// <summary>
    /// The shoulder and the armhole are given on the right only and doubled by Mirrored at the end.
    /// The neck opening lies on the middle line and reaches down to 1.35 - 0.105 = 1.245.
    /// </summary>
    public static readonly Solid Jersey = Torso.Grown(0.018f)
        .Join(Capsule(new(0, 0.78f, 0), new(0, 1.02f, 0), 0.216f, 0.175f).Scaled(new(1, 1, 0.81f)), 0.015f)
        .Join(Ellipsoid(new(0.1f, 1.265f, 0), new(0.1f, 0.068f, 0.09f)), 0.02f)
        .CutBeyond(new(0, 0.795f, 0), Vector3.Down, 0.035f)
        .Cut(Opening(new(0.25f, 1.25f), new(0.088f, 0.16f)), 0.016f)
        .Cut(Opening(new(0, 1.35f), new(0.088f, 0.105f)), 0.016f)
        .Mirrored();

    /// <summary>
    /// Both legs are spelled out instead of mirrored: at the top each is centred 0.072 from the
    /// middle with a radius of 0.108, so they overlap there and blend into each other.
    /// </summary>
    public static readonly Solid Shorts =
        Union([ShortsLeg(1), ShortsLeg(-1), Ellipsoid(new(0, 0.83f, 0), new(0.16f, 0.18f, 0.126f))], 0.016f)
        .CutBeyond(new(0, 0.51f, 0), Vector3.Down, 0.03f);

    /// <summary>The shoulders, collar and short sleeves that make a shirt of the jersey.</summary>
    public static readonly Solid Sleeves = UpperBody.Grown(0.011f)
        .Within(Box(new(0, 1.2f, 0), new(0.9f, 0.29f, 0.4f), 0), 0.015f)
        .CutBeyond(Shoulder + AlongArm * 0.17f, AlongArm, 0.015f)
        .Mirrored();

    /// <summary>What makes trousers of the shorts.</summary>
    public static readonly Solid TrouserLeg =
        Capsule(new(0.124f, 0.6f, 0.003f), new(0.134f, 0.24f, -0.004f), 0.108f, 0.078f)
        .CutBeyond(new(0, 0.2f, 0), Vector3.Down, 0.02f);

    public static readonly Solid Shoe =
        Last.CutBeyond(new(0, 0.033f, 0), Vector3.Down, 0.01f).CutBeyond(new(0, 0.22f, 0), Vector3.Up, 0.02f);

    /// <summary>
    /// The outline alone has no top or bottom, because its distance ignores the point's height; the
    /// box gives it both. Growing the last by 0.01 makes the sole stand out round the shoe.
    /// </summary>
    public static readonly Solid Sole =
        Outline(Last.Grown(0.01f), 0.06f).Within(Box(new(0.135f, 0.03f, 0.07f), new(0.3f, 0.06f, 0.5f), 0), 0.03f);

    /// <summary>
    /// The sphere at the origin ends up at the wrist, where its radius of 0.035 fits inside the
    /// arm's 0.039 and leaves no gap.
    /// </summary>
    static Solid Palm =>
        Ellipsoid(new(0.062f, 0, 0), new(0.064f, 0.03f, 0.058f)).Join(Sphere(Vector3.Zero, 0.035f), 0.025f);

    static Solid Thumb => Capsule(new(0.04f, -0.008f, 0.035f), new(0.066f, -0.018f, 0.082f), 0.025f, 0.02f)
        .Join(Capsule(new(0.066f, -0.018f, 0.082f), new(0.096f, -0.024f, 0.106f), 0.02f, 0.018f));

    /// <summary>The form that a high-top is made on.</summary>
    static Solid Last => Ellipsoid(new(0, 0.055f, 0.115f), new(0.09f, 0.073f, 0.126f))
        .Join(Ellipsoid(new(0, 0.077f, -0.005f), new(0.079f, 0.099f, 0.099f)), 0.044f)
        .Join(Capsule(new(0, 0.088f, 0.055f), new(0, 0.187f, -0.002f), 0.066f), 0.033f)
        .Moved(new(Ankle.X, 0, 0));

    static Solid Finger(int index)
    {
        // Index 0 lies next to the thumb, at side 0.042, and index 3 furthest from it, at -0.042.
        // Index 1 is the longest.
        var (side, length) = ((1.5f - index) * 0.028f, index switch { 1 => 1.05f, 3 => 0.8f, _ => 0.96f });
        var knuckle = new Vector3(0.098f, 0.002f, side);
        // Adding a part of side to each joint fans the fingers out, and the falling Y curls them
        // slightly. For index 3 the middle joint lands near (0.138, -0.002, -0.052).
        var middle = knuckle + new Vector3(0.05f, -0.005f, side * 0.3f) * length;
        var tip = middle + new Vector3(0.04f, -0.012f, side * 0.2f) * length;
        return Capsule(knuckle, middle, 0.0178f, 0.017f).Join(Capsule(middle, tip, 0.017f, 0.016f));
    }

    /// <summary>
    /// The turn must come before the move, while the wrist is still at the origin; the other way
    /// round, the hand would swing away from the arm.
    /// </summary>
    static Solid PlaceAtWrist(Solid hand) => hand.Turned(Quaternion.Between(Vector3.Right, AlongArm)).Moved(Wrist);

    static Solid ShortsLeg(float side) =>
        Capsule(new(side * 0.072f, 0.83f, 0), new(side * 0.136f, 0.5f, 0.004f), 0.108f, 0.103f).Scaled(new(1, 1, 1.11f));

    /// <summary>An oval hole straight through from front to back.</summary>
    static Solid Opening(Vector2 centre, Vector2 radii) => new(
        Bounds.Around(centre.WithZ(0), (radii * 2).WithZ(1)),
        point => (((point.XY - centre) / radii).Length() - 1) * MathF.Min(radii.X, radii.Y));

    /// <summary>A solid's cross-section at a height, drawn out up and down.</summary>
    static Solid Outline(Solid solid, float height) => new(solid.Bounds, point => solid.DistanceTo(point.WithY(height)));
}
