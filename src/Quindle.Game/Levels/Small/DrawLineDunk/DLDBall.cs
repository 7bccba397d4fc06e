using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>A runner's ball. The slam lets it go at the ring, with a push down through the net.</summary>
public sealed class DLDBall : Component
{
    public required Body ballRB { get; init; }

    public required LevelSounds Sounds { get; init; }

    /// <summary>Where it goes when it leaves a runner.</summary>
    public required SceneObject Loose { get; init; }

    public void ReleaseBall()
    {
        Haptics.Play(HapticPreset.LightImpact);
        Drop(FigureClips.SlammedBall);
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal, volume: 0.6f);
        Sounds.Play(Art.Sounds.CrowdCheer, volume: 0.5f);
    }

    /// <summary>Out of the hands, and free.</summary>
    public void Drop(Vector3 velocity)
    {
        Owner.SetParent(Loose);
        ballRB.IsKinematic = false;
        ballRB.Velocity = velocity;
    }
}
