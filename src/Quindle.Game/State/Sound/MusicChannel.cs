namespace Quindle.Game.State;

/// <summary>Plays one tune at a time, on an object of the loaded scene: so the music ends with the scene.</summary>
sealed class MusicChannel(Stage stage, string objectName)
{
    public AudioSource? Source { get => field.OrNull(); private set; }

    /// <summary>Gives the channel's source, made if need be; null only while a scene is being taken down.</summary>
    public AudioSource? Open() =>
        Source ??= stage.Scene.IsDestroyed ? null : stage.Scene.AddChild(objectName).Add(new AudioSource());

    public void Play(Sound clip, bool loop, float volume)
    {
        if (Open() is not { } source)
            return;
        source.Clip = clip;
        source.Loops = loop;
        source.Volume = volume;
        source.IsMuted = !Switches.MusicBool;
        source.Play();
    }

    public void Stop()
    {
        Source?.Stop();
        Source?.IsMuted = !Switches.MusicBool;
    }
}
