using static Quindle.Game.State.GameConstants.targetState;

namespace Quindle.Game.Shot;

/// <summary>All that differs between the player and a computer shooter. Times are in game seconds.</summary>
public sealed record ShooterProfile
{
    const float FullWindUp = 0.45f;

    /// <summary>The figure loads the shot while the bar fills, and so lets go at once.</summary>
    public static readonly ShooterProfile Player = new() { IsPlayer = true, NetReleaseShift = 2 };

    /// <summary>The player beside computer shooters, who winds up as they do.</summary>
    public static readonly ShooterProfile PlayerInMatch = Player with { WindUp = FullWindUp, ReleasePause = 0.06f };

    public static readonly ShooterProfile Versus = new()
    {
        LeadIn = 0.5f,
        WindUp = FullWindUp,
        Outcomes = [TargetDump1, TargetDump2, TargetMiss0, TargetMiss3, TargetProbablyMiss3],
    };

    public static readonly ShooterProfile PlayersRun = Versus with
    {
        LeadIn = 2,
        Outcomes =
        [
            TargetDump1, TargetDump2, TargetMiss0, TargetMiss0, TargetMiss0, TargetMiss3, TargetProbablyMiss3,
            TargetProbablyMiss3,
        ],
    };

    /// <summary>The player's parts are the singletons, measure the distance and signal the defenders.</summary>
    public bool IsPlayer { get; private init; }

    /// <summary>From the request for a shot to the start of the wind-up.</summary>
    public float LeadIn { get; init; }

    /// <summary>From the start of the throw until the ball is at its release spot.</summary>
    public float WindUp { get; init; }

    /// <summary>From there to the launch.</summary>
    public float ReleasePause { get; init; } = 0.03f;

    /// <summary>The net lets go of a thrown ball this long after the reset delay.</summary>
    public float NetReleaseShift { get; init; } = -0.1f;

    /// <summary>What a computer shooter draws from, each entry with the same chance.</summary>
    public IReadOnlyList<GameConstants.targetState> Outcomes { get; init; } = [];
}
