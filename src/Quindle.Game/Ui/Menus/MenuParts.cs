namespace Quindle.Game.Ui;

/// <summary>What the full-screen menus under the header have in common.</summary>
static class MenuParts
{
    public static TitleRibbon Title(string text) =>
        new TitleRibbon(text, 740).At(Anchor.Top, 0, HeaderScreen.TitleLine - 30).With(Liveliness.PopIn());

    /// <summary>A band along the top or the bottom edge, under which a list slides.</summary>
    public static Image Shelf(Vector2 edge, float height)
    {
        const float Overhang = 80;
        var outwards = edge == Anchor.Top ? 1 : -1;
        return new Image(Plates.Rounded) { Tint = Palette.Navy, BlocksPointer = true }
            .Sized(Screen.Width + Overhang, height + Overhang).Docked(edge, 0, outwards * Overhang)
            .With(new Image { Tint = Palette.Sky }.Sized(Screen.Width, 8).At(Vector2.One - edge));
    }
}
