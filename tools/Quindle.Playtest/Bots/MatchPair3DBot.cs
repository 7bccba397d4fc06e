using Quindle.Game.Levels.Small.MatchPair3D;

namespace Quindle.Playtest.Bots;

/// <summary>Taps a thing in the display, waits for it to settle in its slot, and taps its twin.</summary>
public sealed class MatchPair3DBot : Bot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.matchpair3d];

    const float RetrySeconds = 1;

    PickUpController Table => Stage.Scene.FindBelow<PickUpController>().First();

    protected override Routine Win()
    {
        yield return Wait.Until(() => Stage.Scene.FindBelow<PickUpController>().Any());
        while (true)
        {
            yield return Wait.Until(IsStill);
            var waiting = Waiting();
            var next = Table.InDisplay.FirstOrDefault(thing => waiting is null || thing.Tag == waiting.Tag);
            if (next is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            Hand.Tap(OnScreen(next.Owner.Position + Vector3.Up * 0.3f));
            yield return Hand.Done;
            // Until the tap is seen to take; one that fell on the fading loading screen is tried again.
            var tapped = Stage.Time.Now;
            yield return Wait.Until(() =>
                !next.Exists() || next.moveToTable || next.reachedCenter || Stage.Time.Now > tapped + RetrySeconds);
        }
    }

    /// <summary>The thing that sits in a slot, waiting for its twin.</summary>
    MoveObjectToTable? Waiting() =>
        Table.PairObjects.FirstOrDefault(thing => thing.Exists() && thing.reachedCenter && !thing.moveToTableCenter);

    /// <summary>Nothing is flying or sliding, and what went through the hatch has gone from the slots.</summary>
    bool IsStill()
    {
        var things = Table.PairObjects.Where(thing => thing.Exists()).ToArray();
        return things.All(thing => !thing.moveToTable && !thing.moveToTableCenter)
            && Table.pos2.Children.Count + Table.pos3.Children.Count == things.Count(thing => thing.reachedCenter);
    }
}
