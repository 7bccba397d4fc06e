/*
 * Gives the stadium its shape and builds the meshes that stand on it. EvenEdge cuts the court's
 * outline into evenly spaced points, At turns a station, a distance back and a height into a
 * position, and Along gives the direction to the right there. Band and Sheet stretch strips
 * between two such profiles, from which the stands, hoardings and balcony are made. The fans are
 * seated through the same At, Along and Tier, so a change to these moves building and crowd
 * together.
 */
namespace Quindle.Art;

/// <summary>
/// The stadium's building, about the court's middle. A place on it is a station round the court (clockwise from above,
/// 0 behind the hoop), a distance back from the hoardings and a height.
/// </summary>
static class Bowl
{
    /// <summary>
    /// Stations has to stay a multiple of 12: the screens stand a quarter of the way round from
    /// each other, blocks take 6, and the roof's ribs and the banners' colours go in threes.
    /// Otherwise the pattern would break where the ring closes.
    /// </summary>
    public const int Stations = 96, Tiers = 12, StationsPerBlock = 6;

    /// <summary>In stations. An aisle runs up the middle of each block, so that none is behind the hoop.</summary>
    public const float AisleHalfWidth = 0.3f;

    const float HoardingHeight = 2.5f, TierDepth = 2.3f, TierRise = 1.25f, BalconyHeight = 1.7f;
    const int BalconyTier = 7;
    const float RailBack = 26, RailHeight = 26, WallBack = 31;
    const float Squareness = 2.6f;

    /// <summary>
    /// Stands above the meshes because static fields are set in the order they are written, and
    /// their builders read it through EdgeAt.
    /// </summary>
    static readonly Vector3[] Edge = EvenEdge();

    public static readonly Mesh Hoardings = new("Hoardings", mesh =>
        Band(mesh, new(0, HoardingHeight), Vector2.Zero, Color.White, Color.White, repeats: 18));

    public static readonly Mesh Balcony = new("Balcony", mesh =>
    {
        // Tier 7 starts at 17.1 back and 13.15 up, so the balcony's front hangs at 16.7, from
        // 13.05 down to 11.35. That is just before the riser and clear of tier 6, whose floor is
        // at 9.6.
        var top = Tier(BalconyTier) - new Vector2(0.4f, 0.1f);
        Band(mesh, top, top - new Vector2(0, BalconyHeight), Color.White, Color.White, repeats: 40);
    });

    public static readonly Mesh Banners = new("Banners", mesh =>
    {
        for (var i = 0; i < Stations; i++)
        {
            // Centred 2.8 below the rail and reaching 2.7 up, a banner ends at 25.9, within the
            // glowing rail that Stands draws from 25.85 to 26.15. The texture's cells are taken in
            // turn.
            mesh.Quad(At(i + 0.5f, new(RailBack, RailHeight - 2.8f)), Along(i + 0.5f) * 1.5f, Vector3.Up * 2.7f, Color.White,
                new(i % StadiumPaintings.BannerCount / (float)StadiumPaintings.BannerCount,
                    0, 1f / StadiumPaintings.BannerCount, 1));
        }
    });

    public static readonly Mesh Screens = new("Screens", mesh =>
    {
        for (var station = 0; station < Stations; station += Stations / 4)
            mesh.Quad(At(station, new(RailBack - 4, RailHeight + 10.5f)), Along(station) * 11.5f, Vector3.Up * 5, Color.White);
    });

    /// <summary>How far back and how high the front edge of a tier is.</summary>
    public static Vector2 Tier(int tier) =>
        new(1 + tier * TierDepth, 2.1f + tier * TierRise + (tier >= BalconyTier ? BalconyHeight + 0.6f : 0));

    public static Vector3 At(float station, Vector2 backAndUp)
    {
        // Floor, not a cast, keeps the share between 0 and 1 for stations below 0: -0.5 lies
        // halfway between corners -1 and 0.
        var whole = (int)MathF.Floor(station);
        return Corner(whole).Blend(Corner(whole + 1), station - whole) + Vector3.Up * backAndUp.Y;

        // Steps back at right angles to the line between both neighbours. The cells on either side
        // thus share the same corner, and strips have no gaps at any distance back.
        Vector3 Corner(int index) =>
            EdgeAt(index) + Vector3.Cross((EdgeAt(index + 1) - EdgeAt(index - 1)).Unit(), Vector3.Up) * backAndUp.X;
    }

