/*
 * Fills a mesh with a row of houses, the ground before them and, where asked, an avenue that leads
 * away between them; Skyline separately makes the ring of far towers. Build works in the side's
 * own space, with the wall's foot at z 0 and the houses toward +z. Solid parts go straight into
 * the mesh under haze and sunlight, while the textured quads gather in a second builder that is
 * appended to slot 1 at the very end. A running count of houses picks each one's windows, sign,
 * roof and mostly its paint, and one seeded random source supplies the rest, so the order of the
 * calls shapes the street.
 */
namespace Quindle.Art;

/// <summary>Builds the houses behind one side of the street court. Slots: baked colours, and the painted fronts.</summary>
sealed class Neighbourhood(MeshBuilder mesh, StreetTheme theme, Vector3 sun)
{
    const float SetBack = 16, AvenueHalfWidth = 7, AvenueLength = 120;
    const float ShopHeight = 8.6f, StoreyHeight = 4.3f, BayWidth = 3.3f, Depth = 11;

    /// <summary>How far past the court's corner the row of houses along it reaches.</summary>
    public const float Reach = SetBack + 4 * BayWidth + 1;

    /// <summary>
    /// The seed is fixed, but the sequence is shared by all the houses: one more draw anywhere
    /// changes every house after it.
    /// </summary>
    static readonly Color Trim = 0xFFF6EA, Tarmac = 0x5C50D0;

    /// <summary>
    /// Kept apart from the mesh so that the pictures escape the haze, the daylight and the sun that
    /// Build lays over the solid parts; the atlas is already painted for the theme.
    /// </summary>
    readonly MeshBuilder fronts = new();
    readonly SeededRandom random = new(6);
    /// <summary>
    /// The number of the next house, which AddHouse takes as its style.
    /// </summary>
    int built;

    /// <summary>The towers on the horizon, all round the court's middle.</summary>
    public static void Skyline(MeshBuilder mesh, StreetTheme theme)
    {
        const int Towers = 84;
        var random = new SeededRandom(2);
        for (var tower = 0; tower < Towers; tower++)
        {
            // Odd towers are 14 taller, hazier and 30 farther out, so they show as a second row in
            // the gaps of the first.
            var (width, height, haze) = (random.Range(13f, 20), random.Range(34f, 58) + tower % 2 * 14, tower % 2 * 0.35f);
            var (top, bottom) = (theme.Skyline.Blend(theme.Haze, haze), theme.Skyline.Blend(theme.Haze, 0.9f));
            // The turn comes first, so that the push along Forward goes out along the tower's own
            // direction and its front faces the middle.
            using var turned = mesh.Placed(Vector3.Zero, yaw: tower * 360f / Towers);
            using var placed = mesh.Placed(Vector3.Forward * (270 + tower % 2 * 30));
            using (mesh.Painted(vertex => bottom.Blend(top, vertex.Position.Y / height)))
            {
                Panel(0, height / 2, width, height, top);
                Panel(0, height + 2, width * 0.6f, 4, top);
                // Each third tower has a mast, whose top stands 9 above the cap; the others get a
                // stub.
                Panel(0, height + 4, 0.8f, tower % 3 == 0 ? 18 : 1, top);
            }
            for (var y = height - 4; y > 12; y -= 4.5f)
            {
                for (var column = -1; column <= 1; column++)
                {
                    // By day the chance is not drawn at all, so from the second tower on the sizes
                    // differ between day and night.
                    var pane = theme.IsNight && random.Chance(0.55f)
                        ? theme.Panes.Top.Blend(top, 0.3f) : bottom.Blend(top, y / height).Lighter(0.22f);
                    // Set 1 nearer the middle than the wall, so that the two do not lie in one
                    // plane.
                    mesh.Quad(new(column * width * 0.28f, y, -1), Vector3.Right * width * 0.1f, Vector3.Up * 0.9f, pane);
                }
            }
        }

        void Panel(float x, float y, float width, float height, Color color) =>
            mesh.Quad(new(x, y, 0), Vector3.Right * width / 2, Vector3.Up * height / 2, color);
    }

