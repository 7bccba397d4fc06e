using static Quindle.Game.State.GameConstants.targetState;

namespace Quindle.Game.Shot;

/// <summary>The power bar's two zones, as shares of the bar, and the outcome of every fill that follows from them.</summary>
public readonly record struct PowerBands(float GreenBottom, float GreenTop, float YellowBottom, float YellowTop)
{
    public static readonly PowerBands Standard = new(0.35f, 0.65f, 0.45f, 0.55f);
    public static readonly PowerBands AllGreen = new(0.15f, 0.85f, 0, 0);
    public static readonly PowerBands AllYellow = new(0, 0, 0.15f, 0.85f);

    /// <summary>The widths of the bands of misses above the zones.</summary>
    const float Graze = 0.05f, Long = 0.1f;

    /// <summary>The widths of those below the green zone, from the top down.</summary>
    const float FrontRim = 0.07f, Short = 0.1f, Shorter = 0.15f;

    /// <summary>The bands overlap, and the first that holds the fill counts. With some zones, none does.</summary>
    public GameConstants.targetState? OutcomeOf(float fill, bool allowsBackboard)
    {
        if (allowsBackboard && fill >= YellowBottom && fill <= YellowTop)
            return TargetDump2;

        var shortTop = GreenBottom - FrontRim;
        ReadOnlySpan<(float Min, float Max, GameConstants.targetState Outcome)> bands =
        [
            (GreenBottom, GreenTop, TargetDump1),
            (YellowTop + Graze, YellowTop + Graze + Long, TargetMiss1),
            (YellowTop + Graze + Long, float.MaxValue, TargetMiss0),
            (YellowTop, YellowTop + Graze, TargetProbablyMiss3),
            (YellowBottom - Graze, YellowBottom, TargetProbablyMiss1),
            (GreenTop + Graze, YellowBottom - Graze, TargetMiss2),
            (GreenTop, GreenTop + Graze, TargetProbablyMiss2),
            (shortTop, GreenBottom, TargetProbablyMiss4),
            (shortTop - Short, shortTop, TargetMiss3),
            (shortTop - Short - Shorter, shortTop - Short, TargetMiss4),
            (0, shortTop - Short - Shorter, TargetMiss5),
        ];
        foreach (var (min, max, outcome) in bands)
        {
            if (fill >= min && fill < max)
                return outcome;
        }
        return null;
    }
}
