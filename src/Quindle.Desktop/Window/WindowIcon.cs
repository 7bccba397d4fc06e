using Quindle.Art;
using SkiaSharp;

namespace Quindle.Desktop.Window;

/// <summary>The ball on a blue tile that stands for the game on the desktop.</summary>
static class WindowIcon
{
    public static readonly Texture Picture = new("Window icon", 128, 128, canvas =>
    {
        canvas.DrawRoundRect(0, 0, 128, 128, 28, 28, Paints.Fade(Palette.Sky, Palette.Violet, 0, 128));
        canvas.Translate(64, 64);
        canvas.RotateDegrees(20);
        canvas.DrawCircle(0, 0, 48, Paints.Radial(new SKPoint(-20, -16), 76, Palette.Gold, Palette.Orange, Palette.Red));
        canvas.DrawPath(Paints.Path("M0 -48V48M-48 0H48M-33 -34Q-8 0 -33 34M33 -34Q8 0 33 34"), Paints.Line(Palette.Ink, 5));
        canvas.DrawCircle(0, 0, 48, Paints.Line(Palette.Ink, 6));
    });
}
