namespace Quindle.Art;

/// <summary>A round-ended bar in a groove.</summary>
public sealed class ProgressBar : Widget
{
    const float Inset = 4;

    readonly Image bar;

    public ProgressBar(Swatch? swatch = null) : base("Progress bar")
    {
        (Size, Swatch) = (new(580, 54), swatch ?? Swatch.Green);
        bar = new Image(Swatch.Bar).Docked(Anchor.Left, Inset, 0);
        Label = new Label("", TextStyles.Small.Sized(34)).Filling(24, 0, 24, 0);
        this.With(new Image(Plates.Track).Filling(), bar, Label);
    }

    /// <summary>How full it is, 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); }

    public Swatch Swatch { get; set; }

    /// <summary>In its middle, and empty at first.</summary>
    public Label Label { get; }

    /// <summary>Puts a widget on it, where the bar ends when it is that full.</summary>
    public T Mark<T>(float fill, T mark) where T : Widget => Add(mark.At(new Vector2(fill, 0.5f)));

    protected override Vector2 Measure(Vector2 span)
    {
        var size = base.Measure(span);
        var room = size - new Vector2(Inset * 2);
        // Shorter than it is high, it shrinks as a round bead.
        (bar.Size, bar.Texture) = (new(room.X * Fill, MathF.Min(room.Y, room.X * Fill)), Swatch.Bar);
        return size;
    }
}
