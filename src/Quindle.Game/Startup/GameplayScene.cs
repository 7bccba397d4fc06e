namespace Quindle.Game.Startup;

/// <summary>Scene 2: the chosen level.</summary>
static class GameplayScene
{
    public static void Build(SceneObject root) => root.AddChild("Camera").Add(new Camera());
}
