using SkiaSharp;

namespace Quindle.Game.Economy.Rewards;

/// <summary>The painted faces of the prize wheels, and the widgets that stand on them.</summary>
public static class WheelFace
{
    const int Side = 1024;
    const float Middle = Side / 2f, Radius = 470, Rim = 30;

    /// <summary>The pointer over the top of a wheel.</summary>
    public static readonly Texture Pin = IconPen.Icon("Wheel pin", pen =>
    {
        pen.Solid("M-30 -34Q0 -48 30 -34Q34 -6 0 40Q-34 -6 -30 -34Z", 0xFF7A8A, 0xE0203F);
        pen.Solid(IconPen.Circle(11, 0, -22), Palette.White, Palette.Frost);
        pen.Glint("M-20 -32Q-8 -38 6 -38");
    }, sharpness: 3);

    /// <summary>A wheel of sectors of alternating colours, each centred on its angle counter-clockwise from the top.</summary>
    public static Texture Paint(string name, IReadOnlyList<float> angles, IReadOnlyList<(Color Light, Color Dark)> colours) =>
        new(name, Side, Side, canvas =>
        {
            var width = 360f / angles.Count;
            var face = new SKRect(Middle - Radius, Middle - Radius, Middle + Radius, Middle + Radius);
            canvas.DrawCircle(Middle, Middle + 12, Radius + Rim, Paints.Fill(Palette.Shade.WithAlpha(0.45f)).Blurred(12));
            canvas.DrawCircle(Middle, Middle, Radius + Rim, Paints.Fill(Palette.Ink));
            canvas.DrawCircle(Middle, Middle, Radius + Rim - 6,
                Paints.Fade(Palette.Lemon, 0xFF9410, Middle - Radius, Middle + Radius));
            canvas.DrawCircle(Middle, Middle, Radius + 4, Paints.Fill(Palette.Ink));
            foreach (var (index, angle) in angles.Index())
            {
                var (light, dark) = colours[index % colours.Count];
                canvas.DrawArc(face, -90 - angle - width / 2, width, true,
                    Paints.Radial(new(Middle, Middle), Radius, light, light, dark));
            }
            for (var edge = 0; edge < angles.Count; edge++)
            {
                var turn = (-90 - angles[edge] - width / 2) * MathF.PI / 180;
                var (x, y) = (MathF.Cos(turn), MathF.Sin(turn));
                canvas.DrawLine(Middle, Middle, Middle + x * Radius, Middle + y * Radius, Paints.Line(Palette.White, 8));
                canvas.DrawCircle(Middle + x * (Radius + Rim / 2 - 3), Middle + y * (Radius + Rim / 2 - 3), 11,
                    Paints.Fill(Palette.White));
            }
            canvas.DrawCircle(Middle, Middle, Radius, Paints.Radial(new(Middle, Middle - Radius / 2), Radius * 1.2f,
                Palette.White.WithAlpha(0.28f), Palette.White.WithAlpha(0)));
            canvas.DrawCircle(Middle, Middle, 92, Paints.Fill(Palette.Ink));
            canvas.DrawCircle(Middle, Middle, 84, Paints.Fade(Palette.Lemon, 0xFF9410, Middle - 84, Middle + 84));
            canvas.DrawCircle(Middle, Middle, 56, Paints.Fade(0xFFF6B0, Palette.Gold, Middle - 56, Middle + 56));
        });

    /// <summary>Stands something on a sector this far from the middle, upright on the screen however the wheel turns.</summary>
    public static T OnSector<T>(T widget, float angle, float distance) where T : Widget
    {
        var turn = angle * MathF.PI / 180;
        return widget.At(-MathF.Sin(turn) * distance, MathF.Cos(turn) * distance).With(new Upright());
    }

    /// <summary>Undoes the turn of the wheel that it stands on, so that its words never read upside down.</summary>
    sealed class Upright : Component
    {
        protected override void LateStep() => Owner.LocalAngles = new(0, 0, -(Owner.Parent?.LocalAngles.Z ?? 0));
    }
}
