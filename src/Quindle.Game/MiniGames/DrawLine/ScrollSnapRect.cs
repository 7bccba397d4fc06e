using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The pager of the draw-line shop.</summary>
public sealed class ScrollSnapRect : SkinPager
{
    protected override Signal TextRefresh => BuyButton.UpdateTextAction;
}
