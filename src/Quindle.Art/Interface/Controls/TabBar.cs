namespace Quindle.Art;

/// <summary>
/// A row of buttons, of which the chosen one is gold. A click chooses; choosing from code runs no action.
/// </summary>
public sealed class TabBar : Row
{
    public TabBar(params GlossyButton[] tabs) : base(gap: 22)
    {
        Tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
            Add(tab).Clicked += () => Chosen = index;
        Chosen = 0;
    }

    public IReadOnlyList<GlossyButton> Tabs { get; }

    /// <summary>The number of the chosen tab, or -1 for none.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tabs.Index())
                tab.Swatch = index == value ? Swatch.Gold : Swatch.Purple;
        }
    }

    public static GlossyButton Tab(string caption, Texture? icon = null) =>
        icon is null
            ? Skin.Button(caption, Swatch.Purple).Sized(290, 104)
            : Skin.IconButton(icon, Swatch.Purple, caption).Sized(164);
}
