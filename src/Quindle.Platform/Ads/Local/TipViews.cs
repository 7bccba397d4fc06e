namespace Quindle.Platform;

/// <summary>A tip as the banner and as the rectangle. They keep still, so as not to draw the eye from the game.</summary>
static class TipViews
{
    /// <summary>Over all of the game's canvases.</summary>
    public const int Order = 1000;

    const float Margin = 6, Rim = 4;

    static readonly Color Ground = 0x2F2A8E;

    public static Widget Banner(Tip tip, float width) => Slot(width, AdSlots.Banner.Size.Y).With(
        Plate(Palette.Ink.WithAlpha(0.85f)).Filling(Margin),
        Skin.Icon(tip.Subject, 68).At(Anchor.Left, 58, 0),
        Skin.Text(tip.Line, new(29, Palette.White), maxWidth: width - 210).At(4, 0),
        Mark(22).At(Anchor.Right, -56, 0));

    public static Widget Rectangle(Tip tip, float width) => Slot(width, AdSlots.Rectangle.Size.Y).With(
        Plate(tip.Swatch.Top.WithAlpha(0.7f)).Filling(Margin),
        Plate(Ground).Filling(Margin + Rim),
        Skin.Glow(340, tip.Swatch.Top.WithAlpha(0.55f)).At(0, 56),
        tip.Picture(210).At(0, 60),
        Skin.Text(tip.Title, TextStyles.Gold, maxWidth: width - 80).At(0, -98),
        Skin.Text(tip.Line, new(29, Palette.White), maxWidth: width - 70).At(0, -160),
        Mark(22).At(Anchor.TopRight, -62, -46));

    /// <summary>The tag that says what the slot is.</summary>
    public static Image Mark(float textSize) => new Image(Swatch.Gold.Button).Sized(textSize * 2.8f, textSize * 1.9f)
        .With(Skin.Text("AD", new(textSize, Swatch.Gold.Ink)).At(0, textSize * 0.1f));

    static Widget Slot(float width, float height) => new Widget("Tip").Sized(width, height);

    static Image Plate(Color tint) => new(Plates.Rounded) { Tint = tint };
}
