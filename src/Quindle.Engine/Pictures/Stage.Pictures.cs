namespace Quindle.Engine;

public sealed partial class Stage
{
    /// <summary>Raised for a recipe that will soon be drawn or heard. With no host listening, nothing is made.</summary>
    public event Action<Recipe>? RecipeWanted;

    /// <summary>The camera that draws, if any is running.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in RunningCameras)
                best = best is null || camera.Rank >= best.Rank ? camera : best;
            return best;
        }
    }

    /// <summary>Laid over the whole picture, the interface too.</summary>
    public Color Fade { get; set; } = Color.Clear;

    internal List<Camera> RunningCameras { get; } = [];

    /// <summary>Has recipes made ahead of their first use, so that play never waits for them.</summary>
    public void Prepare(params IEnumerable<Recipe> recipes)
    {
        if (RecipeWanted is null)
            return;
        foreach (var recipe in recipes)
            RecipeWanted(recipe);
    }

    /// <summary>Has all that a tree will show made ahead, its hidden parts too. It need not be on the stage.</summary>
    public void Prepare(SceneObject root)
    {
        if (RecipeWanted is null)
            return;
        var recipes = new HashSet<Recipe>();
        foreach (var visual in root.FindBelow<Visual>(includeHidden: true))
            visual.ListRecipes(recipes);
        foreach (var widget in root.FindBelow<Widget>(includeHidden: true))
            widget.ListRecipes(recipes);
        Prepare(recipes);
    }

    /// <summary>Puts down what a camera sees.</summary>
    public void DrawWorld(Camera camera, Sketch sketch)
    {
        sketch.Begin(camera.Owner.Find<CameraShaker>()?.Shaken(camera.View) ?? camera.View);
        sketch.AddTree(Persistent);
        sketch.AddTree(Scene);
    }

    /// <summary>Puts down the interface, and the fade over it.</summary>
    public void DrawInterface(FlatSketch sketch)
    {
        sketch.Begin();
        Interface.Draw(sketch);
        if (Fade.A <= 0)
            return;
        sketch.Use(texture: null);
        sketch.AddQuad(Screen.Area, Matrix3x2.Identity, Rect.Unit, Fade);
    }
}
