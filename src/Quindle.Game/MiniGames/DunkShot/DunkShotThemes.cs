using SkiaSharp;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// The two looks of the set, under the names that the theme setting uses: "Themes/1/bg_1" and "Themes/1/wall_1" for
/// the first, and so on.
/// </summary>
public static class DunkShotThemes
{
    public const int Count = 2;

    const int WallWidth = 64, WallHeight = 512, PadHeight = 128;

    static readonly (Texture Background, Texture Wall)[] Looks =
    [
        (Backdrops.Clouds(BackdropMood.Day), Wall("Day wall", Palette.Blue, Palette.Sky)),
        (Backdrops.Clouds(BackdropMood.Sunset), Wall("Sunset wall", Palette.Purple, Palette.Pink)),
    ];

    /// <summary>The picture under a name, or null if there is none.</summary>
    public static Texture? Find(string path)
    {
        for (var id = 1; id <= Count; id++)
        {
            if (path == $"Themes/{id}/bg_{id}")
                return Looks[id - 1].Background;
            if (path == $"Themes/{id}/wall_{id}")
                return Looks[id - 1].Wall;
        }
        return null;
    }

    /// <summary>A column of soft pads, which tiles upward.</summary>
    static Texture Wall(string name, Color dark, Color light) => new(name, WallWidth, WallHeight, canvas =>
    {
        canvas.Clear(dark.Darker(0.3f));
        for (var top = 0; top < WallHeight; top += PadHeight)
        {
            var pad = new SKRoundRect(SKRect.Create(6, top + 6, WallWidth - 12, PadHeight - 12), 18);
            canvas.DrawRoundRect(pad, Paints.Fade(new SKPoint(6, 0), new SKPoint(WallWidth - 6, 0), light, dark));
            canvas.DrawRoundRect(pad, Paints.Line(Palette.White.WithAlpha(0.35f), 3));
            canvas.DrawCircle(WallWidth / 2f, top + PadHeight / 2f, 7, Paints.Fill(Palette.Gold));
        }
    })
    { Repeats = true };
}
