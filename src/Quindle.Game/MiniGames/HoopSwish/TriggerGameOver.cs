using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Under the hoop: a ball that falls in uncaught is a miss. A caught one, or anything else, falls on through.</summary>
public sealed class TriggerGameOver : Component
{
    public static readonly Signal OnBallMissed = new();

    protected override void TriggerEntered(Collider other)
    {
        var body = other.Body?.Owner ?? other.Owner;
        if (body.Tag.Contains(SwishTags.Ball, StringComparison.Ordinal) && body.Id != Hoop.instance?.ballIDHasScored)
        {
            OnBallMissed.Raise();
            return;
        }
        other.IsTrigger = true;
        Hoop.instance?.ballIDHasScored = 0;
    }
}
