using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Dresses the draw-line ball in the stored skin when it starts, and at once when the shop puts one on.</summary>
public sealed class BallSpriteChanger : BallSkin
{
    protected override void Start() => ChangeSprite();
}
