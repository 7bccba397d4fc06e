namespace Quindle.Game.State;

/// <summary>
/// Keeps a ball model looking like the ball that the player has chosen, even while the choice changes. The balls come
/// in three families: the leather balls up to 10 share one shape and show the texture of an interface preview, the
/// painted balls 11 to 15 share another with a material each, and from 16 on each ball copies an odd model.
/// </summary>
public sealed class ChangingMatMeshTex : Component
{
    const int LastLeather = 10, LastPainted = 15, FirstProp = 16, TwoMaterialBall = 27, TwoMaterialProp = 11;

    public static ChangingMatMeshTex? instance { get => field.OrNull(); private set; }

    /// <summary>Slot 0 the leather balls' shape, slot 1 the painted balls'.</summary>
    public required IReadOnlyList<Mesh> meshes { get; init; }

    /// <summary>Slot 0 the leather balls' material, whose texture the preview gives; slots 1 to 5 the painted balls'.</summary>
    public required IReadOnlyList<Material> materials { get; init; }

    /// <summary>The odd models, one for each ball from 16 on.</summary>
    public required IReadOnlyList<MeshRenderer> props { get; init; }

    /// <summary>The preview whose texture a leather ball shows.</summary>
    public required MeshRenderer UI { get; init; }

    /// <summary>The ball last put on.</summary>
    public int index { get; private set; }

    /// <summary>Whether a look has been put on.</summary>
    public bool b { get; private set; }

    /// <summary>The ball whose slots are on, so that a steady choice makes no garbage.</summary>
    int applied = -1;

    /// <summary>Set while the customisation menu is open over a level.</summary>
    public bool changeMatMeshOfBallInGameplay { get; set; }

    /// <summary>The slots of the game's own balls, with the preview that shows the chosen leather ball.</summary>
    public static ChangingMatMeshTex ForCatalogue(MeshRenderer preview) => new()
    {
        meshes = [BallLooks.All[0].Mesh, BallLooks.All[LastLeather + 1].Mesh],
        materials =
        [
            Surfaces.Plastic(),
            .. BallLooks.All.Take(LastPainted + 1).Skip(LastLeather + 1)
                .Select(look => new Material(look.Name) { Texture = look.Texture, Gloss = look.Gloss }),
        ],
        props = [.. BallLooks.All.Skip(FirstProp).Select(look => new BallRenderer(look))],
        UI = preview,
    };

    public void StopUpdate() => changeMatMeshOfBallInGameplay = false;

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        index = GameConstants.getcurrBasketball();
        if (!b)
            Apply(index);
    }

    protected override void Step()
    {
        index = GameConstants.getcurrBasketball();
        Apply(index);
    }

    void Apply(int ball)
    {
        if (ball <= LastLeather)
            materials[0].Texture = UI.Material.Texture;
        if (ball == applied)
            return;
        var renderer = Owner.Get<MeshRenderer>();
        if (ball <= LastLeather)
            Put(renderer, meshes[0], [materials[0]]);
        else if (ball <= LastPainted)
            Put(renderer, meshes[1], [materials[ball - LastLeather]]);
        else if (ball == TwoMaterialBall)
            Put(renderer, props[TwoMaterialProp].Mesh, [.. props[TwoMaterialProp].Materials.Take(2)]);
        else if (ball - FirstProp < props.Count)
            Put(renderer, props[ball - FirstProp].Mesh, [props[ball - FirstProp].Material]);
        b |= ball <= LastPainted;
        applied = ball;
    }

    // A cheaper form of another shape would stand in for this one at a distance.
    static void Put(MeshRenderer renderer, Mesh mesh, Material[] slots) =>
        (renderer.Mesh, renderer.CoarseMesh, renderer.RoughMesh, renderer.Materials) = (mesh, null, null, slots);
}
