namespace Quindle.Playtest.Bots;

/// <summary>
/// Gives each kind the shelf that holds most of it, then drags balls: one that is on the wrong shelf goes to a free cup
/// of its own shelf if there is one; if there is none, a stranger on a shelf goes out to a free cup elsewhere. It goes by
/// what it sees: the balls by their looks, their rows as the shelves, and the cups as the places where balls have lain.
/// </summary>
public sealed class SortBallsHorizontalBot : Bot
{
    const float DragSeconds = 0.4f, SettleSeconds = 0.12f;

    /// <summary>Balls whose middles lie within so many world units across or up share a column or a shelf.</summary>
    const float Lined = 0.3f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.sortballshorizontal];

    /// <summary>The cups that it has seen a ball lie in: the rows are the shelves, from the top.</summary>
    readonly List<float> rows = [], columns = [];

    protected override Routine Win()
    {
        yield return Wait.Until(() => Drawn.Balls(Stage).Any() && Drawn.IsCourtClear(Stage, new(540, 960)));
        while (true)
        {
            var balls = Drawn.Balls(Stage).ToList();
            Learn(balls);
            if (NextMove(balls) is not var (ball, cup))
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            Hand.Press(OnScreen(ball.Centre));
            Hand.MoveTo(OnScreen(cup), DragSeconds);
            yield return Hand.Done;
            yield return Wait.Seconds(SettleSeconds);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.Seconds(SettleSeconds * 2);
        }
    }

    /// <summary>
    /// Notes each row and column that a ball lies in. Cups stand evenly along a shelf, the rack in the middle of the
    /// picture, so a column that no ball has lain in yet is the one that fills the gap, or evens the rack out.
    /// </summary>
    void Learn(List<Drawn.Ball> balls)
    {
        foreach (var ball in balls)
        {
            Note(rows, ball.Centre.Y);
            Note(columns, ball.Centre.X);
        }
        rows.Sort((a, b) => b.CompareTo(a));
        columns.Sort();
        if (columns.Count != 3)
            return;
        var (left, right) = (columns[1] - columns[0], columns[2] - columns[1]);
        if (MathF.Abs(left - right) > Lined)
            columns.Add(left > right ? columns[0] + right : columns[1] + left);
        else
        {
            // The middle of the picture is the middle of the rack.
            var middle = Stage.Camera!.Owner.Position.X;
            columns.Add(columns[1] > middle ? columns[0] - left : columns[2] + right);
        }
        columns.Sort();

        static void Note(List<float> lines, float at)
        {
            if (!lines.Any(line => MathF.Abs(line - at) < Lined))
                lines.Add(at);
        }
    }

    (Drawn.Ball Ball, Vector3 Cup)? NextMove(List<Drawn.Ball> balls)
    {
        if (rows.Count < 4 || columns.Count < 4)
            return null;
        var looks = balls.Select(ball => ball.Look).Distinct().ToList();
        var depth = balls[0].Centre.Z;
        var shelves = rows.Select(row => balls.Where(ball => MathF.Abs(ball.Centre.Y - row) < Lined).ToList()).ToList();
        var target = Targets(shelves, looks);

        // A ball on the wrong shelf, to a free cup of its own.
        for (var shelf = 0; shelf < shelves.Count; shelf++)
        {
            foreach (var ball in shelves[shelf])
            {
                var own = target[looks.IndexOf(ball.Look)];
                if (own != shelf && FreeCup(shelves, own, depth) is { } cup)
                    return (ball, cup);
            }
        }
        // A stranger on a shelf, out to a free cup of another, the spare one first.
        var spare = Enumerable.Range(0, shelves.Count).First(index => !target.Contains(index));
        for (var kind = 0; kind < target.Length; kind++)
        {
            var stranger = shelves[target[kind]].FirstOrDefault(ball => ball.Look != looks[kind]);
            if (stranger == default)
                continue;
            var elsewhere = new[] { spare }.Concat(Enumerable.Range(0, shelves.Count)).Where(index => index != target[kind])
                .Select(index => FreeCup(shelves, index, depth)).FirstOrDefault(cup => cup is not null);
            if (elsewhere is { } cup)
                return (stranger, cup);
        }
        return null;
    }

    /// <summary>The shelf for each kind: of all ways to give three kinds three shelves, the one that keeps most in place.</summary>
    static int[] Targets(List<List<Drawn.Ball>> shelves, List<BallLook> looks)
    {
        var counts = shelves.Select(shelf => looks.Select(look => shelf.Count(ball => ball.Look == look)).ToArray()).ToArray();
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

    /// <summary>A cup of a shelf that no ball lies in.</summary>
    Vector3? FreeCup(List<List<Drawn.Ball>> shelves, int shelf, float depth) =>
        columns.Where(column => !shelves[shelf].Any(ball => MathF.Abs(ball.Centre.X - column) < Lined))
            .Select(column => (Vector3?)new Vector3(column, rows[shelf], depth)).FirstOrDefault();
}
