namespace Quindle.Playtest.Bots;

/// <summary>The dunk mode, from the main menu's claim button.</summary>
sealed class DunkMode : IMode
{
    public string Name => "dunk";

    public void Reach(Playthrough game) => game.StartOnMainMenu().Tap("Dunk");
}
