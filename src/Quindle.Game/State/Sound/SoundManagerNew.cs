/*
 * Turns a sound's name into playback by looking it up in AudioList. Effects go as one-shots
 * through the shared source, while each music channel plays one tune on an object of the loaded
 * scene. Created keeps the first live manager and destroys later ones, and Start then applies the
 * stored switches and hands the clips to the mixer. Callers reach it through instance, which is
 * null before the first Created and after the manager is destroyed.
 */
namespace Quindle.Game.State;

/// <summary>Plays sounds by name, on one channel for effects and two for music. It outlives every scene.</summary>
public sealed class SoundManagerNew : Component
{
    // Its own generator, so that adding a clip never changes how a level plays.
    readonly SeededRandom clipChooser = new(seed: 0);

    public static SoundManagerNew? instance { get => field.OrNull(); private set; }

    public static SoundManagerNew? Instance => instance;

    public required IReadOnlyList<AudioItemInfo> AudioList { get; init; }

    /// <summary>The effects channel.</summary>
    public required AudioSource source { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>
    /// Made on first use and kept, while the channel itself makes a new source when a scene change
    /// has destroyed the old one.
    /// </summary>
    MusicChannel FirstMusic => field ??= new(Stage, "Music");

    MusicChannel SecondMusic => field ??= new(Stage, "Music2");

    /// <summary>Plays an effect once, over whatever else is sounding, whatever <paramref name="loop"/> says.</summary>
    public void playSound(string name, bool loop = false)
    {
        var isKnown = false;
        // The scan goes on after a match, so entries that share a name all sound, whereas music
        // takes the last of them.
        for (var i = 0; i < AudioList.Count; i++)
        {
            var entry = AudioList[i];
            if (entry.name != name)
                continue;
            isKnown = true;
            source.Volume = entry.volume * Settings.SFXVolume;
            source.Loops = loop;
            source.PlayOneShot(clipChooser.Pick(entry.clip));
        }
        if (!isKnown)
            Log.Warning($"no sfx found with name: {name}");
    }

    public void playMusic(string name, bool loop) => Play(FirstMusic, name, loop);

    public void PlayMusic2(string name, bool loop) => Play(SecondMusic, name, loop);

    /// <summary>Stops whatever the music channel plays. The name only has to be a known one.</summary>
    public void StopMusic(string name)
    {
        if (LastEntryNamed(name) is not null)
            FirstMusic.Stop();
    }

    /// <inheritdoc cref="StopMusic"/>
    public void StopMusic2(string name)
    {
        if (LastEntryNamed(name) is null)
            return;
        SecondMusic.Stop();
        SecondMusic.Source?.Loops = false;
    }

    public void OnOffSound(bool On) => source.IsMuted = !On;

    /// <summary>
    /// Flips the source's present state and leaves the stored switch as it is.
    /// </summary>
    public void OnOffSound2() => source.IsMuted = !source.IsMuted;

    /// <summary>Mutes or unmutes the first music channel only.</summary>
    public void OnOffMusic(bool On) => FirstMusic.Open()?.IsMuted = !On;

    public void ClickSound()
    {
        playSound("Click");
        Haptics.Play(HapticPreset.LightImpact);
    }

    public void PopupSound() => playSound("Popup");
    public void ItemUnlocked() => playSound("ItemUnlocked");
    public void StarFillSound() => playSound("StarFill");
    public void BallThrowSound() => playSound("BallThrow");
    public void LevelPassSound() => playSound("LevelPassSound");
    public void LevelFailSound() => playSound("LevelFailSound");
    public void CashSpawnSound() => playSound("CashSpawn");
    public void BarFillingSound() => playSound("BarFilling");
    public void OnShoot() => playSound("Shoot");
    public void OnBallHitGK() => playSound("goalkeeper_catch");
    public void PlayPencilSound() => playMusic("Pencil", loop: true);
    public void StopPencilSound() => StopMusic("Pencil");

    protected override void Created()
    {
        // The getter gives null for a destroyed manager, so a new one can take its place.
        instance ??= this;
        if (instance == this)
            Owner.Persist();
        else
            Owner.Destroy();
    }

    protected override void Start()
    {
        // A spare copy stops here; OnOffMusic would otherwise open a second Music object in the
        // scene.
        if (instance != this)
            return;
        OnOffSound(Switches.SoundBool);
        OnOffMusic(Switches.MusicBool);
        foreach (var clip in AudioList.SelectMany(entry => entry.clip))
            Stage.Mixer.Expect(clip);
    }

    void Play(MusicChannel channel, string name, bool loop)
    {
        // An unknown name does nothing, without a warning. A known one needs at least one clip, as
        // clip[0] throws on an empty list.
        if (LastEntryNamed(name) is { } entry)
            channel.Play(entry.clip[0], loop, entry.volume * Settings.MusicVolume);
    }

    AudioItemInfo? LastEntryNamed(string name)
    {
        for (var i = AudioList.Count - 1; i >= 0; i--)
        {
            if (AudioList[i].name == name)
                return AudioList[i];
        }
        return null;
    }
}