    /// <summary>To the right, for someone on the court who faces a station.</summary>
    public static Vector3 Along(float station) => (At(station + 0.5f, default) - At(station - 0.5f, default)).Unit();

    public static void Stands(MeshBuilder mesh, StadiumTheme theme)
    {
        var (seats, steps) = (theme.Seats, theme.Seats.Blend(theme.Glow, 0.18f).Lighter(0.28f));
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (front, fade) = (Tier(tier), 0.025f * tier);
            // The riser reaches down to the floor of the tier below, or to the ground for tier 0,
            // and the tread ends where the next tier starts. Tier 1 has its front at (3.3, 3.35),
            // its foot at (3.3, 2.1) and its back at (5.6, 3.35).
            var (foot, back) = (front with { Y = tier == 0 ? 0 : Tier(tier - 1).Y }, front + new Vector2(TierDepth, 0));
            Band(mesh, front, foot, Dimmed(seats), Dimmed(seats.Blend(theme.Dark, 0.6f)));
            Band(mesh, back, front, Dimmed(seats.Blend(theme.Dark, 0.4f)), Dimmed(seats.Lighter(0.14f)));
            for (var aisle = StationsPerBlock / 2; aisle < Stations; aisle += StationsPerBlock)
            {
                // Lifts the aisle's steps slightly towards the court and upwards, or they would
                // lie in the same plane as the tier and flicker through it.
                var proud = new Vector2(-0.05f, 0.05f);
                Sheet(mesh, aisle - AisleHalfWidth, aisle + AisleHalfWidth,
                    1, front + proud, foot + proud, Dimmed(steps), Dimmed(seats));
                Sheet(mesh, aisle - AisleHalfWidth, aisle + AisleHalfWidth, 1,
                    back + proud, front + proud, Dimmed(steps), Dimmed(steps.Lighter(0.6f)));
            }

            Color Dimmed(Color color) => color.Blend(theme.Dark, fade);
        }
        var eaves = new Vector2(WallBack, RailHeight + 7);
        Band(mesh, eaves, Tier(Tiers - 1) with { X = WallBack - 2 }, theme.Dark, seats.Blend(theme.Dark, 0.2f));
        Band(mesh, new(RailBack, RailHeight + 0.15f), new(RailBack, RailHeight - 0.15f), theme.Glow, theme.Glow);
        Roof(mesh, theme, eaves);
    }

    /// <summary>Lamps with their flares and beams, drawn with a soft spot that adds light.</summary>
    public static void Lights(MeshBuilder mesh, StadiumTheme theme)
    {
        var halo = theme.Glow.Blend(theme.Seats, 0.4f).Lighter(0.2f);
        // There are 64 lamps, 1.5 stations apart, from station 0.75 to 95.25, which closes the
        // ring evenly.
        for (var i = 0; i < Stations * 2 / 3; i++)
        {
            var station = (i + 0.5f) * 1.5f;
            var (lamp, right) = (At(station, new(RailBack - 1, RailHeight + 1.8f)), Along(station));
            mesh.Quad(lamp, right * 3.6f, Vector3.Up * 3.6f, halo.WithAlpha(0.55f))
                .Quad(lamp, right * 1.3f, Vector3.Up * 1.3f, Color.White)
                .Quad(lamp, right * 5.5f, Vector3.Up * 0.22f, Color.White.WithAlpha(0.7f));
            if (i % 2 != 0)
                continue;
            // Only even lamps get this far, so i % 4 is 0 or 2 and the lean is -1.6 or 1.6
            // stations. Neighbouring beams therefore cross, and the sign also picks the colour of
            // the upward beam.
            var lean = (i % 4 - 1) * 1.6f;
            Beam(At(station + lean, new(2, 8)), halo.WithAlpha(0.3f));
            Beam(At(station - lean * 1.5f, new(8, RailHeight + 38)),
                (lean < 0 ? theme.Boards.First : theme.Boards.Second).WithAlpha(0.5f));

            // Widens from 0.8 to 4.8 on either side of its line. The texture is read from its
            // middle at the lamp to its edge at the far end, so the light fades out along the way.
            void Beam(Vector3 end, Color color) => mesh.Grid(1, 3, (u, v) =>
                new(lamp.Blend(end, v) + right * (u * 2 - 1) * (0.8f + v * 4), Vector3.Up, new(u, 0.5f + v / 2), color));
        }
    }

    static void Roof(MeshBuilder mesh, StadiumTheme theme, Vector2 eaves)
    {
        const float Rise = 34;
        var rib = theme.Dark.Blend(theme.Seats, 0.8f);
        mesh.Grid(Stations / 3, 4, (u, v) => new(Vault(u * Stations, v, 0), -At(u * Stations, default)
            .Unit() + Vector3.Down, default, theme.Dark.Blend(theme.Seats, v * 1.1f)));
        // Steps by 3 stations like the cells of the roof's grid, so that the ribs follow its
        // corners. The frame stops at 0.6 of the way up, and station + 3 wraps round at the end.
        for (var station = 0; station < Stations; station += 3)
        {
            for (var ring = 0; ring < 3; ring++)
            {
                var (low, high) = (ring / 5f, (ring + 1) / 5f);
                mesh.Tube(Vault(station, low, 2), Vault(station, high, 2), 0.3f, rib, sides: 3)
                    .Tube(Vault(station, low, 2), Vault(station + 3, low, 2), 0.3f, rib, sides: 3)
                    .Tube(Vault(station, low, 2), Vault(station + 1.5f, high, 2), 0.16f, rib, sides: 3)
                    .Tube(Vault(station + 3, low, 2), Vault(station + 1.5f, high, 2), 0.16f, rib, sides: 3)
                    .Sphere(Vault(station + 1.5f, high, 3), 0.4f, theme.Glow.Lighter(0.4f), sides: 5);
            }
        }

        // Share runs from 0 at the eaves to 1 over the court's middle, where the cosine draws all
        // stations together. Without an inset the height goes from 32.5, just below the wall's top
        // at 33, to 66.5. An inset moves a point inwards and down, which keeps the frame beneath
        // the roof.
        Vector3 Vault(float station, float share, float inset) =>
            (At(station, eaves with { X = eaves.X - inset }) * MathF.Cos(share * MathF.PI / 2))
                .WithY(eaves.Y - 0.5f - inset / 2 + Rise * MathF.Sin(share * MathF.PI / 2));
    }

    static void Band(MeshBuilder mesh, Vector2 top, Vector2 bottom, Color topColor, Color bottomColor, float repeats = 1) =>
        Sheet(mesh, 0, Stations, Stations, top, bottom, topColor, bottomColor, repeats);

    /// <summary>
    /// The top edge is at v = 0. Normals point half towards the court and half up, for risers and
    /// treads alike. Band passes one cell per station, so that a full ring follows each corner of
    /// the edge.
    /// </summary>
    static void Sheet(MeshBuilder mesh, float from, float to, int cells, Vector2 top,
        Vector2 bottom, Color topColor, Color bottomColor, float repeats = 1) =>
        mesh.Grid(cells, 1, (u, v) =>
        {
            var station = Maths.Blend(from, to, u);
            var facing = Vector3.Cross(Vector3.Up, Along(station)) + Vector3.Up;
            return new(At(station, Vector2.Lerp(top, bottom, v)), facing, new(u * repeats, v), topColor.Blend(bottomColor, v));
        });

    /// <summary>
    /// Adding two rounds first keeps the remainder from going negative: -1 gives 95. Indices down
    /// to -192 are covered.
    /// </summary>
    static Vector3 EdgeAt(int index) => Edge[(index + Stations * 2) % Stations];

    /// <summary>A squarish oval that just fits the floor, cut into equal lengths.</summary>
    static Vector3[] EvenEdge()
    {
        // One sample more than the count repeats the starting point, so that the last entry of run
        // is the length of the whole way round.
        const int Samples = 4000;
        var points = Enumerable.Range(0, Samples + 1).Select(sample =>
        {
            var heading = Lathes.OnGlobe(0.5f - (float)sample / Samples, 0.5f).WithY(0);
            // Solves |x|^2.6 + |z|^2.6 = 1 along the heading. On the axes the reach is 1, which
            // touches the floor's edge; at 45 degrees it is about 1.08, where a plain oval would
            // have 1.
            var reach = MathF.Pow(MathF.Pow(MathF.Abs(heading.X),
                Squareness) + MathF.Pow(MathF.Abs(heading.Z), Squareness), -1 / Squareness);
            return heading * reach * new Vector3(CourtFloor.HalfWidth, 0, CourtFloor.HalfLength);
        }).ToArray();
        var run = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            run[i] = run[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        // Takes the first sample at or past each station's share of the length. Equal steps of
        // heading would leave stations unevenly long, and with them the seats and adverts.
        return [.. Enumerable.Range(0, Stations)
            .Select(station => points[Array.FindIndex(run, length => length >= run[^1] * station / Stations)])];
    }
}
