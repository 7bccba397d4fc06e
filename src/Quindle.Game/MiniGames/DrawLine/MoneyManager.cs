using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The stars counter of draw line, which reads "x 20".</summary>
public sealed class MoneyManager() : StarsCounter("x {0}")
{
    public static MoneyManager? Instance { get => field.OrNull(); private set; }

    protected override void Created() => Instance = this;
}
