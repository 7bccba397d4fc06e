namespace Quindle.Game.Economy.Shop;

/// <summary>
/// The arrows beside the shop's coin and energy strips, which slide in real time, since the shop stops a level. A
/// strip never slides past its ends.
/// </summary>
public sealed class ShopCurrencyPanel : Component
{
    const float SlideSeconds = 0.25f;

    /// <summary>The strips, each docked by its left edge in a window that clips it.</summary>
    public required Widget contentE { get; init; }
    public required Widget contentC { get; init; }

    /// <summary>How far one press slides a strip.</summary>
    public float scrollSpeed { get; init; } = 100;

    /// <summary>How much wider a strip is than its window.</summary>
    public required float Overflow { get; init; }

    public void ScrollLeftEnergy() => Slide(contentE, -1);
    public void ScrollRightEnergy() => Slide(contentE, 1);
    public void ScrollLeftCoins() => Slide(contentC, -1);
    public void ScrollRightCoins() => Slide(contentC, 1);

    void Slide(Widget strip, int direction)
    {
        var from = strip.Owner.LocalPosition.X;
        var to = Math.Clamp(from - direction * scrollSpeed, -Overflow, 0);
        strip.Owner.Tween(from, to, SlideSeconds, x => strip.Owner.LocalPosition = new(x, 0, 0), Ease.OutQuad)
            .InRealTime();
    }
}
