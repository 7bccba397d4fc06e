/*
 * Plays the mini-game's one-shot effects and keeps their on/off switch in the stage settings.
 * Start copies the stored switch into soundEnabled and fills the sound table; from then on
 * PlaySound checks only that copy, and EnableDisableSound flips copy and store together before
 * telling subscribers.
 */
namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>The game's five sounds, under its own switch rather than the main game's.</summary>
public sealed class AudioManagerBB : Singleton<AudioManagerBB>
{
    public enum SoundType { UiTap, BallMove, PassPortal, GetDiamond, Crush }

    public const string kSoundEnabledKey = "SoundEnabled";

    public required AudioSource audioSource { get; init; }
    public required Sound uiTapSound { get; init; }
    public required Sound ballMoveSound { get; init; }
    public required Sound passPortalSound { get; init; }
    public required Sound getDiamondSound { get; init; }
    public required Sound crushSound { get; init; }

    public event Action<bool>? soundEnableDisable;

    public bool soundEnabled { get; private set; } = true;

    /// <summary>
    /// Filled in Start; a PlaySound before that finds no entry and stays silent.
    /// </summary>
    readonly Dictionary<SoundType, Sound> sounds = [];

    public bool SoundEnabled
    {
        // A missing key reads as 1, so sound is on until switched off.
        get => Stage.Settings.GetInt(kSoundEnabledKey, 1) == 1;
        set
        {
            soundEnabled = value;
            Stage.Settings.SetInt(kSoundEnabledKey, value ? 1 : 0);
        }
    }

    protected override void Start()
    {
        soundEnabled = SoundEnabled;
        sounds[SoundType.UiTap] = uiTapSound;
        sounds[SoundType.BallMove] = ballMoveSound;
        sounds[SoundType.PassPortal] = passPortalSound;
        sounds[SoundType.GetDiamond] = getDiamondSound;
        sounds[SoundType.Crush] = crushSound;
    }

    public void PlaySound(SoundType soundType)
    {
        if (soundEnabled && sounds.TryGetValue(soundType, out var sound))
            audioSource.PlayOneShot(sound);
    }

    public void EnableDisableSound()
    {
        // The setter updates soundEnabled as well as the store, so the event below passes on the
        // new value.
        SoundEnabled = !soundEnabled;
        soundEnableDisable?.Invoke(soundEnabled);
    }
}
