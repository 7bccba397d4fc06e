using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The buy button of the draw-line shop, which puts a skin on the ball at once.</summary>
public sealed class BuyButton : SkinBuyButton
{
    /// <summary>Raised by the draw-line pager alone.</summary>
    public static readonly Signal UpdateTextAction = new();

    protected override Signal TextRefresh => UpdateTextAction;
}
