using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>The score keeper of one of the two rivals in a race: each of its goals lets its figure take a step.</summary>
public sealed class PlayersRunBasketballGameControl : RivalGameControl
{
    public enum OpponentNumber { opponent1, opponent2 }

    /// <summary>Raised with 1 or 2 for each goal of that rival that counts.</summary>
    public static readonly Signal<int> _OpponentScored = new();

    public required OpponentNumber opponentNumber { get; init; }

    /// <summary>1 or 2.</summary>
    public int Number => (int)opponentNumber + 1;

    protected override void AddScore(int value)
    {
        if (opponentNumber == OpponentNumber.opponent1)
            opponent1Score += value;
        else
            opponent2Score += value;
        _OpponentScored.Raise(Number);
    }
}
