using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The buy button of the dunk-shot shop.</summary>
public sealed class BuyButtonDS : SkinBuyButton
{
    /// <summary>Raised by the dunk-shot pager alone.</summary>
    public static readonly Signal UpdateTextAction = new();

    protected override Signal TextRefresh => UpdateTextAction;
}
