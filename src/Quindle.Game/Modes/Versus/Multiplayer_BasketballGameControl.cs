using Quindle.Game.Levels.Rival;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>The versus opponent's score keeper: its goals go to the opponent's side of the match.</summary>
public sealed class Multiplayer_BasketballGameControl : RivalGameControl
{
    protected override void AddScore(int value) => MultiplayerOpponentScore += value;
}
