namespace Quindle.Art;

/// <summary>An arched banner with a title along it.</summary>
public sealed class TitleRibbon : Image
{
    /// <param name="width">From tip to tip; all of it scales with that.</param>
    public TitleRibbon(string title, float width = 1050, Swatch? swatch = null) : base((swatch ?? Swatch.Pink).Ribbon)
    {
        var scale = width / Size.X;
        Size *= scale;
        var style = (swatch ?? Swatch.Pink).Text with
        {
            Size = 78 * scale,
            Bottom = 0xFFEFE0,
            ArchRadius = Ornaments.RibbonArch * scale,
        };
        Label = Add(Skin.Text(title, style, maxWidth: 800 * scale).At(0, 38 * scale));
    }

    public Label Label { get; }
}
