using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The stars counter of dunk shot, which shows the bare balance.</summary>
public sealed class MoneyManagerDS() : StarsCounter("{0}")
{
    public static MoneyManagerDS? Instance { get => field.OrNull(); private set; }

    protected override void Created() => Instance = this;
}
