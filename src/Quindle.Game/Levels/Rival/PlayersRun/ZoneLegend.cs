using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>
/// Stands the power bar's words beside the zones that they name. Over the bar's top, where they wait on other levels,
/// they would stand among the race's hoops, far from the zones; the racers' tags keep clear of them.
/// </summary>
public sealed class ZoneLegend : Component
{
    /// <summary>From the words to the tube's frame, which stands out of the scale.</summary>
    const float Gap = 30, Spacing = 8;

    protected override void LateStep()
    {
        if (EnergyBarController.instance is not { } bar)
            return;
        var right = bar.EnergyBar.ScreenArea.X - Gap;
        var green = bar.GreenIdentifier.ScreenArea.Centre.Y;
        var bank = bar.YellowIdentifier.ScreenArea.Centre.Y;
        // The bank shot's band lies over the green one; two bands close together push their words apart.
        var apart = (bar.GreenTutText.Size.Y + bar.YellowTutText.Size.Y) / 2 + Spacing;
        if (bank - green < apart)
        {
            var middle = (bank + green) / 2;
            (green, bank) = (middle - apart / 2, middle + apart / 2);
        }
        Place(bar.GreenTutText, right, green);
        Place(bar.YellowTutText, right, bank);
    }

    static void Place(Widget words, float right, float y)
    {
        words.Pivot = Anchor.Right;
        words.At(Anchor.BottomLeft, right, y);
    }
}
