namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>The flight's buttons for starting again and for the menu, each behind a fade to black.</summary>
public sealed class Reload : Component
{
    public void ReloadLevel() => Initiate.ReloadActive(Stage);

    public void MainMenu() => Initiate.LoadMenu(Stage);
}