    /// <summary>The rows of pieces of that size that reach to the avenue's far end, from the wall's foot.</summary>
    public static int AvenueRows(float cell) => (int)MathF.Ceiling(AvenueLength / cell);

    public void Build(float halfLength, bool hasAvenue)
    {
        // A side without an avenue starts at style 5, so that its first houses differ from those
        // of a side with one.
        built = hasAvenue ? 0 : 5;
        // Colours take the daylight first and then fade with distance: at z 111 the haze makes up
        // (111 - 16) / 190, or half.
        using (mesh.Painted(vertex => (vertex.Color * theme.Daylight).Blend(theme.Haze, (vertex.Position.Z - SetBack) / 190)))
        using (mesh.Sunlit(sun))
        {
            AddGround(halfLength, hasAvenue);
            foreach (var side in (float[])[-1, 1])
            {
                // Houses go outward from the avenue's edge, or from the middle if there is none.
                // The last may start just short of the limit, so it can pass it by almost its own
                // width, at most 14.2, which is what Reach allows for.
                for (var x = hasAvenue ? AvenueHalfWidth : 0; x < halfLength + SetBack;)
                {
                    // The comparison of floats is exact here, as x is set from that very constant.
                    // It holds just for the first house beside an avenue: without one x starts at
                    // 0, and the narrowest house, of 10.9, already steps over 7.
                    var (bays, isCorner) = (random.Range(3, 5), x == AvenueHalfWidth);
                    var width = (isCorner ? 3 : bays) * BayWidth + 1;
                    var paint = isCorner ? theme.Houses[side < 0 ? 0 : 1] : theme.Houses[(built + 1) % theme.Houses.Length];
                    // A corner house stands exactly on the line, since the avenue's row starts
                    // right behind it, and shows its gable to the avenue.
                    using (mesh.Placed(new(side * (x + width / 2), 0, SetBack + (isCorner ? 0 : random.Range(-1f, 2)))))
                        AddHouse(paint, width, storeys: isCorner ? (side < 0 ? 3 : 2) : random.Range(2, 5), isCorner ? -side : 0);
                    x += width;
                }
                if (hasAvenue)
                    LineAvenue(side);
            }
        }
        if (hasAvenue)
        {
            mesh.Bunting(new(-AvenueHalfWidth, 20, SetBack + 2), new(AvenueHalfWidth, 17, SetBack + 2), theme);
            AddBalloon(new(9, 47, 110));
        }
        // After the solid parts, because the slot stays at 1 from here on: whoever adds baked
        // colours to this mesh must do so before Build.
        mesh.Slot = 1;
        mesh.Append(fronts.Build());
    }

    void AddGround(float halfLength, bool hasAvenue)
    {
        // Hides the class's Reach within this method. The ground widens by as much as it goes out,
        // so the sides of the court can meet along the diagonals from its corners.
        const float Reach = 260;
        mesh.Grid(1, 2, (u, v) =>
            new(new((u * 2 - 1) * (halfLength + v * v * Reach), -0.05f, v * v * Reach), Vector3.Up, default, 0xC8C0F4));
        // Tarmac, avenue and dashes lie at 0.05, 0.1 and 0.2, each above what it crosses, so that
        // they do not flicker through one another.
        Lay(new(0, 0.05f, 10.5f), new(halfLength + 14, 3), Tarmac);
        if (!hasAvenue)
            return;
        Lay(new(0, 0.1f, 12 + AvenueLength / 2), new(AvenueHalfWidth - 2.5f, AvenueLength / 2), Tarmac);
        for (var z = SetBack; z < AvenueLength; z += 9)
            Lay(new(0, 0.2f, z), new(0.2f, 2), Palette.Lemon);

        void Lay(Vector3 centre, Vector2 half, Color color) =>
            mesh.Quad(centre, Vector3.Right * half.X, Vector3.Forward * half.Y, color);
    }

