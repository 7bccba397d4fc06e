namespace Quindle.Art;

/// <summary>Small paintings that murals, skies and backdrops share, each about the canvas's origin.</summary>
static class Motifs
{
    extension(SKCanvas canvas)
    {
        /// <summary>220 wide.</summary>
        public void DrawCloud(Color top, Color bottom)
        {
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
                var (from, to) = (Vector2.AtAngle(360f * ray / count), Vector2.AtAngle(360 * (ray + 0.5f) / count));
                rays.AddPoly([SKPoint.Empty, from * radius, to * radius]);
            }
            canvas.DrawPath(rays, paint);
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
            using var letters = Fonts.Outline(text, size, Slant);
            canvas.DrawGrown(letters, Paints.Fill(Palette.White), size * 0.22f);
            canvas.DrawLettering(text, SKPoint.Empty, size, Paints.Fade(top, bottom, -size / 3, size / 3), Palette.Ink.Blend(Palette.Violet, 0.5f), Slant);
        }
    }
}
