/*
 * Lays out a plate, icon and caption from the button's size, in a row or stacked. Measure drives
 * it: it compares what the layout depends on with what was last fitted, and calls Fit only when
 * something differs. So callers just set the swatch, caption or icon, and the next measuring picks
 * it up. Fit dresses the plate, then leaves sizes and places to Line or Stack.
 */
namespace Quindle.Art;

/// <summary>
/// The game's chunky button. Its caption and icon fit themselves to its size; it dims while not interactable.
/// </summary>
public class GlossyButton : SpringButton
{
    /// <summary>Below this height a stacked caption hangs off the bottom edge.</summary>
    const float RoomyHeight = 160;

    readonly Image plate = new Image().Filling();
    readonly Row row = new();
    (Vector2 Size, Swatch Swatch, bool HasCaption, Texture? Icon) fitted;

    public GlossyButton(string caption, Swatch swatch, Texture? icon = null)
        : base(caption != "" ? caption : icon?.Name ?? "Button")
    {
        Swatch = swatch;
        Icon = new(icon) { KeepsAspect = true };
        Label = new(caption, swatch.Text);
        Badge = Skin.Badge().Hidden();
        Face.With(plate, row.With(Icon, Label), Badge);
    }

    public Swatch Swatch { get; set; }

    public Label Label { get; }

    public Image Icon { get; }

    /// <summary>Hidden until there is news.</summary>
    public Image Badge { get; }

    public bool IsRound { get; init; }

    /// <summary>Whether the caption goes beneath the icon, not beside it.</summary>
    public bool IsStacked
    {
        get;
        init
        {
            // Assigns, then tests. The constructor has already put the icon and label in the row;
            // this moves them straight onto the face, where Stack can place each freely. The badge
            // is added again to stay last.
            if (field = value)
                Face.With(Icon, Label, Badge);
        }
    }

    /// <summary>Puts a second icon after the caption, as the coin after a price.</summary>
    public GlossyButton Then(Texture icon)
    {
        row.Add(Skin.Icon(icon));
        return this;
    }

    protected override Vector2 Measure(Vector2 span)
    {
        var size = base.Measure(span);
        // The muted swatch stands for being disabled, so that change leads to a refit too. Of the
        // caption only its presence counts: new words alone need none.
        var wanted = (size, IsInteractable ? Swatch : Swatch.Muted, Label.Text != "", Icon.Texture);
        if (wanted != fitted)
        {
            // Must come before Fit, as Line and Stack read HasCaption from it.
            fitted = wanted;
            Fit(size, fitted.Swatch);
        }
        return size;
    }

    protected override void ListRecipes(ICollection<Recipe> recipes) =>
        recipes.Add(IsRound ? Swatch.RoundButton : Swatch.Button);

    void Fit(Vector2 size, Swatch swatch)
    {
        plate.Texture = IsRound ? swatch.RoundButton : swatch.Button;
        Icon.IsShown = Icon.Texture is not null;
        Icon.Opacity = row.Opacity = IsInteractable ? 1 : 0.75f;
        // Moves the content off the plate's middle by half the lip's share of the height.
        var middle = size.Y * Plates.Lip / 2;
        if (IsStacked)
            Stack(size, swatch, middle);
        else
            Line(size, swatch, middle);
    }

    void Line(Vector2 size, Swatch swatch, float middle)
    {
        row.At(0, middle).Gap = new(fitted.HasCaption ? size.Y * 0.07f : 0);
        var room = size.X - size.Y * 0.4f;
        // The caption gets what the icons leave: on a 400 by 100 button with one icon, 360 - 60 -
        // 7 = 293.
        foreach (var icon in row.Owner.FindBelow<Image>())
            room -= icon.Sized(size.Y * 0.6f).Size.X + row.Gap.X;
        (Label.Style, Label.MaxWidth) = (swatch.Text.Sized(size.Y * 0.48f), room);
    }

    void Stack(Vector2 size, Swatch swatch, float middle)
    {
        // At 200 high the caption sits inside, 60 below the middle. At 120 it sits 64.8 below,
        // past the edge at 60, so it takes the general ink and may be wider than the button.
        var isInside = fitted.HasCaption && size.Y >= RoomyHeight;
        Icon.Sized(size.Y * (isInside ? 0.7f : fitted.HasCaption ? 0.82f : 0.74f))
            .At(0, fitted.HasCaption ? size.Y * (isInside ? 0.13f : 0.08f) : middle);
        Label.Style = TextStyles.Small with
        {
            Size = MathF.Max(size.Y * 0.19f, TextStyles.Small.Size),
            Outline = isInside ? swatch.Ink : Palette.Ink,
        };
        Label.At(0, size.Y * (isInside ? -0.3f : -0.54f)).MaxWidth = size.X * (isInside ? 0.9f : 1.3f);
    }
}
