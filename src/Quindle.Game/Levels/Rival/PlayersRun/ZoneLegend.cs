using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>
/// Stands the power bar's words beside the zones that they name. Over the bar's top, where they wait on other levels,
/// they would stand among the race's hoops, far from the zones. They keep below the rival who shoots beside the bar,
/// and the racers' tags keep clear of them.
/// </summary>
public sealed class ZoneLegend : Component
{
    /// <summary>From the words to the tube's frame, which stands out of the scale.</summary>
    const float Gap = 30, Spacing = 8;

    /// <summary>A figure's room from its feet, in its own metres, up to a ball held overhead.</summary>
    static readonly Bounds FigureRoom = new(new(-0.45f, 0, -0.45f), new(0.45f, 2.1f, 0.45f));

    /// <summary>The racers, found once: all three are there from the start.</summary>
    List<ShooterFigure>? figures;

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
        var left = right - MathF.Max(bar.GreenTutText.Size.X, bar.YellowTutText.Size.X);
        var ceiling = LowestFigureOver(left, right) - Spacing;
        var drop = MathF.Max(0, bank + bar.YellowTutText.Size.Y / 2 - ceiling);
        Place(bar.GreenTutText, right, green - drop);
        Place(bar.YellowTutText, right, bank - drop);
    }

    /// <summary>How low on the screen the figures that stand over this stretch of it come.</summary>
    float LowestFigureOver(float left, float right)
    {
        var lowest = float.MaxValue;
        if (Stage.Camera is not { } camera)
            return lowest;
        figures ??= [.. Stage.FindAll<ShooterFigure>()];
        foreach (var shooter in figures)
        {
            if (!shooter.Figure.Owner.Exists())
                continue;
            var room = FigureRoom.Transformed(shooter.Figure.Owner.WorldMatrix);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var seen = camera.WorldToScreen(new(
                    (corner & 1) == 0 ? room.Min.X : room.Max.X,
                    (corner & 2) == 0 ? room.Min.Y : room.Max.Y,
                    (corner & 4) == 0 ? room.Min.Z : room.Max.Z));
                if (seen.Z <= 0)
                    continue;
                (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
            if (min.X < right && max.X > left)
                lowest = MathF.Min(lowest, min.Y);
        }
        return lowest;
    }

    static void Place(Widget words, float right, float y)
    {
        words.Pivot = Anchor.Right;
        words.At(Anchor.BottomLeft, right, y);
    }
}
