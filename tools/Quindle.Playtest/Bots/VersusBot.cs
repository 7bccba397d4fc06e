namespace Quindle.Playtest.Bots;

/// <summary>Plays a versus match: it shoots as on a plain level, and loses by falling short every time.</summary>
public sealed class VersusBot : ShootingBot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.multiplayer];

    public override bool CanLose => true;

    /// <summary>The versus match is reached from the menus, never as a career level.</summary>
    public override IEnumerable<int> Samples => [];
}
