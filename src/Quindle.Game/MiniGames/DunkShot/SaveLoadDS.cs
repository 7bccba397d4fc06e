using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The file of the dunk-shot shop.</summary>
public sealed class SaveLoadDS : SkinSaveLoad
{
    protected override string RecordName => "ItemDS";
}
