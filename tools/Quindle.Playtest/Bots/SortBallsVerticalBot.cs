namespace Quindle.Playtest.Bots;

/// <summary>
/// Works out the fewest moves that sort the tubes, then plays them: it drags each top ball to the next free place of its
/// tube, holds a moment there and lets go. It goes by what it sees: the tubes that stand on the table, and the balls in
/// them by their colours and heights.
/// </summary>
public sealed class SortBallsVerticalBot : Bot
{
    const float DragSeconds = 0.35f, SettleSeconds = 0.12f;

    /// <summary>A ball this near a tube's upright, in world units, stands in it.</summary>
    const float InTube = 0.3f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.sortballsvertical];

    /// <summary>One tube as it is seen: where it stands, and its balls from the bottom up.</summary>
    sealed record Tube(Vector3 Foot, List<Drawn.Ball> Balls);

    protected override Routine Win()
    {
        yield return Wait.Until(() => See() is { Count: > 0 } tubes && tubes.Sum(tube => tube.Balls.Count) > 0
            && Drawn.IsCourtClear(Stage, OnScreen(tubes.First(tube => tube.Balls.Count > 0).Balls[^1].Centre)));
        while (true)
        {
            var tubes = See();
            var looks = tubes.SelectMany(tube => tube.Balls).Select(ball => ball.Look).Distinct().ToList();
            // Each colour fills one tube, as many balls as there are of it.
            var size = tubes.SelectMany(tube => tube.Balls).Count() / Math.Max(1, looks.Count);
            var plan = Solve([.. tubes.Select(tube => string.Join(",", tube.Balls.Select(ball => looks.IndexOf(ball.Look))))],
                size, looks.Count);
            if (plan is not [var (from, to), ..])
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            yield return Wait.For(Move(tubes, from, to));
        }
    }

    /// <summary>The shown tubes from left to right, each with the balls that stand in it.</summary>
    List<Tube> See()
    {
        var tubes = Drawn.Props(Stage, "Tube").Select(prop => new Tube(prop.Owner.Position, [])).OrderBy(tube => tube.Foot.X).ToList();
        foreach (var ball in Drawn.Balls(Stage))
        {
            if (tubes.FirstOrDefault(tube => MathF.Abs(tube.Foot.X - ball.Centre.X) < InTube) is { } tube)
                tube.Balls.Add(ball);
        }
        foreach (var tube in tubes)
            tube.Balls.Sort((a, b) => a.Centre.Y.CompareTo(b.Centre.Y));
        return tubes;
    }

    Routine Move(List<Tube> tubes, int from, int to)
    {
        var ball = tubes[from].Balls[^1];
        Hand.Press(OnScreen(ball.Centre));
        Hand.MoveTo(OnScreen(NextPlace(tubes, tubes[to])), DragSeconds);
        yield return Hand.Done;
        yield return Wait.Seconds(SettleSeconds);
        Hand.Release();
        yield return Hand.Done;
        // Until the ball is seen to rest in a tube again, or the game stands still under a card.
        var owner = ball.Owner;
        lastSeen = null;
        yield return Wait.Until(() => (IsAtRest(owner) && See().Any(tube => tube.Balls.Any(seen => seen.Owner == owner)))
            || !Drawn.IsCourtClear(Stage, OnScreen(owner.Position)));
        yield return Wait.Seconds(SettleSeconds);
    }

    /// <summary>Where the next ball of a tube goes: one step above its top ball, by the steps seen between balls.</summary>
    static Vector3 NextPlace(List<Tube> tubes, Tube tube)
    {
        var stacked = tubes.Where(seen => seen.Balls.Count > 0).ToList();
        var bottom = stacked.Min(seen => seen.Balls[0].Centre.Y - seen.Foot.Y);
        var steps = stacked.Where(seen => seen.Balls.Count > 1)
            .Select(seen => (seen.Balls[^1].Centre.Y - seen.Balls[0].Centre.Y) / (seen.Balls.Count - 1)).DefaultIfEmpty(0).Max();
        return tube.Foot + Vector3.Up * (bottom + tube.Balls.Count * steps);
    }

    Vector3? lastSeen;

    /// <summary>Whether a ball stands where it stood a frame ago.</summary>
    bool IsAtRest(SceneObject ball)
    {
        var (was, now) = (lastSeen, ball.Position);
        lastSeen = now;
        return was == now;
    }

    /// <summary>The shortest list of moves, tube to tube, from these stacks (bottom first) to enough sorted tubes.</summary>
    public static List<(int From, int To)>? Solve(string[] stacks, int size, int toSort)
    {
        var start = stacks.Select(stack => stack.Length == 0 ? [] : stack.Split(',')).ToArray();
        var seen = new Dictionary<string, (string? Before, (int, int) Move)> { [Key(start)] = (null, default) };
        var queue = new Queue<string[][]>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (state.Count(tube => tube.Length == size && tube.All(tag => tag == tube[0])) >= toSort)
                return PathTo(Key(state));
            for (var from = 0; from < state.Length; from++)
            {
                for (var to = 0; to < state.Length; to++)
                {
                    if (from == to || state[from].Length == 0 || state[to].Length >= size)
                        continue;
                    var next = state.Select(tube => tube.ToArray()).ToArray();
                    next[to] = [.. next[to], next[from][^1]];
                    next[from] = next[from][..^1];
                    if (seen.TryAdd(Key(next), (Key(state), (from, to))))
                        queue.Enqueue(next);
                }
            }
        }
        return null;

        List<(int, int)> PathTo(string key)
        {
            var moves = new List<(int, int)>();
            while (seen[key] is { Before: { } before, Move: var move })
            {
                moves.Insert(0, move);
                key = before;
            }
            return moves;
        }
    }

    static string Key(string[][] state) => string.Join("|", state.Select(tube => string.Join(",", tube)));
}
