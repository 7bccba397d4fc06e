using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The skins of the dunk-shot shop.</summary>
public sealed class StoreDS : SkinStore;