    void LineAvenue(float side)
    {
        const float Width = 4 * BayWidth + 1;
        // Starts half a house behind the corner house's back, at 34.1, and goes on in steps of
        // 14.2 to 119.3: seven houses a side.
        for (var z = SetBack + Depth + Width / 2; z < AvenueLength; z += Width)
        {
            // Turned so that the front looks onto the avenue; the open side is then the gable that
            // faces the court.
            using (mesh.Placed(new(side * (AvenueHalfWidth + random.Range(0f, 1)), 0, z), yaw: side * 90))
                AddHouse(theme.Houses[built % theme.Houses.Length], Width, random.Range(2, 5), side);
        }
    }

    /// <param name="openSide">-1 or 1 for a gable that shows and so needs windows.</param>
    void AddHouse(Color paint, float width, int storeys, float openSide)
    {
        var style = built++;
        var height = ShopHeight + storeys * StoreyHeight;
        using (mesh.Painted(vertex => paint.Darker(0.07f).Blend(paint.Lighter(0.1f), vertex.Position.Y / height)))
            mesh.Block(new(0, height / 2, Depth / 2), new(width, height, Depth), paint);
        mesh.Block(new(0, height - 0.25f, Depth / 2), new(width + 0.3f, 0.5f, Depth + 0.3f), paint.Darker(0.3f))
            .Box(new(0, height + 0.35f, Depth / 2), new(width + 1, 0.8f, Depth + 1), Trim, bevel: 0.25f, steps: 1)
            .Block(new(0, ShopHeight, Depth / 2), new(width + 0.4f, 0.35f, Depth + 0.4f), Trim);
        AddWindows(width, storeys, style);
        if (openSide != 0)
        {
            using (mesh.Placed(new(openSide * width / 2, 0, Depth / 2), yaw: -openSide * 90))
                AddWindows(Depth, storeys, style);
        }
        AddShop(width, style);
        using (mesh.Placed(new(0, height + 0.7f, 0)))
            AddRoof(width, paint, style);
    }

