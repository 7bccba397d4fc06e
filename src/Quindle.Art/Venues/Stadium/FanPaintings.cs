/*
 * Paints the spectators into a grid of square cells and tells where each one is. Atlas goes
 * through every person and pose and draws each about the top middle of its cell; FanRenderer later
 * asks Cell for the same place. Both rely on the one numbering in Cell, so painting and lookup
 * can't drift apart.
 */
namespace Quindle.Art;

/// <summary>
/// The values number the blocks of cells in the atlas, so they have to count up from 0 without
/// gaps.
/// </summary>
enum FanPose
{
    Watching,
    Cheering,
    Groaning,
}

/// <summary>One texture with every fan in every pose, from the waist up.</summary>
static class FanPaintings
{
    /// <summary>
    /// The 3 is the number of poses. Columns has to divide the product, or the whole-number
    /// division would drop the last, partly filled row.
    /// </summary>
    const int CellSize = 128, Columns = 8, Rows = Townsfolk.Count * 3 / Columns;

    static readonly Color Features = 0x2A150E;

    /// <param name="haze">Veils them, so that they keep behind the game.</param>
    public static Texture Atlas(Color haze) => new("Fans", Columns * CellSize, Rows * CellSize, canvas =>
    {
        for (var person = 0; person < Townsfolk.Count; person++)
        {
            foreach (var pose in Enum.GetValues<FanPose>())
            {
                var cell = Cell(person, pose);
                // Puts the origin at the middle of the cell's top edge, so that a figure has x
                // from -64 to 64 and y from 0 to 128.
                using (canvas.Placed(cell.Centre.X * Columns * CellSize, cell.Y * Rows * CellSize))
                    Draw(canvas, Townsfolk.Number(person), pose, isOneHanded: person % 3 == 0);
            }
        }
        // SrcATop tints only what is already painted and leaves the alpha as it was, so the
        // background stays clear for the cut-out.
        canvas.DrawColor(haze.Lighter(0.1f).WithAlpha(0.19f), SKBlendMode.SrcATop);
    });

    public static Rect Cell(int person, FanPose pose)
    {
        // All persons of one pose come before the next pose. Index 10, for example, is column 2 of
        // row 1, with its left edge at 0.25.
        var index = (int)pose * Townsfolk.Count + person;
        return new((float)(index % Columns) / Columns, (float)(index / Columns) / Rows, 1f / Columns, 1f / Rows);
    }

    static void Draw(SKCanvas canvas, Townsfolk look, FanPose pose, bool isOneHanded)
    {
        canvas.DrawRoundRect(-27, 69, 54, 55, 17, 17, Paints.Fade(look.Shirt, look.Shirt.Darker(0.5f), 80, 128));
        DrawHead(canvas, look);
        foreach (var side in (int[])[-1, 1])
        {
            // A one-handed fan who cheers raises only the arm at positive x; the other falls
            // through to the resting pose. Groaning brings both hands to the head.
            var (elbow, hand) = pose switch
            {
                FanPose.Cheering when side > 0 || !isOneHanded => (new SKPoint(side * 44, 66), new SKPoint(side * 44, 28)),
                FanPose.Groaning => (new(side * 58, 66), new(side * 26, 40)),
                _ => (new(side * 38, 96), new(side * 28, 112)),
            };
            using var arm = new SKPath();
            arm.MoveTo(side * 23, 82);
            arm.QuadTo(elbow, hand);
            canvas.DrawPath(arm, Paints.Line(look.Skin.Darker(0.1f), 13));
            canvas.DrawCircle(hand, 9, Paints.Fill(look.Skin));
            // Drawn after the arm, to cover its start with the sleeve.
            canvas.DrawCircle(side * 23, 82, 11, Paints.Fill(look.Shirt));
            canvas.DrawOval(side * 8, 50, 2.8f, pose == FanPose.Groaning ? 1.6f : 3.8f, Paints.Fill(Features));
        }
        // The arc's upper half makes a mouth that turns down, the lower half below a smile, which
        // is deeper and dark when cheering.
        if (pose == FanPose.Groaning)
            canvas.DrawArc(new(-7, 58, 7, 74), 180, 180, useCenter: true, Paints.Fill(0x7A1828));
        else
            canvas.DrawArc(new(-8, 50, 8, pose == FanPose.Cheering ? 70 : 65), 0, 180,
                useCenter: true, Paints.Fill(pose == FanPose.Cheering ? 0x7A1828 : 0xFFFFFF));
    }

    static void DrawHead(SKCanvas canvas, Townsfolk look)
    {
        using var hair = Paints.Fill(look.Hair);
        // Hair that belongs behind the head is drawn before the face, which covers its middle. The
        // fringe follows after the face, and for a cap it takes the shirt's colour.
        if (look.Haircut == Townsfolk.Cut.Curls)
            canvas.DrawCircle(0, 38, 30, hair);
        if (look.Haircut == Townsfolk.Cut.Long)
            canvas.DrawRoundRect(-27, 22, 54, 56, 24, 24, hair);
        if (look.Haircut == Townsfolk.Cut.Buns)
            canvas.DrawPoints(SKPointMode.Points, [new(-19, 24), new(19, 24)], Paints.Line(look.Hair, 22));
        canvas.DrawCircle(0, 49, 23, Paints.Radial(new(-6, 42), 40, look.Skin, look.Skin.Darker(0.18f)));
        canvas.DrawPath(Paints.Path("M-24 48C-30 12 30 12 24 48Q18 34 6 34Q-14 40 -24 48Z"),
            look.Haircut == Townsfolk.Cut.Cap ? Paints.Fill(look.Shirt) : hair);
        if (look.Haircut is Townsfolk.Cut.Band or Townsfolk.Cut.Cap)
            canvas.DrawPath(Paints.Path("M-22 40Q0 32 22 40"), Paints.Line(Palette.White, 6));
    }
}
