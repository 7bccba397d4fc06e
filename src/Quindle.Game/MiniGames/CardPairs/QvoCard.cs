namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>
/// A card: a coloured back over a face with a picture and its name. It turns face up and down; part of a pair, it cheers,
/// turns green and keeps a tick; not, it flushes red under a cross and shakes its head.
/// </summary>
public sealed class QvoCard : Button
{
    const float HalfTurnSeconds = 0.1f, ShakeSeconds = 0.09f, CheerSeconds = 0.3f;

    /// <summary>The size of the tick or cross, as a share of the card's width.</summary>
    const float MarkShare = 0.36f;

    public QvoCard(Vector2 size) : base("Card")
    {
        this.Sized(size.X, size.Y);
        CardFront = new Image(Plates.Rounded) { Tint = Palette.White }.Named("CardFront").Filling();
        var face = new Image(Plates.Rounded) { Tint = Palette.Cream }.Filling(12);
        Image = Skin.Icon(Icons.Star, size.X * 0.66f).Named("Image");
        Text = Skin.Text("", TextStyles.Caption.Sized(40), maxWidth: size.X - 20).Named("Text");
        CardBack = new Image(Plates.Rounded).Named("CardBack").Filling(8).With(
            new Image(Plates.Rounded) { Tint = Palette.White.WithAlpha(0.3f) }.Filling(18),
            Skin.Text("?", TextStyles.Title.Sized(size.X * 0.6f)).With(Liveliness.Sway(4)));
        Glow = Skin.Glow(size.Y * 1.5f, Palette.Lemon).Hidden();
        Tick = Mark(Icons.Tick, size);
        Cross = Mark(Icons.Cross, size);
        this.With(Glow, CardFront.With(face, Image, Text, CardBack, Tick, Cross));
        Clicked += () => Chosen?.Invoke();
    }

    /// <summary>What a tap on it does; a found card has nothing.</summary>
    public Action? Chosen { get; set; }

    public Image CardFront { get; }

    public Image CardBack { get; }

    public Image Image { get; }

    public Label Text { get; }

    Image Glow { get; }

    /// <summary>Shown on a found card, for good.</summary>
    public Image Tick { get; }

    /// <summary>Shown while a wrong pair shakes.</summary>
    public Image Cross { get; }

    Color? faceTint;

    /// <summary>Plays one of its moves: "Select", "Unselect", "Correct" or "Wrong".</summary>
    public void Play(string move)
    {
        StopRoutines();
        Calm();
        Run(move switch
        {
            "Select" => Turn(faceUp: true),
            "Unselect" => Turn(faceUp: false),
            "Correct" => Cheer(),
            _ => Shake(),
        });
    }

    Routine Turn(bool faceUp)
    {
        if (CardBack.IsShown != faceUp)
            yield break;
        yield return Wait.For(Squeeze(1, 0));
        CardBack.IsShown = !faceUp;
        if (!faceUp)
            Calm();
        yield return Wait.For(Squeeze(0, 1));
    }

    Routine Squeeze(float from, float to)
    {
        for (var elapsed = 0f; elapsed < HalfTurnSeconds; elapsed += Time.Delta)
        {
            Owner.LocalScale = new(float.Lerp(from, to, elapsed / HalfTurnSeconds), 1, 1);
            yield return Wait.NextFrame;
        }
        Owner.LocalScale = new(to, 1, 1);
    }

    static Image Mark(Texture icon, Vector2 size) =>
        Skin.Icon(icon, size.X * MarkShare).At(Anchor.TopRight, -6, -6).With(Liveliness.PopIn(seconds: 0.2f)).Hidden();

    Routine Cheer()
    {
        CardBack.Hide();
        Glow.Show();
        Tick.Show();
        CardFront.Tint = Palette.Green;
        for (var elapsed = 0f; elapsed < CheerSeconds; elapsed += Time.Delta)
        {
            Owner.LocalScale = new(1 + 0.15f * MathF.Sin(elapsed / CheerSeconds * MathF.PI));
            yield return Wait.NextFrame;
        }
        Owner.LocalScale = Vector3.One;
    }

    // Over within the 0.3 s before the cards may be tapped again.
    Routine Shake()
    {
        faceTint ??= CardFront.Tint;
        CardFront.Tint = Palette.Red;
        Cross.Show();
        for (var elapsed = 0f; elapsed < ShakeSeconds; elapsed += Time.Delta)
        {
            Owner.LocalAngles = new(0, 0, 8 * MathF.Sin(elapsed / ShakeSeconds * MathF.Tau));
            yield return Wait.NextFrame;
        }
        Owner.LocalAngles = Vector3.Zero;
        yield return Wait.For(Turn(faceUp: false));
    }

    /// <summary>Takes the red and the cross of a wrong pair away, once the card is face down or is turned again.</summary>
    void Calm()
    {
        Cross.Hide();
        if (faceTint is { } tint)
            CardFront.Tint = tint;
        faceTint = null;
    }
}
