namespace Quindle.Art;

/// <summary>Where ads go on the logical screen. No control or text may lie under one.</summary>
public static class AdSlots
{
    /// <summary>Up in menus and in play.</summary>
    public static readonly Rect Banner = AtBottomCentre(640, 100);

    /// <summary>Up on the level-complete, level-fail and reward screens.</summary>
    public static readonly Rect Rectangle = AtBottomCentre(540, 450);

    static Rect AtBottomCentre(float width, float height) => new((Screen.Width - width) / 2, 0, width, height);
}
