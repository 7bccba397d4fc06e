namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>
/// Puts the card game's keyboard selection on a card while it is shown, and can give the selection back to the card
/// that had it before.
/// </summary>
public sealed class QvoSelectButton : Component
{
    public QvoCard? selectedButton { get; init; }

    /// <summary>Selects <see cref="selectedButton"/> again whenever nothing is selected.</summary>
    public bool forceSelect { get; init; }

    public QvoCard? previousButton { get; private set; }

    public void RevertSelection() => QvoGameController.instance?.Select(previousButton);

    protected override void Enabled()
    {
        if (QvoGameController.instance is not { } game)
            return;
        previousButton = game.Selected;
        game.Select(selectedButton);
    }

    protected override void Step()
    {
        if (forceSelect && QvoGameController.instance is { Selected: null } game)
            game.Select(selectedButton);
    }
}
