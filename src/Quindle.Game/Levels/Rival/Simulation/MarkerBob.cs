namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>Bobs the arrow over the receiver of the next pass and breathes the ring at his feet, so that he is found at a glance.</summary>
public sealed class MarkerBob : Component
{
    const float BobHeight = 0.5f, BobsPerSecond = 1.6f, Breath = 0.08f;

    public required SceneObject Arrow { get; init; }

    public required SceneObject Ring { get; init; }

    protected override void Step()
    {
        // Real time, so that it goes on while the figures stand frozen between passes.
        var wave = MathF.Sin(Time.RealNow * BobsPerSecond * MathF.Tau);
        Arrow.LocalPosition = Vector3.Up * (BobHeight * (wave + 1) / 2);
        Ring.LocalScale = Vector3.One * (1 + Breath * wave);
    }
}
