using Quindle.Game.Ui;

namespace Quindle.Game.Startup;

/// <summary>The whole game, set up on a stage. Its state is static, so there is one to a process or load context.</summary>
public sealed class QuindleGame
{
    /// <summary>Load the stage's settings first. The start-up scene then loads at the end of the stage's next frame.</summary>
    /// <param name="services">The outside services; by default their desktop forms.</param>
    public QuindleGame(Stage stage, DataFolder data, Configuration configuration, PlatformServices? services = null)
    {
        Stage = stage;
        GameHost.Attach(stage, data, configuration, services ?? PlatformServices.ForDesktop(stage, data, configuration));

        var menus = new Lazy<MenuHandler>(InterfaceRoot.Build);
        AddScene(SceneNames.Startup, root => StartupScene.Build(root, menus));
        AddScene(SceneNames.Menus, root => MenusScene.Build(root, menus));
        AddScene(SceneNames.Gameplay, GameplayScene.Build);
        stage.Scenes.Load(SceneNames.Startup);
    }

    public Stage Stage { get; }

    void AddScene(string name, Action<SceneObject> build) => Stage.Scenes.Add(name, root =>
    {
        root.AddChild("Vibrations").Add(new VibrationsManager());
        build(root);
    });
}
