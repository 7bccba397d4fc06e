namespace Quindle.Game.State;

/// <summary>What a plain menu's buttons do. The window is always upright, so no load turns it.</summary>
public sealed class MenuSceneControl : Component
{
    const string LoadingScene = "LoadScreen";

    public void LoadSceneWithScreenOrientationLandscapeLeft(string sceneName) => Load(sceneName);

    public void LoadSceneWithScreenOrientationPortrait(string sceneName) => Load(sceneName);

    public void ReloadCurrentScene() => Load(Stage.Scenes.ActiveName);

    public void QuitGame() => Stage.Quit();

    public void OpenLink(string link) => GameHost.Services.Links.Open(link);

    static void Load(string sceneName)
    {
        var loader = LoadScreenControl.Instance;
        loader.StopRoutines();
        loader.Run(loader.doLoadLevel(sceneName, LoadingScene, manualActivation: false));
    }
}
