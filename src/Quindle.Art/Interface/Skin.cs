namespace Quindle.Art;

/// <summary>
/// The pieces that screens are made of, each at a good size of its own:
/// <c>canvas.With(Skin.Backdrop(), Skin.Button("PLAY", Swatch.Green).At(Anchor.Bottom, 0, 240).OnClick(Play))</c>.
/// </summary>
public static class Skin
{
    /// <summary>A button with a caption, and perhaps an icon before it. Both grow with its height.</summary>
    public static GlossyButton Button(string caption, Swatch swatch, Texture? icon = null) =>
        new GlossyButton(caption, swatch, icon).Sized(420, 150);

    /// <summary>A square button with an icon, and perhaps a caption beneath it.</summary>
    public static GlossyButton IconButton(Texture icon, Swatch swatch, string caption = "") =>
        new GlossyButton(caption, swatch, icon) { IsStacked = true }.Sized(132);

    public static GlossyButton RoundButton(Texture icon, Swatch swatch) =>
        new GlossyButton("", swatch, icon) { IsStacked = true, IsRound = true }.Sized(108);

    public static GlossyButton CloseButton() => RoundButton(Icons.Cross, Swatch.Pink).Named("Close");

    public static GlossyButton BackButton() => IconButton(Icons.Back, Swatch.Blue).Sized(120);

    /// <summary>A quiet button that is only its words, as "No thanks" is.</summary>
    public static SpringButton Link(string caption) =>
        Pressable(caption, new Label(caption, TextStyles.Caption).Filling()).Sized(420, 96);

    /// <summary>Makes a button of anything, as big as the first thing on it.</summary>
    public static SpringButton Pressable(string name, params Widget[] parts)
    {
        var button = new SpringButton(name) { Size = parts[0].Size };
        button.Face.With(parts);
        return button;
    }

    public static Image Icon(Texture icon, float size = 96) => new Image(icon) { KeepsAspect = true }.Sized(size);

    /// <summary>One line, by default a caption. It shrinks rather than grow wider than is given.</summary>
    public static Label Text(string text, TextStyle? style = null, float maxWidth = 1000) =>
        new(text, style ?? TextStyles.Caption) { MaxWidth = maxWidth };

    /// <summary>Wrapped text for a panel, as high as it needs to be.</summary>
    public static Label Paragraph(string text, float width = 680, TextStyle? style = null) =>
        new Label(text, style ?? TextStyles.Body) { Wraps = true }.Sized(width, 0);

    /// <summary>An icon and a label side by side, as a price or a reward is shown.</summary>
    public static Row Amount(Texture icon, Label label) =>
        new Row(label.Style.Size * 0.15f).With(Icon(icon, label.Style.Size * 1.6f), label);

    /// <summary>A framed, cream sheet. Keep what is on it 60 from its edges.</summary>
    public static Image Panel(float width, float height, Swatch? frame = null) =>
        new Image((frame ?? Swatch.Blue).Panel) { BlocksPointer = true }.Sized(width, height);

    /// <summary>A small, pale tile for an item, a reward or a line of a list.</summary>
    public static Image Card(float width, float height, Swatch? frame = null) =>
        new Image((frame ?? Swatch.Blue).Card).Sized(width, height);

    /// <inheritdoc cref="Plates.Well"/>
    public static Image Well(float width, float height) => new Image(Plates.Well).Sized(width, height);

    /// <inheritdoc cref="Plates.Glass"/>
    public static Image Glass(float width, float height) => new Image(Plates.Glass).Sized(width, height);

    /// <inheritdoc cref="Plates.Pill"/>
    public static Image Pill(float width, float height = 64) => new Image(Plates.Pill).Sized(width, height);

    /// <summary>Put on a card or a button, it marks that one as chosen.</summary>
    public static Image Highlight() => new Image(Plates.Highlight).Filling();

    /// <summary>A red dot that calls for attention, on the top right corner of whatever it is put on.</summary>
    public static Image Badge(string text = "!") => Icon(Icons.Dot, 60).Named("Badge").At(Anchor.TopRight, -8, -8)
        .With(new Label(text, new(34, Palette.White)).Filling(12), Liveliness.Pulse(0.1f));

    /// <summary>A field for the player's typing, on a panel.</summary>
    public static TextField Field(string placeholder, int maxLength)
    {
        var field = new TextField(TextStyles.Heading, placeholder) { MaxLength = maxLength }.Sized(620, 116);
        field.Add(new Image(Plates.Well).Filling()).Owner.SiblingIndex = 0;
        return field;
    }

    /// <summary>The game's name, with its banner.</summary>
    public static Image Logo() => new Image(Ornaments.Title).With(
        new Image(Swatch.Pink.RoundButton).Sized(410, 70).At(30, -128)
            .With(Text("BASKETBALL", Swatch.Pink.Text with { Size = 39, Slant = 0.16f }).At(10, 5)),
        Icon(Icons.Ball, 104).At(-192, -126),
        Sparkle(70).At(-396, 84),
        Sparkle(52).At(402, -26));

    public static Image Sparkle(float size = 64) =>
        Icon(Icons.Sparkle, size).With(Liveliness.Pulse(0.25f, seconds: size / 40));

    /// <summary>Warm, slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(float size = 1400) => new Image(Ornaments.Rays).Sized(size).With(Liveliness.Spin(-10));

    public static Image Glow(float size, Color color) => new Image(Ornaments.Glow) { Tint = color }.Sized(size);

    /// <summary>Darkens all that is behind it, and keeps presses from it.</summary>
    public static Image Dimmer() =>
        new Image { Tint = ((Color)0x140C4E).WithAlpha(0.72f), BlocksPointer = true }.Filling().Named("Dimmer");

    /// <summary>The ground of a full-screen menu. Nothing behind it is drawn.</summary>
    public static Image Backdrop(Swatch? swatch = null) =>
        new Image((swatch ?? Swatch.Blue).Backdrop) { IsOpaque = true, BlocksPointer = true }.Filling();
}
