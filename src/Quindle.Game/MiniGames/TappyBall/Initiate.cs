namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Starts scene changes behind a fade. A scene that this game does not have is logged and not loaded.</summary>
public static class Initiate
{
    const string MenuScene = "Intro";
    const float Damping = 2;

    /// <summary>Fades to a colour, changes the scene behind it, and fades back in.</summary>
    public static void Fade(Stage stage, string scene, Color color, float damping)
    {
        if (!stage.Scenes.Has(scene))
        {
            stage.Log.Warning($"There is no scene \"{scene}\" to fade to.");
            return;
        }
        stage.Scene.AddChild("Fader").Add(new Fader { fadeScene = scene, fadeDamp = damping, fadeColor = color, start = true });
    }

    public static void LoadMenu(Stage stage) => Fade(stage, MenuScene, Color.Black, Damping);

    /// <summary>Fades to the scene that is showing, which starts it again.</summary>
    public static void ReloadActive(Stage stage) => Fade(stage, stage.Scenes.ActiveName, Color.Black, Damping);
}
