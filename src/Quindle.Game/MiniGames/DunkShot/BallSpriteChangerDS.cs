using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Dresses the dunk-shot ball in the stored skin whenever it is shown, so a new skin shows from the next run.</summary>
public sealed class BallSpriteChangerDS : BallSkin
{
    protected override void Enabled() => ChangeSprite();
}
