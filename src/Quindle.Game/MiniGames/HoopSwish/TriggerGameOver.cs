using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Under the hoop: a ball that falls in uncaught is a miss. A caught one, or anything else, falls on through.</summary>
public sealed class TriggerGameOver : Component
{
    public static readonly Signal OnBallMissed = new();

    /// <summary>Marks where a ball dropped past.</summary>
    public Action<Vector3>? Missed { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        var body = other.Body?.Owner ?? other.Owner;
        if (body.Tag.Contains(SwishTags.Ball, StringComparison.Ordinal) && body.Id != Hoop.instance?.ballIDHasScored)
        {
            Missed?.Invoke(body.Position);
            OnBallMissed.Raise();
            return;
        }
        other.IsTrigger = true;
        Hoop.instance?.ballIDHasScored = 0;
    }
}
