using Quindle.Game.Ui;

namespace Quindle.Game.Startup;

/// <summary>Scene 1. The interface comes to life on the first visit and stays, with the court that stands behind it.</summary>
static class MenusScene
{
    public static void Build(SceneObject root, Lazy<MenuHandler> menus)
    {
        if (MenuHandler.instance is null)
            root.AddChild(menus.Value);
        root.AddChild("Camera").Add(new Camera());
        root.AddChild("Flow").Add(new MenusFlowController { StartOrder = 1 });
    }
}
