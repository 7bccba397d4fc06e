namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>A bright ring on the floor under whichever runner has the ball, so that the carrier shows at a glance.</summary>
public sealed class CarrierMark : Component
{
    /// <summary>Just over the runway that the runners stand on.</summary>
    const float FloorLift = 0.03f;

    public required IReadOnlyList<RunNDunkPlayer> Runners { get; init; }

    /// <summary>The ring itself, apart from this, which has to go on stepping while it is hidden.</summary>
    public required SceneObject Ring { get; init; }

    // After the runners have moved, so that it keeps under the feet.
    protected override void LateStep()
    {
        for (var i = 0; i < Runners.Count; i++)
        {
            if (Runners[i] is { hasBall: true, hasFallen: false } carrier)
            {
                Ring.Position = carrier.Owner.Position + Vector3.Up * FloorLift;
                Ring.Show();
                return;
            }
        }
        Ring.Hide();
    }
}
