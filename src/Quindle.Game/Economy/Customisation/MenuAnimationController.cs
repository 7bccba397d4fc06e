namespace Quindle.Game.Economy.Customisation;

/// <summary>Raises the tab of the open list above its neighbours.</summary>
public sealed class MenuAnimationController : Component
{
    const float Rise = 16, Rate = 16;

    Shelf? open;

    public static MenuAnimationController? instance { get => field.OrNull(); private set; }

    /// <summary>By shelf.</summary>
    public required IReadOnlyList<Widget> Tabs { get; init; }

    /// <summary>A list's tab rises, or sinks if it was up. Any other shelf lets the raised tab sink.</summary>
    public void ForwardAnimPlay(Shelf indexForScrollMenu) =>
        open = indexForScrollMenu.IsList && open != indexForScrollMenu ? indexForScrollMenu : null;

    protected override void Created() => instance ??= this;

    protected override void Disabled() => open = null;

    protected override void Animate()
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            var (tab, height) = (Tabs[i].Owner, (Shelf)i == open ? Rise : 0);
            tab.LocalPosition = Vector3.Up * Maths.Blend(tab.LocalPosition.Y, height, Rate * Time.RealDelta);
        }
    }
}
