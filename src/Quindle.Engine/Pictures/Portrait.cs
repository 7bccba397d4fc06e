namespace Quindle.Engine;

/// <summary>
/// A texture that is a lit still of a 3D model on a clear ground, as a shop's icon is. The renderer builds the model,
/// which never comes to life, and draws it once.
/// </summary>
public sealed class Portrait(string name, int width, int height, Func<SceneObject> model, Viewpoint view)
    : Texture(name, width, height, paint: _ => { })
{
    public Viewpoint View => view with { Aspect = (float)Width / Height };

    public SceneObject BuildModel() => model();

    public override void Prepare() { }
}
