namespace Quindle.Art;

/// <summary>
/// A ring with its net, and perhaps a board and a pole. Its object is the ring's centre, and the board is on its -z
/// side. Each part is an object of its own with solid colliders, for the game to tag; scoring is the game's too.
/// </summary>
public sealed class Hoop : Component
{
    const float RingBounce = 0.4f, BoardBounce = 0.6f;

    readonly Material ringPaint = Surfaces.Shiny(0xFF4A1C);
    readonly Material boardPadding = Surfaces.Plastic();
    readonly Material polePadding = Surfaces.Plastic();

    Hoop()
    {
        new SceneObject("Hoop").Add(this);
        Ring = Owner.AddProp(HoopShapes.Ring, ringPaint)
            .With(new RingCollider(Court.RingRadius, Court.RingTubeRadius) { Bounciness = RingBounce });
        Net = Ring.AddChild("Net").Add(HoopShapes.Net());
        Net.Owner.With(new NetRenderer(Net), new NetSwish(Net));
        PaddingColor = Palette.Blue;
    }

    public SceneObject Ring { get; }

    /// <summary>Hangs under <see cref="Ring"/>. Add a ball's collider to its spheres, and it will swish.</summary>
    public Cloth Net { get; }

    /// <summary>Its renderer's first material is the face: see <see cref="BoardFaces"/>.</summary>
    public SceneObject? Board { get; private set; }

    public SceneObject? Pole { get; private set; }

    public Color RingColor
    {
        get => ringPaint.Tint;
        set => ringPaint.Tint = value;
    }

    public Color NetColor
    {
        get => Net.Owner.Get<NetRenderer>().Material.Tint;
        set => Net.Owner.Get<NetRenderer>().Material.Tint = value;
    }

    public Color PaddingColor
    {
        get => polePadding.Tint;
        set => (polePadding.Tint, boardPadding.Tint) = (value, value.Blend(Palette.Navy, 0.55f));
    }

    public static Hoop RingOnly() => new();

    public static Hoop WithBoard(BoardFace face = BoardFace.Light)
    {
        var hoop = new Hoop();
        hoop.Board = hoop.Owner
            .AddProp(HoopShapes.Backboard, face.ToMaterial(), Surfaces.Plastic(Palette.Frost), hoop.boardPadding, hoop.ringPaint)
            .With(Solid(HoopShapes.Board, BoardBounce), Solid(HoopShapes.Bracket, RingBounce));
        return hoop;
    }

    /// <summary>The whole stand, placed at <see cref="Court.RingCentre"/> so that it stands on the court's floor.</summary>
    public static Hoop OnStand(BoardFace face = BoardFace.Light)
    {
        var hoop = WithBoard(face);
        hoop.Pole = hoop.Owner.At(Court.RingCentre).AddScenery(HoopShapes.Pole, hoop.polePadding, Surfaces.Plastic()).With(
            Solid(HoopShapes.Foot, RingBounce),
            Solid(HoopShapes.Cushion, RingBounce),
            CapsuleCollider.Between(HoopShapes.Cushion.Centre, HoopShapes.Elbow, HoopShapes.PostRadius),
            CapsuleCollider.Between(HoopShapes.Elbow, HoopShapes.Wrist, HoopShapes.PostRadius));
        hoop.Pole.Get<MeshRenderer>().IsReflected = true;
        hoop.Pole.AddChild("Shadow", HoopShapes.Foot.Centre.WithY(HoopShapes.Floor))
            .Add(new BlobShadow(3.4f) { Strength = 0.6f });

        // So far from the shooter, their shadows would stretch the shadow map and blur the figure's.
        hoop.Ring.Get<MeshRenderer>().CastsShadow = hoop.Board!.Get<MeshRenderer>().CastsShadow = false;
        return hoop;
    }

    /// <summary>A stand that is only to be looked at.</summary>
    internal static SceneObject Ornament()
    {
        var stand = OnStand().Owner;
        foreach (var part in stand.FindBelow<Component>().Where(part => part is Collider or Hoop).ToList())
            part.Destroy();
        return stand;
    }

    public void SetFace(BoardFace face) => Board?.Get<MeshRenderer>().Material = face.ToMaterial();

    static BoxCollider Solid(Bounds box, float bounciness) => new(box.Size) { Centre = box.Centre, Bounciness = bounciness };
}
