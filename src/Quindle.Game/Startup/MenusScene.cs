namespace Quindle.Game.Startup;

/// <summary>Scene 1: what stands behind the menus.</summary>
static class MenusScene
{
    public static void Build(SceneObject root) => root.AddChild("Camera").Add(new Camera());
}
