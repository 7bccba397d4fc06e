using Quindle.Game.Levels.Small.Bribe;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Reads the sum that is still asked for and pays it with the largest note that fits, waiting for each payment to be counted.
/// The losing bot pays with fifties until it has paid too much.
/// </summary>
sealed class BribeBot : Bot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.bribe];

    protected override Routine Win() => Pay(remaining => BribeScene.Values.Last(value => value <= remaining));

    protected override Routine Lose() => Pay(_ => BribeScene.Values[^1]);

    Routine Pay(Func<int, int> choose)
    {
        yield return Wait.Until(() => BribeLevelController.Instance is { remainingAmount: > 0 } && ShownSum() is not null);
        while (ShownSum() is > 0 and var sum)
        {
            var note = Stage.Scene.FindBelow<Collider>().First(collider => collider.Owner.Tag == $"Note{choose(sum)}").Owner;
            Hand.Tap(OnScreen(note.Position + Vector3.Up * 0.6f));
            yield return Hand.Done;
            yield return Wait.Until(() => ShownSum() != sum);
        }
    }

    /// <summary>The sum still asked for, as the card shows it once a payment is counted.</summary>
    static int? ShownSum() => BribeLevelController.Instance?.remainingAmount;
}
