using Quindle.Art;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>A won level in each venue and look, each with another dance.</summary>
sealed class CelebrationTours : ITourGuide
{
    /// <summary>Plain shooting levels whose venues all differ.</summary>
    static readonly int[] Levels = [24, 49, 74, 75, 76, 89];

    public IEnumerable<Tour> Tours() => Levels.Select((level, dance) => new Tour($"celebration-{level}", game =>
    {
        game.Stage.Settings.SetInt("Celebration", dance % Celebrations.All.Count);
        game.StartOnMainMenu(level).Until(() => CloudDataFetcher.Instance!.cloudInitized, "the remote values");
        game.OpenLevel(level);

        var pictures = game.PictureFolder;
        game.PictureFolder = null;
        game.PlayLevel(PlayStyle.Win);
        game.PictureFolder = pictures;
        game.Wait(1.1f);
        game.Shot($"celebration-{level}");
    }));
}
