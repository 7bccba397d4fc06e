using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>The swish, the chime and the board's bounce of a catch, and the groan of a miss.</summary>
public sealed class CatchFlourish : Component
{
    const float Bounce = 0.08f, BounceSeconds = 0.25f;

    public required SceneObject Board { get; init; }

    /// <summary>The game's own sounds, which ignore the sound switch.</summary>
    public required AudioSource Source { get; init; }

    protected override void Created()
    {
        Hoop.OnScore.Listen(this, _ =>
        {
            Source.PlayOneShot(Sounds.NetSwish);
            Source.PlayOneShot(Sounds.Goal, 0.7f);
            Board.Pulse(Bounce, BounceSeconds);
        });
        TriggerGameOver.OnBallMissed.Listen(this, () => Source.PlayOneShot(Sounds.Miss, 0.8f));
    }
}
