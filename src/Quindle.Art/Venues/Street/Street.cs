/*
 * Holds the looks of the court and builds the scene for one of them. A look makes its textures,
 * its skyline and two kinds of side once, and Build then hangs them in a new scene object: the
 * floor, four sides a quarter turn apart, the skyline and the sky. Opposite sides come from the
 * same StreetSide.
 */
namespace Quindle.Art;

/// <summary>One look of the street court: a walled lot among houses, the same at both ends and along both sides.</summary>
sealed class Street(StreetTheme theme)
{
    /// <summary>
    /// Made once for the program. What a look leaves out, such as Daylight in the first, keeps the
    /// default of StreetTheme.
    /// </summary>
    public static readonly Street[] Looks =
    [
        new(new()
        {
            Sky = new(0xD4F6FF, 0x7CCBFF, 0x2492FF, Color.White),
            Haze = 0xC4EAFF, Skyline = 0x86B8F6, Bricks = 0x9490EE, Leaves = (0x22B060, 0xB0F04A), Panes = (0x4F9CF0, 0xB4E8FF),
            Houses = [0xA08CFA, 0x4CC8E0, 0xFFD06A, 0xFF9CC4, 0x78B4FF, 0xFF8F7A],
            Floor = (0x22C8B4, 0x6A62E8, 0xFF7F50, 0x2F9CF5, 0xFFC93C),
        }),
        new(new()
        {
            Sky = new(0xFFE9A0, 0xFFA48C, 0x8A62E8, 0xFFE0D8),
            Haze = 0xFFC0C0, Daylight = 0xFFF6F0, Skyline = 0xD884C0, Bricks = 0x4CBCD0, Leaves = (0x129A78, 0x8CE05A),
            Panes = (0x8A6AE0, 0xFFC8A0), HasPalms = true,
            Houses = [0x48B8FF, 0xAC84FF, 0xFF7E9C, 0x58D0C4, 0xFFB85A, 0xFFE0A0],
            Floor = (0xFFC878, 0x18B4C0, 0x7A58E0, 0xFF6C9C, 0xFFD84A),
        }),
        new(new()
        {
            Sky = new(0xD068D8, 0x5238C0, 0x1C1468, 0x8070DC, isStarry: true),
            Haze = 0x7848C8, Daylight = 0xA8A0F0, Skyline = 0x3C2C9C, Bricks = 0x6C5CE0, Leaves = (0x14A090, 0x7CF0A0),
            Panes = (0xFFF4A0, 0xFFB040), IsNight = true,
            Houses = [0xA070F0, 0x6C84F8, 0xE070B0, 0x40B8D8, 0xF09078, 0x8078F0],
            Floor = (0x4A34B8, 0x2858D8, 0x20B4DC, 0xF0489C, 0xFFC93C),
        }),
    ];

    readonly Texture floor = CourtFloor.Painted("Street floor", canvas => StreetPaintings.Floor(canvas, theme));
    readonly Texture mural = StreetPaintings.Mural(theme);
    readonly Texture fronts = HouseFronts.Atlas(theme);
    /// <summary>In arcs, of which a view sees a few.</summary>
    readonly MeshPieces skyline = new("Skyline", mesh => Neighbourhood.Skyline(mesh, theme), count: 24,
        point => MeshPieces.OnRing(point, 24), longest: 60);
    /// <summary>
    /// Each kind of side takes half of its own length here; Build moves it out by half of the other
    /// measure.
    /// </summary>
    readonly StreetSide end = new(theme, CourtFloor.HalfWidth, isEnd: true);
    readonly StreetSide flank = new(theme, CourtFloor.HalfLength, isEnd: false);

    public SceneObject Build(Crowd crowd)
    {
        var street = new SceneObject("Street");
        street.AddScenery(CourtFloor.Mesh, Surfaces.Floor(texture: floor));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Even quarters are the ends and odd ones the flanks. The first spectators are numbers
            // 10, 15, 0 and 5 in turn, so that opposite sides do not start with the same figure.
            var (side, distance) = quarter % 2 == 0 ? (end, CourtFloor.HalfLength) : (flank, CourtFloor.HalfWidth);
            var built = street.AddChild(side.Build(crowd, mural, fronts, firstSpectator: (quarter + 2) % 4 * 5))
                .Turned(0, quarter * 90, 0);
            // Only after the turn, as Forward depends on it.
            built.At(built.Forward * distance);
        }
        var unlit = Surfaces.Unlit();
        // Twenty-five pieces: the 24 arcs, and the last for triangles that reach farther than 60.
        foreach (var piece in skyline.Pieces)
            street.AddScenery(piece, unlit);
        street.AddChild(theme.Sky.Build());
        return street;
    }
}
