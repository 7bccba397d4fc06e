namespace Quindle.Engine;

/// <summary>
/// Shows a text just as it is written, shrunk to fit its rectangle. Along an axis on which it is given no size, it is
/// as big as its text.
/// </summary>
public class Label(string text, TextStyle style) : Widget("Label")
{
    const float ScreenMargin = 40;

    readonly Lettering lettering = new();
    (long Value, string Format)? number;

    public string Text
    {
        get;
        set => (field, number) = (value, null);
    } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where in its rectangle the text goes: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether a long line breaks at its spaces before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>How wide it may grow when it has been given no width.</summary>
    public float MaxWidth { get; set; } = Screen.Width - 2 * ScreenMargin;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Fit(Anchors.Size * Placement.Of(Owner.Parent).Area.Size + Size).Size;

    /// <summary>
    /// Shows a number, as in <c>SetNumber(12, "LEVEL {0}")</c>. It costs nothing while that is unchanged.
    /// </summary>
    public void SetNumber(long value, string format = "{0}")
    {
        if (number == (value, format))
            return;
        Text = string.Format(format, value);
        number = (value, format);
    }

    protected internal override Vector2 Measure(Vector2 span)
    {
        var box = span + Size;
        return box is { X: > 0, Y: > 0 } ? box : Given(box, otherwise: Fit(box).Size);
    }

    protected internal override void Draw(FlatSketch sketch, in Placement place)
    {
        if (Text == "" || Tint.A <= 0 || !place.Shows(place.Area.Grown(Style.Size)))
            return;
        var area = place.Area;
        // Fitted to the same box as when it was measured, or it would be painted anew in every frame.
        var hugs = Vector2.Equals(Vector2.Abs(Size) + Anchors.Size, Vector2.Zero);
        var block = Fit(Vector2.ConditionalSelect(hugs, Vector2.Zero, area.Size));
        var picture = lettering.Picture(Stage);
        var centre = area.Centre + (area.Size - block.Size) * (Alignment - Anchor.Centre);
        sketch.Use(picture);
        sketch.AddQuad(Rect.Around(centre, picture.Size), place.ToScreen, Rect.Unit, place.Faded(Tint));
    }

    TextBlock Fit(Vector2 box) =>
        lettering.Fit(Text, Style, Vector2.Round(Given(box, new(MaxWidth, Screen.Height))), Alignment.X, Wraps);

    static Vector2 Given(Vector2 box, Vector2 otherwise) =>
        new(box.X > 0 ? box.X : otherwise.X, box.Y > 0 ? box.Y : otherwise.Y);
}
