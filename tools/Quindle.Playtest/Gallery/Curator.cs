/*
 * Paints the exhibits, walks the tours and plays the level types that the prefixes pick, then
 * joins the pictures into contact sheets. Exhibits run first and give a count of logged errors,
 * while tours and plays are gathered as runs that share one exit code. The sheets come last
 * because they are built from the picture files already in the folder.
 */
using Quindle.Playtest.Commands;

namespace Quindle.Playtest.Gallery;

/// <summary>Fills the gallery: the kit's exhibits, the tours of the screens and the level types in play.</summary>
static class Curator
{
    /// <summary>Gives the exit code.</summary>
    public static int Fill(string folder, string[] prefixes, int width)
    {
        Directory.CreateDirectory(folder);
        var painter = new ExhibitPainter(folder, width);
        var errors = ExhibitPainter.All().Where(exhibit => IsWanted(exhibit.Name)).Sum(painter.Paint);
        var exitCode = Run.All([
            .. Tour.All().Where(tour => IsWanted(tour.Name)).Select(tour => Walk(tour.Name, folder)),
            .. IsWanted("level") ? Plays.Types(PlayStyle.Win, seed: 1, folder) : []]);
        Pictures.SaveContactSheets(folder);
        // Errors from the exhibits turn the result into 1, whatever the runs gave.
        return errors == 0 ? exitCode : 1;

        bool IsWanted(string name) => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
    }

    static Run Walk(string tour, string folder) => new($"gallery {folder} --only {tour}", () =>
        Run.With(new() { PictureFolder = folder }, game =>
        {
            Tour.Named(tour).Walk(game);
            Console.WriteLine($"tour={tour} errors={game.Errors.Count}");
            return true;
        }));
}
