namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>One page of a skin shop: a card that shows a skin, or its lock.</summary>
public sealed class ItemHolder : Widget
{
    public const float Width = 560, Height = 520;
    const float PictureSize = 400;

    public ItemHolder() : base("Skin")
    {
        Size = new(Width, Height);
        this.With(Skin.Card(Width, Height), Skin.Glow(PictureSize * 1.2f, Palette.Lemon.WithAlpha(0.5f)),
            ItemImage = new Image { KeepsAspect = true }.Sized(PictureSize));
    }

    public Image ItemImage { get; }
}
