namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>Holds the two rivals of the race, and ties each one's jump to its own requests.</summary>
public sealed class OpponentsManager : Component
{
    public static OpponentsManager? instance { get => field.OrNull(); private set; }

    /// <summary>Rival 1, then rival 2.</summary>
    public required IReadOnlyList<Opponent_TS> opponents { get; init; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        foreach (var opponent in opponents)
            opponent.StartMoving += opponent.OnStartMoving;
    }

    protected override void Disabled()
    {
        foreach (var opponent in opponents)
            opponent.StartMoving -= opponent.OnStartMoving;
    }

    public void CallStartMoving(int opponentNo) => opponents[opponentNo].MoveToNext = true;
}
