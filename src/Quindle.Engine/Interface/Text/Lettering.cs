namespace Quindle.Engine;

/// <summary>Remembers how a text was last fitted and painted, so that an unchanged one costs nothing.</summary>
sealed class Lettering
{
    (string Text, TextStyle Style, Vector2 Box, float Alignment, bool Wraps) asked;
    TextBlock? block;
    Texture? picture;

    public TextBlock Fit(string text, TextStyle style, Vector2 box, float alignment = 0.5f, bool wraps = false)
    {
        if (block is not null && asked == (text, style, box, alignment, wraps))
            return block;
        (asked, picture) = ((text, style, box, alignment, wraps), null);
        return block = TextBlock.Fit(text, style, box, alignment, wraps);
    }

    /// <summary>The picture of what was fitted last.</summary>
    public Texture Picture(Stage? stage) => picture ??= stage?.Interface.Paintings.PictureOf(block!) ?? block!.Paint();
}
