using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>A catch zone: whatever falls in is taken away a moment later, and a ball counts its multiplier.</summary>
public sealed class ScoreBasket : Component
{
    const float SecondsToRemove = 0.5f;

    /// <summary>A ball has been caught, worth so many times the points.</summary>
    public static readonly Signal<int> OnScore = new();

    public bool Score1x { get; init; }
    public bool Score2x { get; init; }
    public bool Score3x { get; init; }

    /// <summary>The first multiplier set, or none.</summary>
    public int? Multiplier => Score1x ? 1 : Score2x ? 2 : Score3x ? 3 : null;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Body is not { } body)
            return;
        if (Multiplier is { } multiplier)
            OnScore.Raise(multiplier);
        body.Owner.Destroy(SecondsToRemove);
    }
}
