using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The skins of the draw-line shop.</summary>
public sealed class Store : SkinStore;
