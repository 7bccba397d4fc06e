using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Find the pairs among the face-down cards before the time runs out.</summary>
public sealed class CardPairsLevel : LevelType
{
    public override float TimeScale => 1;

    public override HudLayout Hud => new() { Counter = HudCounter.Timer };

    // Taps on cards are taps on the interface, which the hint does not count: it stands aside once a card is turned.
    public override Widget BuildHudPiece() => new IdleHint(
        PointingHand.Tap(), "Tap two cards to find a pair", CardPairsScene.GridCentre + new Vector2(0, 60))
    {
        IsApt = () => QvoGameController.instance is { firstObject: null },
    };

    protected override void Build(SceneObject root) => root.AddChild(CardPairsScene.Create());

    protected internal override void Bind() => On(QvoGameController.OnGameOver, MatchPairLevelCompleteCheck);

    /// <summary>Passes with three stars if there was time left, and fails otherwise.</summary>
    public void MatchPairLevelCompleteCheck()
    {
        // A pair found after the time ran out must not turn the loss into a win.
        if (QvoGameController.instance is not { } game || Hub.IsDecided)
            return;
        if (game.timeLeft > 0)
        {
            Hub.Target3Achieved();
            Hub.Shower2DConfetti();
        }
        else
            Hub.LevelFailed();
    }

    protected internal override void PassAnyway()
    {
        Hub.Target3Achieved();
        Hub.Shower2DConfetti();
    }
}
