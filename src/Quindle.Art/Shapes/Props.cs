namespace Quindle.Art;

/// <summary>
/// Objects that show a mesh: <c>root.AddProp("Crate", mesh => mesh.Box(default, new(2), Palette.Wood)).At(0, 1, 0)</c>.
/// Keep the <see cref="Mesh"/> in a static field when many objects show it.
/// </summary>
public static class Props
{
    /// <summary>An object that is on no stage yet. With no material it is plastic.</summary>
    public static SceneObject Create(Mesh mesh, params Material[] materials) =>
        new SceneObject(mesh.Name).With(new MeshRenderer(mesh, materials.Length > 0 ? materials : [Surfaces.Plastic()]));

    public static SceneObject Create(string name, Action<MeshBuilder> build, params Material[] materials) =>
        Create(new Mesh(name, build), materials);

    extension(SceneObject parent)
    {
        public SceneObject AddProp(Mesh mesh, params Material[] materials) => parent.AddChild(Create(mesh, materials));

        public SceneObject AddProp(string name, Action<MeshBuilder> build, params Material[] materials) =>
            parent.AddChild(Create(name, build, materials));

        /// <summary>Adds a prop that casts no shadow, and so leaves the shadow map to what matters.</summary>
        public SceneObject AddScenery(Mesh mesh, params Material[] materials)
        {
            var scenery = parent.AddProp(mesh, materials);
            scenery.Get<MeshRenderer>().CastsShadow = false;
            return scenery;
        }

        /// <summary>Shows this prop in a polished floor too.</summary>
        public SceneObject Reflected()
        {
            parent.Get<MeshRenderer>().IsReflected = true;
            return parent;
        }
    }
}
