namespace Quindle.Art;

/// <summary>The colours of one look of the stadium.</summary>
sealed record StadiumTheme(
    Color Dark, Color Seats, Color Glow, Color Apron, Color Key, Color Circle,
    (Color Light, Color Dark) Wood, (Color First, Color Second) Boards);

/// <summary>One look of the stadium: a polished floor in a bowl of fans, under banners and lamps.</summary>
sealed class Stadium(StadiumTheme theme)
{
    public static readonly Stadium[] Looks =
    [
        new(new(0x15104E, 0x3F38C0, 0x5FE0FF, 0x5B3FD6, 0x2878F5, 0xFF8A30, (0xFFCF86, 0xEDA858), (0xF0389E, 0x22A4FA))),
        new(new(0x380C48, 0xA02C8C, 0xFFD060, 0xC42C6C, 0x7A3CE0, 0xFFC030, (0xFFDCA4, 0xF4BC78), (0xFF7A20, 0x7A3CE8))),
        new(new(0x0A2268, 0x1C74E8, 0x9CFFD0, 0x1868E0, 0x14B8A0, 0xFF6A5A, (0xFFC880, 0xF0A050), (0x18B868, 0xFF5A6A))),
    ];

    const float Polish = 0.3f;

    /// <summary>The stands are cut into this many arcs round the court, of which a view sees a few.</summary>
    const int StandArcs = 8;

    /// <summary>The farthest across that a triangle of the stands reaches: a cell of the roof at its eaves.</summary>
    const float LongestInStands = 16;

    readonly Texture floor = CourtFloor.Painted("Stadium floor", canvas => StadiumPaintings.Floor(canvas, theme));
    readonly Texture adverts = StadiumPaintings.Adverts(theme);
    readonly Texture screen = StadiumPaintings.Screen(theme);
    readonly Texture fans = FanPaintings.Atlas(haze: theme.Seats);
    readonly MeshPieces stands = new("Stands", mesh => Bowl.Stands(mesh, theme), StandArcs,
        point => MeshPieces.OnRing(point, StandArcs), LongestInStands);
    readonly Mesh lights = new("Lights", mesh => Bowl.Lights(mesh, theme));

    public SceneObject Build(Crowd crowd)
    {
        var stadium = new SceneObject("Stadium");
        stadium.AddScenery(CourtFloor.Mesh, Surfaces.Floor(texture: floor, polish: Polish));
        stadium.AddScenery(Bowl.Hoardings, Surfaces.Unlit(texture: adverts)).Get<MeshRenderer>().IsReflected = true;
        stadium.AddScenery(Bowl.Balcony, Surfaces.Unlit(theme.Seats.Lighter(0.6f), adverts));
        stadium.AddScenery(Bowl.Banners, Material.Flat(StadiumPaintings.Banners, Blend.Cutout));
        stadium.AddScenery(Bowl.Screens, Material.Flat(screen, Blend.Cutout));
        stadium.Add(new FanRenderer(crowd, fans, theme.Seats));
        var unlit = Surfaces.Unlit();
        foreach (var piece in stands.Pieces)
            stadium.AddScenery(piece, unlit);
        stadium.AddScenery(lights, Material.Flat(BlobShadow.Spot, Blend.Additive)).Get<MeshRenderer>().Order = -5;
        return stadium;
    }
}
