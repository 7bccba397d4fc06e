using Quindle.Game.Levels.Small.SortHorizontal;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Gives each kind the shelf that holds most of it, then drags balls: one that is on the wrong shelf goes to a free cup
/// of its own shelf if there is one; if there is none, a stranger on a shelf goes out to a free cup elsewhere.
/// </summary>
public sealed class SortBallsHorizontalBot : Bot
{
    const float DragSeconds = 0.4f, SettleSeconds = 0.12f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.sortballshorizontal];

    protected override Routine Win()
    {
        yield return Wait.Until(() => BallsRack.instance is { } rack && rack.rackPortions[0].Balls.Any(ball => ball is not null)
            && Stage.Interface.HitAt(new(540, 960)) is null);
        var rack = BallsRack.instance!;
        while (true)
        {
            if (NextMove(rack) is not var (ball, slot))
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            Hand.Press(OnScreen(ball.Position));
            Hand.MoveTo(OnScreen(slot.Position), DragSeconds);
            yield return Hand.Done;
            yield return Wait.Seconds(SettleSeconds);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(SettleSeconds * 2);
        }
    }

    static (SceneObject Ball, SceneObject Slot)? NextMove(BallsRack rack)
    {
        var portions = rack.rackPortions;
        var target = Targets(rack);
        // A ball on the wrong shelf, to a free cup of its own.
        foreach (var (portion, index) in portions.Select((portion, index) => (portion, index)))
        {
            foreach (var ball in portion.Balls.OfType<SceneObject>())
            {
                var own = target[rack.skins.ToList().IndexOf(ball.Tag)];
                if (own != index && FreeSlot(portions[own]) is { } slot)
                    return (ball, slot);
            }
        }
        // A stranger on a shelf, out to a free cup of another, the spare one first.
        var spare = Enumerable.Range(0, portions.Count).First(index => !target.Contains(index));
        for (var kind = 0; kind < target.Length; kind++)
        {
            var shelf = portions[target[kind]];
            var stranger = shelf.Balls.OfType<SceneObject>().FirstOrDefault(ball => ball.Tag != rack.skins[kind]);
            if (stranger is null)
                continue;
            var elsewhere = new[] { spare }.Concat(Enumerable.Range(0, portions.Count))
                .Where(index => index != target[kind]).Select(index => FreeSlot(portions[index])).FirstOrDefault(slot => slot is not null);
            if (elsewhere is not null)
                return (stranger, elsewhere);
        }
        return null;
    }

    /// <summary>The shelf for each kind: of all ways to give three kinds three shelves, the one that keeps most in place.</summary>
    static int[] Targets(BallsRack rack)
    {
        var counts = rack.rackPortions.Select(portion => rack.skins.Select(kind => portion.Balls.Count(ball => ball?.Tag == kind)).ToArray()).ToArray();
        var best = (Score: -1, Shelves: Array.Empty<int>());
        foreach (var a in Enumerable.Range(0, 4))
        {
            foreach (var b in Enumerable.Range(0, 4).Where(b => b != a))
            {
                foreach (var c in Enumerable.Range(0, 4).Where(c => c != a && c != b))
                {
                    var score = counts[a][0] + counts[b][1] + counts[c][2];
                    if (score > best.Score)
                        best = (score, [a, b, c]);
                }
            }
        }
        return best.Shelves;
    }

    static SceneObject? FreeSlot(BallsRack.RackPortion portion) =>
        portion.ballPosition.FirstOrDefault(slot => !slot.occupied)?.position;
}
