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

    /// <summary>A player reads the hint first, and cannot press through the loading screen.</summary>
    Wait Ready => Wait.Until(() => CatapultController.instance is { isTouchEnabled: true } && Stage.Interface.HitAt(Grip) is null);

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
