namespace Quindle.Art;

/// <summary>Stills of the very meshes and textures that a figure wears.</summary>
static class WardrobeIcons
{
    const int Pixels = 256;
    const float FieldOfView = 20;

    public static Texture OfTop(Texture cloth) =>
        Still(cloth.Name, () => Model(FigureMeshes.Top, cloth), new(0, 1.06f, 0), new(-0.2f, 0.1f, 1), 0.62f);

    public static Texture OfShorts(Texture cloth) =>
        Still(cloth.Name, () => Model(FigureMeshes.Shorts, cloth), new(0, 0.68f, 0), new(-0.2f, 0.06f, 1), 0.56f);

    public static Texture OfSneakers(Texture cloth) =>
        Still(cloth.Name, () => Model(FigureMeshes.Sneaker, cloth), new(0.135f, 0.105f, 0.075f), new(1, 0.3f, 0.35f),
            0.42f);

    public static Texture Of(Face face) =>
        Still(face.Name, () => Figure.BuildHead(face), new(0, 0.3f, 0), new(-0.2f, 0.04f, 1), 0.8f);

    public static Texture OfPose(string name, Func<Pose> pose) =>
        Still(name, () => Posed(pose()), new(0, 1.03f, 0), new(-0.15f, 0.1f, 1), 2.25f);

    /// <param name="side">The direction that it is seen from.</param>
    /// <param name="span">How many metres the picture covers.</param>
    static Texture Still(string name, Func<SceneObject> model, Vector3 centre, Vector3 side, float span)
    {
        var distance = span / 2 / MathF.Tan(Maths.Radians(FieldOfView / 2));
        return new Portrait($"Icon of {name}", Pixels, Pixels, model,
            Viewpoint.Looking(centre + side.Unit() * distance, centre, FieldOfView));
    }

    static SceneObject Posed(Pose pose)
    {
        var figure = Figure.Build(Outfit.Player);
        figure.Strike(pose);
        // A somersault is seen best from the side, and no leap may carry it out of the picture.
        if (pose.Tumble.X != 0)
            return figure.Owner.Turned(0, -70, 0).At(-0.3f, 0.35f - pose.Shift.Y, 0);
        return figure.Owner.At(0, -MathF.Max(0, pose.Shift.Y), 0);
    }

    static SceneObject Model(Mesh mesh, Texture cloth) =>
        new SceneObject(cloth.Name).With(new MeshRenderer(mesh, new Material(cloth.Name) { Texture = cloth }));
}
