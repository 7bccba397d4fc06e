/*
 * Draws one item's card and keeps its look in step with its status and its tick. The constructor
 * lays out the parts once; from then on the setters of Status and IsTicked store their value and
 * call Redraw, which works out colours, tag, padlock and silhouette afresh. IsSelected stands
 * apart and switches the highlight directly. ItemView pushes the catalogue's state into the card.
 */
namespace Quindle.Game.Economy.Customisation;

/// <summary>One item on the customisation screen. Its frame's colour and its tag say how it can be had.</summary>
public sealed class ItemCard : SpringButton
{
    const float Width = 236, Height = 262;

    static readonly Color Silhouette = 0x0A0730;
    static readonly TextStyle TagStyle = TextStyles.Caption.Sized(33);

    readonly string? price;
    readonly Image frame = Skin.Card(Width, Height), tag = new Image().Sized(Width - 44, 58);
    readonly Image tagIcon = Skin.Icon(Icons.Coin, 50), highlight = Skin.Highlight().Filling(-3).Hidden();
    readonly Image halo = new Image(Ornaments.Disc).Sized(178).At(0, 28);
    readonly Image padlock = Skin.Icon(Icons.Lock, 62), tick = Skin.Icon(Icons.Tick, 76), picture;
    readonly Label caption = Skin.Text("", TagStyle, Width - 70), mystery = Skin.Text("?", TextStyles.Title);

    /// <param name="price">None for an item that coins cannot buy.</param>
    public ItemCard(string name, Texture icon, int? price) : base(name)
    {
        (Size, this.price) = (new(Width, Height), price?.ToString("N0"));
        picture = Skin.Icon(icon, 196).At(0, 30);
        Face.With(frame, highlight, halo, picture, mystery.At(0, 34),
            tag.At(Anchor.Bottom, 0, 44).With(new Row(gap: 4).At(0, 3).With(tagIcon, caption)),
            padlock.At(Anchor.TopRight, -34, -36), tick.At(Anchor.TopRight, -32, -32));
        Redraw();
    }

    public ItemStatus Status
    {
        get;
        set
        {
            // A number outside the enum, which a cast from an integer can give, is dropped, so the
            // card keeps its last status and look.
            if (!Enum.IsDefined(value))
                return;
            field = value;
            Redraw();
        }
    }

    /// <summary>Whether it is ticked as the player's choice.</summary>
    public bool IsTicked
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>Whether it glows as the one that is being tried on.</summary>
    public bool IsSelected
    {
        get => highlight.IsShown;
        set => highlight.IsShown = value;
    }

    /// <summary>
    /// The order of the cases matters: an item without a price, or a ticked one, must be caught
    /// before the plain case of the same status. For sale at 1500, the card is gold, its tag purple
    /// with coin and price, and the padlock shows; without a price it is muted, reads ON SHOW and
    /// has neither coin nor padlock.
    /// </summary>
    void Redraw()
    {
        (var swatch, caption.Text, tagIcon.Texture) = Status switch
        {
            ItemStatus.ForSale when price is null => (Swatch.Muted, "ON SHOW", null),
            ItemStatus.ForSale => (Swatch.Gold, price, Icons.Coin),
            ItemStatus.ByAd => (Swatch.Pink, "FREE", Icons.Video),
            ItemStatus.Owned when IsTicked => (Swatch.Green, "CHOSEN", null),
            ItemStatus.Owned => (Swatch.Blue, "OWNED", null),
            _ => (Swatch.Muted, "SECRET", (Texture?)null),
        };
        (frame.Texture, halo.Tint) = (swatch.Card, swatch.Top.Blend(swatch.Bottom, 0.4f).WithAlpha(0.5f));

        // A gold coin would be lost on a gold tag.
        var tagSwatch = swatch == Swatch.Gold ? Swatch.Purple : swatch;
        (tag.Texture, caption.Style) = (tagSwatch.RoundButton, TagStyle with { Outline = tagSwatch.Ink });
        tagIcon.IsShown = tagIcon.Texture is not null;
        padlock.IsShown = Status == ItemStatus.ForSale && price is not null;
        tick.IsShown = IsTicked;
        mystery.IsShown = Status == ItemStatus.Unavailable;
        // Reads the flag set just above, so the mystery mark has to be settled first.
        picture.Tint = mystery.IsShown ? Silhouette : Color.White;
    }
}
