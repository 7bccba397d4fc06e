/*
 * Paints the texture of a face as four quarters, one for each expression, and tells where a point
 * of the head falls in it. Of clears the whole canvas to the skin colour, then for each quarter
 * moves the origin and paints two mirrored halves, followed by the parts that cross the middle.
 * UvAt gives a place in the first quarter, and adding UvOffsetOf moves it to another expression.
 * Both rest on the same span and centre height as the painting, so these must change together.
 */
using static Quindle.Art.Paints;

namespace Quindle.Art;

/// <summary>What a face is doing. Each is a quarter of its texture.</summary>
enum Expression
{
    /// <summary>
    /// The order fixes the quarters: UvOffsetOf turns the value into a column and a row, and Smile,
    /// being 0, needs no offset.
    /// </summary>
    Smile,
    Blink,
    Joy,
    Sorrow,
}

/// <summary>Paints faces, in millimetres with y as minus the height above the floor.</summary>
static class FacePainting
{
    const int Pixels = 320;
    /// <summary>
    /// A quarter shows heights from 1.33 to 1.81 m and 0.24 m to either side. A shape that reaches
    /// beyond x ±240 or y -1810 to -1330 leaves its quarter.
    /// </summary>
    const float Span = 0.48f, CentreHeight = 1.57f;

    static readonly Color Lash = 0x2A150E;

    /// <summary>
    /// X is negated, so the figure's right (+x) lies on the left of the picture. A point at (0.12,
    /// 1.57) comes to 0.25, 0.5 of a quarter, which is 0.125, 0.25 of the texture. The clamp keeps
    /// far points from reading a neighbouring expression, and the whole back takes one spot near
    /// the quarter's edge.
    /// </summary>
    public static Vector2 UvAt(Vector2 point, bool isBack) => isBack
        ? new(0.03f, 0.25f)
        : Vector2.Clamp(new Vector2(0.5f) - (point - new Vector2(0, CentreHeight)) / Span, new(0.02f), new(0.98f)) / 2;

    /// <summary>
    /// The division of integers picks the row: Joy is 2, so column 0 and row 1, an offset of (0,
    /// 0.5).
    /// </summary>
    public static Vector2 UvOffsetOf(Expression expression) => new Vector2((int)expression % 2, (int)expression / 2) / 2;

    public static Texture Of(Face face) => new($"Face of {face.Name}", Pixels * 2, Pixels * 2, canvas =>
    {
        canvas.Clear(face.Skin);
        foreach (var expression in Enum.GetValues<Expression>())
        {
            var centre = UvOffsetOf(expression) * Pixels * 2 + new Vector2(Pixels / 2f);
            using var placed = canvas.Placed(centre.X, centre.Y, scale: Pixels / Span / 1000);
            canvas.Translate(0, CentreHeight * 1000);
            // The halves come before the mouth because PaintMarks paints the beard, which would
            // otherwise cover it.
            for (var side = -1; side <= 1; side += 2)
                PaintHalf(canvas, face, expression, side);
            canvas.DrawOval(0, -1520, 26, 17, Fill(((Color)0xF0705A).WithAlpha(0.35f)).Blurred(8));
            PaintMouth(canvas, face, expression);
        }
    });

    static void PaintHalf(SKCanvas canvas, Face face, Expression expression, int side)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // From here on shapes are drawn for positive x only, and a side of -1 flips them across
        // the middle.
        canvas.Scale(side, 1);
        canvas.DrawOval(132, -1497, 36, 24, Fill(((Color)0xFF5F55).WithAlpha(0.37f)).Blurred(14));
        if (expression is Expression.Blink or Expression.Joy)
            canvas.DrawPath(Path(expression == Expression.Joy ? "M50 -1560 Q90 -1622 130 -1560"
                : "M48 -1564 Q90 -1538 132 -1566"), Line(Lash, 13));
        else
            PaintEye(canvas, face, side, isDowncast: expression == Expression.Sorrow);

