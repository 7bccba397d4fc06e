namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>The sounds of a small level's own things, played only while the player has sound on.</summary>
public sealed class LevelSounds : Component
{
    readonly AudioSource source = new();

    protected override void Created() => Owner.Add(source);

    public void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        if (!Switches.SoundBool)
            return;
        source.Pitch = pitch;
        source.PlayOneShot(sound, volume);
    }

    /// <summary>A knock that is as loud as the ball was fast, and silent for a roll.</summary>
    public void PlayImpact(Sound sound, float speed, float loudest = 12)
    {
        const float Quietest = 1.5f;
        if (speed > Quietest)
            Play(sound, MathF.Min(speed / loudest, 1), pitch: 0.9f + MathF.Min(speed / loudest, 1) * 0.2f);
    }
}
