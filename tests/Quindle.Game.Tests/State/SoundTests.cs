/*
 * Checks sounds and vibration by what leaves the mixer and the platform. The test sounds have
 * constant samples, so the mixed level is a plain sum of level times channel volume and tells
 * which channels play. AddManager builds a SoundManagerNew with the two sounds Click and Tune, and
 * Heard reads the end of a mixed block.
 */
namespace Quindle.Game.Tests.State;

public sealed class SoundTests
{
    const int RunNDunkLevel = 15, TrampolineRaceLevel = 58;

    /// <summary>
    /// An effect plays at 0.9 and music at 0.7, so with both switches on 0.09 + 0.14 = 0.23 is
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.1f * 0.9f + 0.2f * 0.7f)]
    [InlineData(0, 1, 0.2f * 0.7f)]
    [InlineData(1, 0, 0.1f * 0.9f)]
    public void SoundsPlayByNameUnderTheStoredSwitches(int sound, int music, float level) => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        rig.Stage.Settings.SetInt("Sound_ON_OFF", sound);
        rig.Stage.Settings.SetInt("Music_ON_OFF", music);
        var sounds = AddManager(rig);
        sounds.ClickSound();
        sounds.playMusic("Tune", loop: true);
        // Names are matched by case, so this one is not found: it logs a notice and adds nothing
        // to the level.
        sounds.playSound("click");
        Assert.Equal(level, Heard(rig), 0.001f);
        Assert.Equal(["no sfx found with name: click"], rig.Notices);
    });

    [Fact]
    public void TheMusicChannelsAreApartAndEndWithTheirScene() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var sounds = AddManager(rig);
        sounds.playMusic("Tune", loop: true);
        sounds.PlayMusic2("Click", loop: true);
        sounds.StopMusic("Unknown");
        // Tune gives 0.14 on the first channel and Click 0.07 on the second. Stopping an unknown
        // name changes neither.
        Assert.Equal(0.21f, Heard(rig), 0.001f);
        sounds.OnOffMusic(false);
        Assert.Equal(0.07f, Heard(rig), 0.001f);
        sounds.OnOffMusic(true);
        // The second channel stops although it plays Click, not Tune, and 0.14 is left from the
        // first.
        sounds.StopMusic2("Tune");
        Assert.Equal(0.14f, Heard(rig), 0.001f);

        rig.ChangeScene();
        Assert.Equal(0, Heard(rig));
        // The first manager outlives its scene, so a second one is destroyed as a copy and the old
        // one can still play.
        Assert.True(AddManager(rig).IsDestroyed);
        SoundManagerNew.instance!.playMusic("Tune", loop: true);
        Assert.Equal(0.14f, Heard(rig), 0.001f);
    });

    [Fact]
    public void PulsesReachThePlatformOnlyWhileVibrationIsOn() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var (sounds, vibrations) = (AddManager(rig), rig.Add(new VibrationsManager()));
        // Both calls are made under each setting, but only the pair made at 1 arrives. The click
        // brings its own light pulse.
        foreach (var stored in new[] { 1, 0 })
        {
            rig.Stage.Settings.SetInt("VibrationState", stored);
            sounds.ClickSound();
            vibrations.HeavyImpact();
        }
        Assert.Equal([HapticPreset.LightImpact, HapticPreset.HeavyImpact], rig.Pulses);
    });

    // The run-n-dunk level asks for the most sounds of its own; the trampoline race cheers a goal by name.
    [Theory]
    [InlineData(RunNDunkLevel)]
    [InlineData(TrampolineRaceLevel)]
    public void EverySoundThatALevelAsksForIsInTheListOnce(int level) => FreshGame.Run(() =>
    {
        // A name listed twice would play twice over.
        Assert.DoesNotContain(SoundList.All.CountBy(entry => entry.name), entry => entry.Value > 1);

        using var game = new Playthrough().StartInLevel(level);
        game.PlayLevel(PlayStyle.Win);
        Assert.DoesNotContain(game.Notices, line => line.StartsWith("no sfx found", StringComparison.Ordinal));
    });

    static SoundManagerNew AddManager(StateRig rig)
    {
        // The mixer needs a device before anything is heard, and the step at the end lets the
        // manager's creation run, which also destroys it if one exists already.
        rig.Stage.Mixer.HasDevice = true;
        var source = rig.Add(new AudioSource());
        AudioItemInfo[] list = [Steady("Click", 0.1f), Steady("Tune", 0.2f)];
        var manager = source.Owner.Add(new SoundManagerNew { source = source, AudioList = list });
        rig.Step();
        return manager;
    }

    static AudioItemInfo Steady(string name, float level)
    {
        var sound = new Sound(name, seconds: 1, samples => Array.Fill(samples, level));
        // Taking the result here has the samples ready before a test mixes them.
        _ = sound.Result;
        return new(name, sound);
    }

    /// <summary>The level once any fade is over.</summary>
    static float Heard(StateRig rig)
    {
        var stereo = new float[2000];
        rig.Stage.Mixer.Mix(stereo);
        return stereo[^1];
    }
}
