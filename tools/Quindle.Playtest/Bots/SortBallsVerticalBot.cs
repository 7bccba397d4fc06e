using Quindle.Game.Levels.Small.SortVertical;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Works out the fewest moves that sort the tubes, then plays them: it drags each top ball to the next free slot of its
/// tube, holds a moment there and lets go.
/// </summary>
public sealed class SortBallsVerticalBot : Bot
{
    const float DragSeconds = 0.35f, SettleSeconds = 0.12f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.sortballsvertical];

    static VerticalBallsRack Rack => VerticalBallsRack.instance!;

    protected override Routine Win()
    {
        yield return Wait.Until(() => VerticalBallsRack.instance is { } rack && rack.BallsStacks[0].stack.Count > 0
            && Stage.Interface.HitAt(OnScreen(rack.BallsStacks[0].stack.Peek().Position)) is null);
        while (true)
        {
            var racks = InUse();
            var plan = Solve([.. racks.Select(rack => string.Join(",", rack.stack.Reverse().Select(ball => ball.Tag)))],
                Rack.stackSize, Rack.stacksToComplete);
            if (plan is not [var (from, to), ..])
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            yield return Wait.For(Move(racks[from], racks[to]));
        }
    }

    Routine Move(VerticalSingleRack from, VerticalSingleRack to)
    {
        var ball = from.stack.Peek();
        Hand.Press(OnScreen(ball.Position));
        Hand.MoveTo(OnScreen(to.positions[to.stack.Count].Position), DragSeconds);
        yield return Hand.Done;
        yield return Wait.Seconds(SettleSeconds);
        Hand.Release();
        yield return Hand.Done;
        yield return Wait.Until(() => !from.stack.Contains(ball) || Stage.Time.Scale == 0);
        yield return Wait.Seconds(SettleSeconds);
    }

    List<VerticalSingleRack> InUse() => [.. Rack.BallsStacks.Take(Rack.stacksToComplete + 1)];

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
