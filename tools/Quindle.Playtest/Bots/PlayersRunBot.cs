namespace Quindle.Playtest.Bots;

/// <summary>Races the two rivals: it shoots as on a plain level, and loses by falling short every time.</summary>
public sealed class PlayersRunBot : ShootingBot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.playersrun];

    public override bool CanLose => true;
}
