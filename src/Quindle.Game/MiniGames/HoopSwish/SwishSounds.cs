using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>The sounds of catches and misses. Like the game's other own sounds, they ignore the sound switch.</summary>
public sealed class SwishSounds : Component
{
    public required AudioSource Source { get; init; }

    protected override void Created()
    {
        Hoop.OnScore.Listen(this, _ =>
        {
            Source.PlayOneShot(Sounds.NetSwish);
            Source.PlayOneShot(Sounds.Goal, 0.7f);
        });
        TriggerGameOver.OnBallMissed.Listen(this, () => Source.PlayOneShot(Sounds.Miss, 0.8f));
    }
}
