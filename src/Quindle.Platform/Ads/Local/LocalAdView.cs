/*
 * Fills a banner or rectangle slot with a house tip. Create must come first, since requests do
 * nothing without a place. Show and the end of a load both call Present, so whichever comes last
 * puts the tip up. Hide destroys the canvas but keeps the loaded state, so the next Show draws a
 * fresh tip at once.
 */
namespace Quindle.Platform;

/// <summary>The local banner or rectangle. It loads once, and brings a new tip each time that it comes up.</summary>
sealed class LocalAdView(LocalAds service, string format, Func<Tip, float, Widget> draw) : IAdView
{
    (Vector2 Anchor, float Width)? place;
    Canvas? canvas;
    bool isLoading, isLoaded, isWanted, hasPaid;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdRevenue>? RevenuePaid;

    public void Create(Vector2 anchor, float width) => place = (anchor, width);

    public void Load(string unit)
    {
        if (place is null || unit == "" || isLoading || isLoaded)
            return;
        isLoading = true;
        service.Fill(
            () =>
            {
                (isLoading, isLoaded) = (false, true);
                Present(unit);
                Loaded?.Invoke();
            },
            error =>
            {
                isLoading = false;
                LoadFailed?.Invoke(error);
            });
    }

    public void Show(string unit)
    {
        isWanted = place is not null;
        Load(unit);
        Present(unit);
    }

    public void Hide()
    {
        canvas.OrNull()?.Hide();
        canvas.OrNull()?.Owner.Destroy();
        (canvas, isWanted) = (null, false);
    }

    void Present(string unit)
    {
        // A canvas that is still up makes a repeated Show harmless.
        if (!isWanted || !isLoaded || canvas is not null || place is not var (anchor, width))
            return;
        canvas = service.Stage.Overlay.AddChild(
            new Canvas($"Ad slot {format}", TipViews.Order).With(draw(service.NextTip(), width).Docked(anchor)));
        // Revenue is reported once in this object's life, however often it is shown, and posted so
        // that no handler runs inside Show.
        if (!hasPaid)
            service.Stage.Post(() => RevenuePaid?.Invoke(LocalAds.RevenueOf(unit, format)));
        hasPaid = true;
    }
}
