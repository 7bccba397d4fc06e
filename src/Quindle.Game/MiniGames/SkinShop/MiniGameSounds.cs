namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// A mini-game's five sounds, played once each on a source of its own. The game's sound switch does not reach it.
/// </summary>
public abstract class MiniGameSounds : Component
{
    public required AudioSource audioSource { get; init; }

    public Sound bounseSound { get; init; } = Sounds.FloorHit;

    public Sound rimSound { get; init; } = Sounds.RingHit;

    public Sound netSound { get; init; } = Sounds.NetSwish;

    public Sound shotSound { get; init; } = Sounds.Whoosh;

    public Sound coinSound { get; init; } = Sounds.ItemPickup;

    /// <summary>Plays on top of whatever is playing.</summary>
    public void PlayAudio(Sound currentClip) => audioSource.PlayOneShot(currentClip);
}
