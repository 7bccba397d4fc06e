namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Hands its pictures to the card game on the same object as its deck.</summary>
public sealed class QvoPairsImage : Component
{
    public required IReadOnlyList<Texture> pairsImage { get; init; }

    protected override void Created()
    {
        if (Owner.Find<QvoGameController>() is { } game)
            game.pairsImage = pairsImage;
    }
}
