using Quindle.Game.Levels.Small.MatchPair3D;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps a thing in the display, waits for it to settle in its slot, and taps its twin. It knows the twin by its look, and
/// what lies where by watching: a thing that has not moved from where it first lay is still in the display, and one that
/// has come to rest elsewhere waits in a slot.
/// </summary>
public sealed class MatchPair3DBot : Bot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.matchpair3d];

    const float RetrySeconds = 1;

    /// <summary>Game seconds in which nothing may move before the table counts as still, and how far a thing may stir.</summary>
    const float StillSeconds = 0.3f, Stir = 0.01f;

    /// <summary>Where each thing first lay, where it was last seen, and since when it has stood there.</summary>
    readonly Dictionary<SceneObject, (Vector3 First, Vector3 Last, float Since)> seen = [];

    /// <summary>A thing as it is seen: where it stands, and its look.</summary>
    readonly record struct Thing(SceneObject Owner, object Look);

    protected override Routine Win()
    {
        yield return Wait.Until(() => Look().Count > 0 && Drawn.IsCourtClear(Stage, OnScreen(Look()[0].Owner.Position)));
        while (true)
        {
            yield return Wait.Until(() => Look().All(thing => Stage.Time.Now - seen[thing.Owner].Since >= StillSeconds));
            var things = Look();
            var waiting = things.FirstOrDefault(thing => !IsInDisplay(thing));
            var next = things.FirstOrDefault(thing => IsInDisplay(thing) && (waiting == default || thing.Look == waiting.Look));
            if (next == default)
            {
                yield return Wait.NextFrame;
                continue;
            }
            Hand.Tap(OnScreen(next.Owner.Position + Vector3.Up * 0.3f));
            yield return Hand.Done;
            // Until the tap is seen to take; one that fell on the fading loading screen is tried again.
            var tapped = Stage.Time.Now;
            yield return Wait.Until(() => Look().All(thing => thing.Owner != next.Owner) || !IsInDisplay(next)
                || Stage.Time.Now > tapped + RetrySeconds);
        }
    }

    /// <summary>The things that show, each by the shape that it is drawn with, noting where each stands.</summary>
    List<Thing> Look()
    {
        var now = Stage.Time.Now;
        var things = Stage.FindAll<MoveObjectToTable>().Select(thing => thing.Owner)
            .Where(owner => owner.IsActive && owner.FindBelow<MeshRenderer>().Any(drawn => drawn.IsRunning))
            .Select(owner => new Thing(owner, LookOf(owner.FindBelow<MeshRenderer>().First(drawn => drawn.IsRunning)))).ToList();
        foreach (var thing in things)
        {
            var at = thing.Owner.Position;
            if (!seen.TryGetValue(thing.Owner, out var was))
                seen[thing.Owner] = (at, at, now);
            else if (Vector3.Distance(was.Last, at) > Stir)
                seen[thing.Owner] = (was.First, at, now);
        }
        return things;
    }

    bool IsInDisplay(Thing thing) => Vector3.Distance(seen[thing.Owner].First, thing.Owner.Position) < Stir;

    /// <summary>What a thing looks like: a ball by its pattern, anything else by its shape.</summary>
    static object LookOf(MeshRenderer drawn) => drawn is BallRenderer ball ? ball.Look : drawn.Mesh;
}
