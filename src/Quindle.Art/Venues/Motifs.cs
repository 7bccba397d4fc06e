/*
 * Paints small pictures straight onto the caller's canvas and keeps no state between calls. The
 * planks fill a given area; the others are centred on the origin, so callers move, turn or scale
 * the canvas first. Random choices come from a fixed seed, so a painting comes out the same each
 * time.
 */
namespace Quindle.Art;

/// <summary>Small paintings that murals, skies and backdrops share, each about the canvas's origin.</summary>
public static class Motifs
{
    extension(SKCanvas canvas)
    {
        /// <summary>220 wide.</summary>
        public void DrawCloud(Color top, Color bottom)
        {
            // The parts overlap, so they share one path: filled together they take a single fade,
            // and a translucent colour doesn't build up where they meet.
            using var cloud = new SKPath();
            cloud.AddRoundRect(new(-110, -10, 110, 36), 23, 23);
            cloud.AddCircle(-48, -10, 36);
            cloud.AddCircle(8, -26, 50);
            cloud.AddCircle(60, -2, 32);
            canvas.DrawPath(cloud, Paints.Fade(top, bottom, -30, 40));
        }

        public void DrawRays(float radius, int count, SKPaint paint)
        {
            using var rays = new SKPath();
            for (var ray = 0; ray < count; ray++)
            {
                // A ray fills the first half of its slot and leaves the rest as a gap: with 14
                // rays a slot is 25.7 degrees, and ray 1 runs from 25.7 to 38.6.
                var (from, to) = (Vector2.AtAngle(360f * ray / count), Vector2.AtAngle(360 * (ray + 0.5f) / count));
                rays.AddPoly([SKPoint.Empty, from * radius, to * radius]);
            }
            canvas.DrawPath(rays, paint);
        }

        /// <summary>Boards that run down an area, each a shade of its own.</summary>
        public void DrawPlanks(SKRect area, float width, Color light, Color dark)
        {
            // An added or moved random call changes all the planks after it. The width must be
            // above 0, or the loops below would not advance.
            var random = new SeededRandom(2);
            using var clipped = new SKAutoCanvasRestore(canvas);
            using var joint = Paints.Line(((Color)0xB8702E).WithAlpha(0.35f), width * 0.045f);
            using var grain = Paints.Line(((Color)0xC9803A).WithAlpha(0.14f), width * 0.045f);
            using var wood = new SKPaint();
            canvas.ClipRect(area);
            for (var x = area.Left; x < area.Right; x += width)
            {
                // Strips start up to 7 widths above the area, so that the joints of neighbours
                // don't line up. The clip cuts off what sticks out.
                for (var y = area.Top - random.Range(0f, 7) * width; y < area.Bottom;)
                {
                    var plank = SKRect.Create(x, y, width, random.Range(5.5f, 11) * width);
                    wood.Color = light.Blend(dark, random.Next());
                    canvas.DrawRect(plank, wood);
                    canvas.DrawRect(plank, joint);
                    for (var line = 0; line < 3; line++)
                    {
                        var across = x + random.Range(0, width);
                        canvas.DrawLine(across, plank.Top, across, plank.Bottom, grain);
                    }
                    y = plank.Bottom;
                }
            }
        }

        /// <summary>100 across.</summary>
        public void DrawBasketball(Color leather, Color seams)
        {
            canvas.DrawCircle(0, 0, 50, Paints.Fade(leather.Lighter(0.25f), leather, -50, 20));
            canvas.DrawCircle(0, 0, 50, Paints.Line(seams, 6));
            canvas.DrawPath(Paints.Path("M0 -50V50M-50 0H50M35 -35Q8 0 35 35M-35 -35Q-8 0 -35 35"), Paints.Line(seams, 5));
        }

        /// <summary>Spray-painted lettering with a double outline.</summary>
        public void DrawTag(string text, float size, Color top, Color bottom)
        {
            const float Slant = 0.22f;
            // Uses the lettering's own slant, so that the white border fits round it, and is drawn
            // first so as to lie beneath.
            using var letters = Fonts.Outline(text, size, Slant);
            canvas.DrawGrown(letters, Paints.Fill(Palette.White), size * 0.22f);
            canvas.DrawLettering(text, SKPoint.Empty, size, Paints.Fade(top, bottom, -size / 3, size / 3),
                Palette.Ink.Blend(Palette.Violet, 0.5f), Slant);
        }
    }
}
