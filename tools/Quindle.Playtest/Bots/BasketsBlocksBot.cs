using Quindle.Game.Levels.Small.BasketsBlocks;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Pulls the catapult all the way down, and lets go as the sliding rows come to rest in line, so that the ball drops
/// through every net. To lose, it only taps, and the ball falls short of the wall.
/// </summary>
public sealed class BasketsBlocksBot : Bot
{
    static readonly Vector2 Grip = new(540, 1000), Pulled = new(540, 560);

    /// <summary>Blocks are this wide, so a row is in line when it has slid a whole number of them.</summary>
    const float BlockWidth = 2.6f;

    /// <summary>How far out of line a row may be for a falling ball to pass its ring.</summary>
    const float InLine = 0.55f;

    /// <summary>After a row comes into line it rests there a while: the ball is let go a little way into that.</summary>
    const float IntoTheRest = 0.1f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.basketsblocks];

    /// <summary>Game seconds for which nothing may lie over the catapult before a player takes hold of it.</summary>
    const float ClearFor = 0.6f;

    /// <summary>A player reads the hint first, cannot press through the loading screen, and waits a moment after a card.</summary>
    Wait Ready
    {
        get
        {
            var since = float.MaxValue;
            return Wait.Until(() =>
            {
                var isClear = CatapultController.instance is not null && Drawn.IsCourtClear(Stage, Grip);
                since = isClear ? MathF.Min(since, Stage.Time.Now) : float.MaxValue;
                return Stage.Time.Now - since >= ClearFor;
            });
        }
    }

    protected override Routine Win()
    {
        yield return Ready;
        var rows = SlidingRows();
        Hand.Press(Grip);
        Hand.MoveTo(Pulled, 0.5f);
        yield return Hand.Done;

        // Out of line first, so that the next coming into line is seen from its start.
        yield return Wait.Until(() => !rows.All(IsInLine));
        yield return Wait.Until(() => rows.All(IsInLine));
        yield return Wait.Seconds(IntoTheRest);
        Hand.Release();
    }

    protected override Routine Lose()
    {
        yield return Ready;
        Hand.Tap(Grip);
    }

    List<SceneObject> SlidingRows() =>
        [.. Stage.Scene.Tree().Where(part => part.Name.StartsWith("Row ", StringComparison.Ordinal)
            && part.Find<BasketBlockAnimations>() is not null)];

    static bool IsInLine(SceneObject row)
    {
        var off = row.Position.X / BlockWidth;
        return MathF.Abs(off - MathF.Round(off)) * BlockWidth < InLine;
    }
}
