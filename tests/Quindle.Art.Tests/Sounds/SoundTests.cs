/*
 * Measures each sound's first channel for loudness, balance about zero and quiet ends, where a
 * loop is judged by how its end meets its start.
 */
namespace Quindle.Art.Tests.Sounding;

public sealed class SoundTests
{
    static readonly Sound[] Loops =
        [Music.Menu, Music.Gameplay, Music.Arcade, Sounds.EndingTime, Sounds.Spray, Sounds.MassageMachine, Sounds.Pencil];

    /// <summary>
    /// Static fields are set in the order written, so Loops must stand above this one. Union drops
    /// loops already found in Sounds, since ToDictionary throws on a repeated name.
    /// </summary>
    static readonly Dictionary<string, Sound> All = typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<Sound>()
        .Union(Loops).ToDictionary(sound => sound.Name);

    public static TheoryData<string> Names => [.. All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleUnclippedAndClicksAtNeitherEnd(string name)
    {
        var sound = All[name];
        var left = sound.Result.Where((_, index) => index % sound.Channels == 0).Select(Sound.Level).ToArray();

        Assert.InRange(left.Max(MathF.Abs), 0.08f, 0.81f);
        Assert.InRange(left.Average(), -0.01f, 0.01f);
        if (Loops.Contains(sound))
        {
            // The largest step within the last 200 samples sets the scale for the jump from the
            // loop's end back to its start.
            var usualStep = left[^200..].Zip(left[^199..], (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, usualStep * 1.5f + 0.001f);
        }
        else
        {
            Assert.Equal((0, 0), (left[0], left[^1]));
        }
    }
}
