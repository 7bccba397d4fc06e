using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Startup;

/// <summary>Scene 0, loaded once: it makes what lasts for the whole run, and leads to the menus.</summary>
static class StartupScene
{
    public static void Build(SceneObject root)
    {
        // The sound manager keeps this object across scene loads, and so the fetcher and its readers too.
        var lasting = root.AddChild("Game");
        lasting.Add(new SoundManagerNew { AudioList = SoundList.All, source = lasting.Add(new AudioSource()) });
        RemoteConfiguration.AddTo(lasting);
        lasting.AddChild(SaveWarning.Create());
        lasting.AddChild("Customisation").Add(new CustomizationScript());

        root.AddChild("To the menus").Add(new LoadSceneManager { delay = 0, sceneName = SceneNames.Menus });
    }
}
