using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The pager of the dunk-shot shop.</summary>
public sealed class ScrollSnapRectDS : SkinPager
{
    protected override Signal TextRefresh => BuyButtonDS.UpdateTextAction;
}
