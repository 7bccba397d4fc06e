using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The file of the draw-line shop.</summary>
public sealed class SaveLoad : SkinSaveLoad
{
    protected override string RecordName => "Item";
}
