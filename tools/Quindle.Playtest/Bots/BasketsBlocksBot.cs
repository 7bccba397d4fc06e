namespace Quindle.Playtest.Bots;

/// <summary>
/// Pulls the catapult all the way down, and lets go as the sliding rows come to rest in line, so that the ball drops
/// through every net. To lose, it only taps, and the ball falls short of the wall. It sees the rows as the toy blocks
/// that stand at one height, and measures a block's width by how far apart two neighbours stand.
/// </summary>
public sealed class BasketsBlocksBot : Bot
{
    static readonly Vector2 Grip = new(540, 1000), Pulled = new(540, 560);

    /// <summary>How far out of line a row may be for a falling ball to pass its ring.</summary>
    const float InLine = 0.55f;

    /// <summary>After a row comes into line it rests there a while: the ball is let go a little way into that.</summary>
    const float IntoTheRest = 0.1f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.basketsblocks];

    /// <summary>Game seconds for which nothing may lie over the catapult before a player takes hold of it.</summary>
    const float ClearFor = 0.6f;

    /// <summary>
    /// A player waits for the catapult to show, reads the hint first, cannot press through the loading screen, and waits
    /// a moment after a card.
    /// </summary>
    Wait Ready
    {
        get
        {
            var since = float.MaxValue;
            return Wait.Until(() =>
            {
                var isClear = Drawn.Props(Stage, "Catapult").Any(catapult =>
                        Drawn.IsInPicture(Stage, catapult.Mesh.Result.Bounds.Transformed(catapult.Owner.WorldMatrix).Centre))
                    && Drawn.IsCourtClear(Stage, Grip);
                since = isClear ? MathF.Min(since, Stage.Time.Now) : float.MaxValue;
                return Stage.Time.Now - since >= ClearFor;
            });
        }
    }

    protected override Routine Win()
    {
        yield return Ready;
        var rows = Rows();
        // A row is in line when it has slid a whole number of blocks from under the ball, which drops straight down.
        var width = rows.SelectMany(row => row.Zip(row.Skip(1), (left, right) => right.Position.X - left.Position.X)).Min();
        var drop = Drawn.Balls(Stage).Select(ball => ball.Centre.X).DefaultIfEmpty(0).First();
        bool IsInLine(List<SceneObject> row)
        {
            var off = (row[0].Position.X - drop) / width;
            return MathF.Abs(off - MathF.Round(off)) * width < InLine;
        }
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

    /// <summary>The blocks that show, a row for each height, each row from left to right. A row that stands still stays in line.</summary>
    List<List<SceneObject>> Rows() =>
        [.. Drawn.Props(Stage, "Toy block").Select(block => block.Owner).Where(block => Drawn.IsInPicture(Stage, block.Position))
            .GroupBy(block => MathF.Round(block.Position.Y, 1))
            .Select(row => row.OrderBy(block => block.Position.X).ToList()).Where(row => row.Count > 1)];
}
