using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Ui;

namespace Quindle.Game.Startup;

/// <summary>Scene 0, loaded once: it makes what lasts for the whole run, and leads to the menus.</summary>
static class StartupScene
{
    public static void Build(SceneObject root, Lazy<MenuHandler> menus)
    {
        // The cover is the first picture: its art is begun before the rest of the start is built.
        var cover = LoadingScreen.Cover(Layers.Level);
        GameHost.Stage.Prepare(cover.Owner);

        // The sound manager keeps this object across scene loads, and so the fetcher and its readers too.
        var lasting = root.AddChild("Game");
        lasting.Add(new SoundManagerNew { AudioList = SoundList.All, source = lasting.Add(new AudioSource()) });
        lasting.Add(new ButtonClicks());
        GameHost.Stage.Overlay.AddChild(SaveWarning.Create());

        var released = root.AddChild("After consent").Hidden();
        released.Add(Whenever.Shown(AdsLayer.AddTo(root)));
        root.AddChild(cover);
        root.AddChild(ConsentScreen.BehindTrackingPrompt(ConsentScreen.Build(released)));
        root.AddChild(LoadingScreen.Cover().With(new AdInitializer()));

        // Not before the cover's first picture is on the screen. The fetcher waits a while before its first fetch anyway,
        // and writing out the built-in documents is most of what a start does.
        GameHost.Stage.Post(() => RemoteConfiguration.AddTo(lasting));
        GameHost.Stage.Post(() => PrepareArt(menus.Value), frames: 3);
    }

    static void PrepareArt(MenuHandler hub)
    {
        foreach (var firstSight in (SceneObject[])[hub.backGround_Image, hub.SelectedPlayer, hub.MainMenu, hub.header])
            GameHost.Stage.Prepare(firstSight);
        foreach (var part in hub.Owner.FindBelow<CustomizationScript>(includeHidden: true).SelectMany(screen => screen.FirstSight))
            GameHost.Stage.Prepare(part);
    }
}
