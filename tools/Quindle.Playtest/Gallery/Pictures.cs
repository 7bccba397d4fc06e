/*
 * Handles the finished bitmaps of the gallery: cropping, laying out in a grid and writing as PNG.
 * Sheet serves two callers, the painter for the frames of a strip and SaveContactSheets for
 * pictures read back from the folder. Cropped and Sheet return new bitmaps that the caller must
 * dispose, and they leave their input alone.
 */
using SkiaSharp;

namespace Quindle.Playtest.Gallery;

/// <summary>Cuts, joins and saves screenshots.</summary>
static class Pictures
{
    const int Gap = 6;
    const int CaptionHeight = 22;

    public static void Save(this SKBitmap picture, string path)
    {
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>The part of a screenshot that shows an area of the logical screen.</summary>
    public static SKBitmap Cropped(this SKBitmap picture, Rect area)
    {
        var scale = (float)picture.Width / Screen.Width;
        var part = new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale));
        using var canvas = new SKCanvas(part);
        // Logical y grows upwards and bitmap rows downwards, so the top edge of the area decides
        // the shift. With a logical width of 1080 and a picture of 540 by 960, an area reaching up
        // to y 1500 gives 750 - 960 = -210, which cuts 210 rows off the top.
        canvas.DrawBitmap(picture, -MathF.Round(area.X * scale), MathF.Round(area.Max.Y * scale) - picture.Height);
        return part;
    }

    /// <summary>Lays captioned pictures out in rows, on a sheet about as wide as a large screen.</summary>
    public static SKBitmap Sheet(IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        const int SheetWidth = 2000;
        const int MostColumns = 8;
        var aspect = cells.Max(cell => (float)cell.Picture.Height / cell.Picture.Width);
        // Picks the columns that make the sheet about 1.6 times as wide as high. Twelve pictures
        // of 900 by 1440 give the root of 12 * 1.6 * 1.6, about 5.5, so 6 columns and 2 rows, with
        // cells 2000 / 6 - 6 = 327 wide. The list must not be empty.
        var columns = Math.Min(cells.Count, Math.Min(MostColumns, (int)MathF.Ceiling(MathF.Sqrt(cells.Count * aspect * 1.6f))));
        var rows = (cells.Count + columns - 1) / columns;
        var width = Math.Min(cells.Max(cell => cell.Picture.Width), SheetWidth / columns - Gap);
        var height = (int)(width * aspect) + CaptionHeight;

        var sheet = new SKBitmap(columns * (width + Gap), rows * (height + Gap));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Bold, 14);
        canvas.Clear(Palette.Night);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            using var cell = canvas.Placed(index % columns * (width + Gap) + Gap / 2, index / columns * (height + Gap));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawText(caption, 2, CaptionHeight - 6, font, Paints.Fill(Palette.White));
            // The height follows the picture's own shape, so one that is flatter than the tallest
            // leaves space below it instead of being stretched.
            canvas.DrawImage(image, SKRect.Create(0, CaptionHeight, width, width * picture.Height / picture.Width),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return sheet;
    }

    /// <summary>Writes a contact sheet for each group of pictures in a folder whose names begin with the same word.</summary>
    public static void SaveContactSheets(string folder)
    {
        const string Prefix = "sheet-";
        const int MostOnASheet = 24;
        // Earlier sheets are left out, or a second run would put sheets on sheets. A group of one
        // gets no sheet.
        var groups = Directory.GetFiles(folder, "*.png").Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(name => !name.StartsWith(Prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .GroupBy(name => name.Split('-')[0]).Where(group => group.Count() > 1);
        foreach (var group in groups)
        {
            foreach (var (page, names) in group.Chunk(MostOnASheet).Index())
            {
                var cells = names.Select(name => (name, picture: SKBitmap.Decode(Path.Combine(folder, $"{name}.png")))).ToList();
                using var sheet = Sheet(cells);
                // Thirty pictures that begin with "clip" give sheet-clip.png with 24 of them and
                // sheet-clip-2.png with 6.
                sheet.Save(Path.Combine(folder, $"{Prefix}{group.Key}{(page == 0 ? "" : $"-{page + 1}")}.png"));
                cells.ForEach(cell => cell.picture.Dispose());
            }
        }
    }
}