        // Sorrow outranks the Frown trait and Joy ignores it, so a frown shows only in Smile and
        // Blink.
        var brow = Path(expression == Expression.Sorrow ? "M44 -1662 Q86 -1640 136 -1626 Q86 -1630 44 -1654Z"
            : face.Traits.HasFlag(Traits.Frown) && expression != Expression.Joy
                ? "M40 -1624 Q90 -1662 138 -1654 Q92 -1646 44 -1616Z"
            : "M46 -1646 Q90 -1672 136 -1641 Q92 -1656 48 -1639Z");
        canvas.DrawGrown(brow, Fill(face.Hair.Blend(Lash, 0.5f)), 4.5f);
        PaintMarks(canvas, face, side);
    }

    static void PaintEye(SKCanvas canvas, Face face, int side, bool isDowncast)
    {
        var eye =
            Path("M46 -1560 C42 -1632 132 -1640 133 -1568 C133 -1538 112 -1532 90 -1532 C66 -1532 47 -1536 46 -1560Z");
        using (canvas.Placed(1, -7))
            canvas.DrawPath(eye, Fill(face.Skin.Darker(0.4f).WithAlpha(0.4f)).Blurred(7));
        canvas.DrawPath(eye, Fill(Palette.White));
        using (new SKAutoCanvasRestore(canvas))
        {
            // Clipping to the white lets the iris be a full oval, even when it is shifted down for
            // a downcast look.
            canvas.ClipPath(eye, antialias: true);
            canvas.Translate(0, isDowncast ? 8 : 0);
            canvas.DrawOval(84, -1573, 34, 40, Fill(Lash));
            canvas.DrawOval(84, -1573, 30, 36, Fade(face.Eyes.Blend(Lash, 0.75f), face.Eyes, -1595, -1545));
            canvas.DrawOval(84, -1576, 20, 23, Fill(0x140A0A));
            // The canvas is mirrored for one eye, so the side is used to undo that for the glints.
            // This one is drawn at 72 for side 1 and at 94 for side -1, which lands at -94: left
            // of the iris in both eyes.
            canvas.DrawCircle(83 - side * 11, -1586, 10, Fill(Palette.White));
            canvas.DrawCircle(83 + side * 12, -1558, 4.5f, Fill(Palette.White.WithAlpha(0.85f)));
        }
        if (isDowncast)
        {
            // Skin is painted over the top of the eye as a lowered lid, outside the clip so that
            // it also hides the rim. The early return then leaves out the raised lashes.
            canvas.DrawPath(Path("M36 -1612 L144 -1580 L144 -1636 L36 -1636Z"), Fill(face.Skin));
            canvas.DrawLine(52, -1606, 136, -1581, Line(Lash, 9));
            return;
        }
        canvas.DrawPath(Path("M44 -1566 C40 -1642 140 -1648 139 -1562 C128 -1630 48 -1626 44 -1566Z"), Fill(Lash));
        if (face.Traits.HasFlag(Traits.Lashes))
            canvas.DrawPath(Path("M130 -1586 Q144 -1588 152 -1600 M122 -1604 Q134 -1608 140 -1620"), Line(Lash, 8));
    }

    static void PaintMarks(SKCanvas canvas, Face face, int side)
    {
        if (face.Traits.HasFlag(Traits.Freckles))
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(72, 1510), (98, 1514), (88, 1496), (118, 1502),
                (110, 1486)])
                canvas.DrawCircle(x, -y, 4.5f, Fill(face.Skin.Blend(0x9A4A20, 0.6f)));
        }
        if (face.Traits.HasFlag(Traits.WarPaint))
            canvas.DrawPath(Path("M74 -1512 L140 -1516 M88 -1492 L136 -1495"), Line(Palette.Sky, 12));
        // One cheek only: the positive side of the picture, which UvAt gives to the figure's left.
        if (face.Traits.HasFlag(Traits.Plaster) && side > 0)
            canvas.DrawPath(Path("M100 -1492 L146 -1512 M114 -1520 L132 -1484"), Line(Palette.Cream, 17));
        // Starts 1 mm past the middle, so that the two halves overlap and leave no line down the
        // chin.
        if (face.Traits.HasFlag(Traits.Beard))
            canvas.DrawPath(Path("M-1 -1402 Q70 -1402 96 -1462 Q160 -1450 196 -1530 L210 -1440 L120 -1345 L-1 -1345Z"),
                Fill(face.Hair));
        if (face.Traits.HasFlag(Traits.Glasses))
        {
            canvas.DrawRoundRect(26, -1628, 130, 108, 44, 44, Line(Palette.Ink, 12));
            canvas.DrawPath(Path("M0 -1586 L26 -1582 M156 -1586 L204 -1590"), Line(Palette.Ink, 11));
        }
    }

    static void PaintMouth(SKCanvas canvas, Face face, Expression expression)
    {
        var lips = face.Skin.Blend(0x6A1420, 0.45f);
        if (expression == Expression.Sorrow)
            canvas.DrawPath(Path("M-42 -1440 Q0 -1474 42 -1440"), Line(lips.Blend(0x6A1420, 0.7f), 11));
        else if (expression != Expression.Joy && face.Traits.HasFlag(Traits.Smirk))
            canvas.DrawPath(Path("M-50 -1462 Q12 -1428 62 -1478"), Line(lips.Blend(0x6A1420, 0.7f), 11));
        else
        {
            var mouth = Path(expression == Expression.Joy
                ? "M-70 -1484 Q0 -1470 70 -1484 C72 -1378 -72 -1378 -70 -1484Z"
                : "M-66 -1480 Q0 -1458 70 -1486 C62 -1402 -52 -1398 -66 -1480Z");
            // The fill goes over the inner half of this stroke, so 3.5 mm of lip stays visible
            // round the mouth.
            canvas.DrawPath(mouth, Line(lips, 7));
            canvas.DrawPath(mouth, Fill(0x6A1420));
            // The clip ends with this block, so the moustache below is not cut to the mouth.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(mouth, antialias: true);
            canvas.DrawOval(6, -1411, 38, 22, Fill(0xFF6F78));
            canvas.DrawPath(Path("M-74 -1495 L-66 -1466 Q0 -1440 68 -1469 L74 -1495Z"), Fill(Palette.White));
        }
        if (face.Traits.HasFlag(Traits.Moustache))
            canvas.DrawGrown(Path("M0 -1496 Q50 -1508 84 -1466 Q36 -1462 0 -1482 Q-36 -1462 -84 -1466 Q-50 -1508 0 -1496Z"), Fill(face.Hair), 4);
    }
}
