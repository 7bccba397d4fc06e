namespace Quindle.Game.Ui;

/// <summary>Skips the main menu on the run's first visit, if the remote configuration asks for that.</summary>
public sealed class MenusFlowController : Component
{
    protected override void Start()
    {
        if (!GameConstants.gameStarted && GameConstants.isMenuStart != 0)
            StartGame();
        GameConstants.gameStarted = true;
    }

    static void StartGame()
    {
        // The play button is never pressed on this way in, and without this flag no shot is taken.
        GameConstants.saveFirstTouch(1);
        LevelMenuController.StartNewestLevel();
        MenuHandler.instance?.MainMenu.Hide();
    }
}