    void AddWindows(float width, int storeys, int style)
    {
        // Widths hold 1 more than their bays, which the cast drops: 14.2 gives 4 bays and a gable
        // of 11 gives 3. The spare also keeps rounding from losing a bay.
        var bays = (int)(width / BayWidth);
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var centre = new Vector3((bay - (bays - 1) / 2f) * BayWidth,
                    ShopHeight + (storey + 0.48f) * StoreyHeight, -0.12f);
                AddFront(centre, new(3.1f, 3.9f), HouseFronts.Window(style, random.Range(0, HouseFronts.WindowVariants)));
            }
        }
    }

    void AddShop(float width, int style)
    {
        const int Stripes = 9;
        // Fronts stand a little before the wall, toward -z, so that the two do not share a plane.
        AddFront(new(0, 2.6f, -0.12f), new(width - 1.5f, 5.2f), HouseFronts.ShopWindow);
        AddFront(new(0, 7.5f, -0.4f), new(7.6f, 1.9f), HouseFronts.Sign(style));
        var stripe = (width - 1) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var (x, color) = ((i - (Stripes - 1) / 2f) * stripe,
                i % 2 == 0 ? Palette.Brights[style % Palette.Brights.Count] : Palette.White);
            // The awning slopes from y 6.5 at the wall to 5.1 at z -2, where the hanging edge
            // below takes over. Quads take half sizes, hence the divided stripe.
            mesh.Quad(new(x, 5.8f, -1), Vector3.Right * stripe / 2, new(0, 0.7f, 1), color)
                .Quad(new(x, 4.85f, -2), Vector3.Right * stripe / 2, Vector3.Up * 0.25f, color);
        }
    }

    void AddRoof(float width, Color paint, int style)
    {
        switch (style % 4)
        {
            case 0:
                foreach (var x in (float[])[-1.1f, 1.1f])
                    mesh.Block(new(x, 0.8f, 3), new(0.25f, 1.6f, 2), Palette.Navy);
                mesh.Cone(new(0, 1.6f, 3), new(0, 4.4f, 3), 1.7f, 1.6f, Palette.Wood, sides: 12)
                    .Cone(new(0, 2.8f, 3), new(0, 3.1f, 3), 1.74f, 1.72f, Palette.Brown, sides: 12)
                    .Cone(new(0, 4.4f, 3), new(0, 5.7f, 3), 2, 0, Palette.Red, sides: 12);
                break;
            case 1:
                mesh.Extrusion(new(0, 0, Depth / 2), [new(-width / 2, 0), new(width / 2, 0), new(0, 3.8f)], Depth - 0.4f, paint);
                foreach (var side in (float[])[-1, 1])
                {
                    // Each slab lies along one slope of the gable, over its middle, at the angle
                    // of a run of half the width and a rise of 3.8, and is 0.5 longer than the
                    // slope.
                    using (mesh.Placed(new(side * width / 4, 2.1f, Depth / 2), roll: -side * new Vector2(width / 2, 3.8f).Angle))
                        mesh.Block(Vector3.Zero, new(new Vector2(width / 2, 3.8f).Length() + 0.5f, 0.6f, Depth + 1), 0xF0506A);
                }
                mesh.Cone(new(0, 1.5f, 0.3f), new(0, 1.5f, 0), 0.95f, 0.95f, Trim, sides: 12)
                    .Cone(new(0, 1.5f, 0), new(0, 1.5f, -0.1f), 0.7f, 0.7f, theme.Panes.Top, sides: 12);
                break;
            case 2:
                mesh.Block(new(0, 1, 1.3f), new(4, 2, 0.3f), Palette.Navy)
                    .Box(new(0, 3, 1), new(8.4f, 4.4f, 0.4f), Trim, steps: 1);
                // This roof comes with styles 2, 6, 10 and so on, which are all even; divided by 4
                // they give 0, 1, 2, so the two posters take turns.
                AddFront(new(0, 3, 0.7f), new(7.8f, 3.9f), HouseFronts.Poster(style / 4));
                break;
            default:
                mesh.Cone(new(0, 0, 0), new(0, 0, 0.8f), 2.4f, 2.4f, Trim, sides: 16)
                    .Block(new(width / 3, 1.3f, 3), new(1.3f, 2.6f, 1.3f), Palette.Coral)
                    .Block(new(width / 3, 2.7f, 3), new(1.7f, 0.4f, 1.7f), Trim)
                    .Extrusion(new(0, 1.1f, 0), Paints.Star(0.9f, 0.45f), 0.3f, Palette.Gold);
                break;
        }
    }

    void AddBalloon(Vector3 centre)
    {
        const int Gores = 12;
        Vector2[] profile = [new(1, -6), .. Outlines.Arc(Vector2.Zero, 4.6f, -40, 90, 8).Select(point => point.Point)];
        // Build has already ended its own sunlight and haze by now, so the balloon asks for light
        // itself and stays clear of the haze.
        using var lit = mesh.Sunlit(sun);
        for (var gore = 0; gore < Gores; gore++)
        {
            // Each gore is a grid of its own, because neighbours that shared vertices would blur
            // the two colours together.
            mesh.Grid(1, profile.Length - 1, (u, v) =>
            {
                // Rounded, since v times the steps may fall just under a whole number and a cast
                // would then take the point before.
                var point = profile[(int)MathF.Round(v * (profile.Length - 1))];
                var offset = Lathes.OnGlobe((gore + u) / Gores, 0.5f) * point.X + Vector3.Up * point.Y;
                return new(centre + offset, offset, default, gore % 2 == 0 ? Palette.Pink : Palette.Cream);
            });
        }
        mesh.Cone(centre + Vector3.Down * 8, centre + Vector3.Down * 6.8f, 0.7f, 0.9f, Palette.Wood, sides: 8);
    }

    void AddFront(Vector3 centre, Vector2 size, Rect picture)
    {
        // Copied at each call, as the second builder does not follow the mesh when it is placed
        // anew.
        fronts.Placement = mesh.Placement;
        fronts.Quad(centre, Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Color.White, picture);
    }
}
