namespace Quindle.Art;

/// <summary>A panel under a ribbon, over a dimmed screen. It eases in on real time whenever it is shown.</summary>
public sealed class Dialog : Canvas
{
    const float OpeningSeconds = 0.3f;
    const float StartScale = 0.6f;

    /// <summary>
    /// How long after it shows it takes no press: one that comes sooner was meant for what stood there before, as a
    /// player's next tap at a level that has just been lost.
    /// </summary>
    const float ReactionSeconds = 0.25f;

    float age;

    /// <param name="close">What its close button does; with none there is no such button.</param>
    /// <param name="order">See <see cref="Canvas.Order"/>.</param>
    public Dialog(string title, float width, float height, Action? close = null, int? order = null, Swatch? ribbon = null)
        : base(title, order)
    {
        Dimmer = Add(Skin.Dimmer());
        Behind = Add(new Widget("Behind").Filling());
        Panel = Add(Skin.Panel(width, height));
        Ribbon = Panel.Add(new TitleRibbon(title, MathF.Min(width + 200, Screen.Width - 20), ribbon)
            .At(Anchor.Top, 0, -30));
        if (close is not null)
            CloseButton = Panel.Add(Skin.CloseButton().At(Anchor.TopRight, -6, 76).OnClick(close));
    }

    /// <summary>Raised each time that it has finished easing in.</summary>
    public event Action? Opened;

    public Image Dimmer { get; }

    /// <summary>The full screen between the dimmer and the panel, for rays and confetti.</summary>
    public Widget Behind { get; }

    /// <summary>What eases in. The ribbon takes its top 130; things may also hang outside it.</summary>
    public Image Panel { get; }

    public TitleRibbon Ribbon { get; }

    public Button? CloseButton { get; }

    /// <summary>Puts widgets on the panel, one beneath another in the middle of the room under the ribbon.</summary>
    public Dialog Listing(params IEnumerable<Widget> lines)
    {
        Panel.Add(new Column(gap: 36).At(0, -26).With(lines));
        return this;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Pose(age = 0);
    }

    protected override void Animate()
    {
        if (age >= OpeningSeconds)
            return;
        Pose((age += Time.RealDelta) / OpeningSeconds);
        if (age >= OpeningSeconds)
            Opened?.Invoke();
    }

    void Pose(float share)
    {
        Panel.IsInteractable = share * OpeningSeconds >= ReactionSeconds;
        Dimmer.Opacity = Behind.Opacity = Ease.OutQuad.At(share);
        Panel.Opacity = Maths.Clamp01(0.3f + share * 3);
        Panel.Scaled(StartScale + (1 - StartScale) * Ease.OutBack.At(share));
    }
}
