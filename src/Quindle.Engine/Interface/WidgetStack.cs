using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>A widget and where it is.</summary>
readonly record struct PlacedWidget(Widget Widget, Placement Place);

/// <summary>Lays the shown widgets out in one list, from back to front.</summary>
sealed class WidgetStack(Stage stage, List<Canvas> canvases)
{
    /// <summary>
    /// A long list is cheap because its entries are not looked into while they are this far out of sight.
    /// </summary>
    const float MostOverhang = 300;

    readonly List<(long Rank, Canvas Canvas)> layers = [];
    readonly List<PlacedWidget> widgets = [];

    /// <summary>Whether the list begins with a solid widget that covers the screen.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Valid until the next call. Whatever is covered for good is left out.</summary>
    public ReadOnlySpan<PlacedWidget> Gather()
    {
        widgets.Clear();
        IsCovered = false;
        SortLayers();
        foreach (var (_, canvas) in layers)
            Add(canvas.Owner, canvas, Placement.Of(canvas.Owner));
        return CollectionsMarshal.AsSpan(widgets);
    }

    void SortLayers()
    {
        const long AboveEveryOrder = 1L << 32;
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsLayer || IsSwitchedOff(canvas))
                continue;
            var rank = (canvas.Order ?? 0) + (canvas.Owner.Root == stage.Overlay ? AboveEveryOrder : 0);
            var index = layers.Count;
            while (index > 0 && layers[index - 1].Rank > rank)
                index--;
            layers.Insert(index, (rank, canvas));
        }
    }

    static bool IsSwitchedOff(Canvas? canvas) =>
        canvas is not null && (!canvas.IsEnabled || IsSwitchedOff(canvas.Owner.Parent?.FindAbove<Canvas>()));

    void Add(SceneObject member, Widget? widget, in Placement place)
    {
        if (widget is { IsEnabled: true, IsSolid: true } && CoversScreen(place))
        {
            widgets.Clear();
            IsCovered = true;
        }
        if (widget is not null)
            widgets.Add(new(widget, place));
        if (place.Clip.IsEmpty || (widget?.Slot is not null && !place.ScreenArea.Grown(MostOverhang).Overlaps(place.Clip)))
            return;

        for (var i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
            if (!child.IsShown)
                continue;
            var inner = child.Find<Widget>();
            if (inner is not Canvas canvas || canvas is { IsEnabled: true, Order: null })
                Add(child, inner, place.Enter(child, inner));
        }
    }

    static bool CoversScreen(in Placement place) =>
        place is { Opacity: >= 1, ToScreen: { M12: 0, M21: 0 } } && place.ScreenArea.Intersect(place.Clip) == Screen.Area;
}
