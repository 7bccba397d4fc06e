namespace Quindle.Art;

/// <summary>One of the interface's colours, and the surfaces that are painted in it.</summary>
public sealed class Swatch
{
    public static readonly Swatch Green = new("green", 0x9BF03C, 0x35C520, 0x1E8F1E, 0x11521A);
    public static readonly Swatch Blue = new("blue", 0x4FD0FF, 0x1E88F5, 0x1557C4, Palette.Ink);
    public static readonly Swatch Gold = new("gold", 0xFFE44A, 0xFFA815, 0xD9700A, 0x6E3208);
    public static readonly Swatch Purple = new("purple", 0xC583FF, 0x8A45F0, 0x5E27BD, Palette.Ink);
    public static readonly Swatch Pink = new("pink", 0xFF7A8A, 0xF5335A, 0xB81848, 0x5C1038);

    /// <summary>For whatever is locked, switched off or not chosen.</summary>
    public static readonly Swatch Muted = new("muted", 0xB4B2EC, 0x8683CF, 0x615DAB, 0x37338C);

    Swatch(string name, Color top, Color bottom, Color lip, Color ink)
    {
        (Name, Top, Bottom, Lip, Ink) = (name, top, bottom, lip, ink);
        Text = new(48, Palette.White) { Outline = ink };
        Button = Plates.Button(this, roundness: 0.28f);
        RoundButton = Plates.Button(this, roundness: 0.5f);
        Bar = Plates.Bar(this);
        Panel = Plates.Panel(this);
        Card = Plates.Card(this);
        Ribbon = Ornaments.Ribbon(this);
        Backdrop = Ornaments.Backdrop(this);
    }

    public string Name { get; }

    public Color Top { get; }

    public Color Bottom { get; }

    /// <summary>The darker edge beneath a face.</summary>
    public Color Lip { get; }

    /// <summary>The outline of it, and of lettering on it.</summary>
    public Color Ink { get; }

    /// <summary>Lettering that goes on it.</summary>
    public TextStyle Text { get; }

    public Texture Button { get; }
    public Texture RoundButton { get; }
    public Texture Bar { get; }
    public Texture Panel { get; }
    public Texture Card { get; }
    public Texture Ribbon { get; }
    public Texture Backdrop { get; }
}
