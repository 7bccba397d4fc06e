namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Changes scenes behind a fade to black. A scene that this game does not have is logged and not loaded.</summary>
public sealed class Reload : Component
{
    const string MenuScene = "Intro";
    const float Damping = 2;

    public void ReloadLevel() => Fade(Stage, Stage.Scenes.ActiveName, Color.Black, Damping);

    public void MainMenu() => LoadMenu(Stage);

    /// <summary>Starts a fade to a scene.</summary>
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
}
