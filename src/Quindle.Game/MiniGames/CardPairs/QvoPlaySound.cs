namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Plays a sound once on the card game's sound object, found by its tag: at its start, or when asked.</summary>
public sealed class QvoPlaySound : Component
{
    public Sound? sound { get; init; }

    public string soundSourceTag { get; init; } = "Sound";

    public bool playOnStart { get; init; } = true;

    public void PlaySound(Sound? clip)
    {
        if (soundSourceTag.Length == 0 || clip is null)
            return;
        Stage.FindTagged(soundSourceTag).Select(tagged => tagged.Find<AudioSource>()).FirstOrDefault(source => source is not null)
            ?.PlayOneShot(clip);
    }

    public void PlaySoundCurrent() => PlaySound(sound);

    protected override void Start()
    {
        if (playOnStart)
            PlaySoundCurrent();
    }
}
