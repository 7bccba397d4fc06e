/*
 * Plays the figure's animation clips on a stage and measures the result in world space: feet,
 * joints, palms and ball. Record steps through a whole clip and returns one reading per frame,
 * which the tests compare in neighbouring pairs, while Show poses the figure at a single moment.
 * The clips are found by reflection and from two lists, so a new public one is tested without
 * being named here.
 */
using System.Reflection;

namespace Quindle.Game.Tests.Art;

public sealed class FigureClipTests : IDisposable
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so clips from all three sources need names of their
    /// own.
    /// </summary>
    static readonly Dictionary<string, Clip> Clips =
        typeof(FigureClips).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)).OfType<Clip>()
        .Concat(FigureClips.Happy).Concat(Celebrations.All.Select(dance => dance.Clip))
        .ToDictionary(clip => clip.Name);

    /// <summary>The toe and the heel of a sole, from the ankle.</summary>
    static readonly Vector3[] Sole = [new(0, -Skeleton.Ankle.Y, 0.215f), new(0, -Skeleton.Ankle.Y, -0.085f)];

    readonly Stage stage = new(seed: 1);
    readonly Figure figure;

    public FigureClipTests() => figure = stage.Scene.AddChild(Figure.Build(Outfit.Player));

    public static TheoryData<string> Names => [.. Clips.Keys];

    public void Dispose() => stage.Dispose();

    [Theory, MemberData(nameof(Names))]
    public void SolesNeitherSinkNorSlide(string name)
    {
        // A point counts as standing only if it is below Touching in both frames, so a foot that
        // is landing or lifting may move freely. A standing one may drift less than 0.006 a frame.
        const float Touching = 0.002f, Sunk = -0.012f, MostSlip = 0.006f;
        // Each reading holds four points, toe and heel of both feet. ToArray takes them at once,
        // as a lazy query would read the figure only after it had moved on.
        var frames = Record(Clips[name], () =>
            new[] { Bone.LeftFoot, Bone.RightFoot }.SelectMany(foot => Sole.Select(figure[foot].PointToWorld)).ToArray());

        foreach (var (frame, (before, after)) in frames.Zip(frames.Skip(1)).Index())
        {
            foreach (var (from, to) in before.Zip(after))
            {
                Assert.True(to.Y > Sunk, $"A sole is at {to} in frame {frame}.");
                if (from.Y < Touching && to.Y < Touching)
                    Assert.True(Vector3.Distance(from, to) < MostSlip,
                        $"A sole slides from {from} to {to} in frame {frame}.");
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void NoBoneFlipsBetweenFramesOrWhereTheClipLoops(string name)
    {
        const float MostDegreesAFrame = 70;
        var frames = Record(Clips[name], () => Skeleton.All.Select(bone => figure[bone].LocalRotation).ToArray());

        foreach (var (frame, (before, after)) in frames.Zip(frames.Skip(1)).Index())
        {
            foreach (var bone in Skeleton.All)
            {
                // The rotations are stored in the order of Skeleton.All, so indexing by bone needs
                // that order to match the enum's values.
                var turn = before[(int)bone].AngleTo(after[(int)bone]);
                Assert.True(turn < MostDegreesAFrame, $"{bone} turns {turn} degrees in frame {frame}.");
            }
        }
    }

    [Theory]
    [InlineData("Throw", 0, FigureClips.ReleaseTime, false)]
    [InlineData("Throw", 0, 0.33f, true)]
    [InlineData("Pass", 0, FigureClips.PassReleaseTime, true)]
    [InlineData("Catch", FigureClips.CatchTime, 0.75f, true)]
    [InlineData("Dribble", 0, 0.08f, false)]
    [InlineData("RunWithDribble", 0, 0.08f, false)]
    public void HandsLieOnTheBall(string name, float from, float to, bool withBothHands)
    {
        // Samples the span every 0.02 s. The throw appears twice because the left hand is held to
        // the ball only up to 0.33 s, the right one up to the release.
        for (var time = from; time <= to; time += 0.02f)
        {
            Show(Clips[name], time);
            foreach (var palm in withBothHands ? [figure.RightPalm, figure.LeftPalm] : new[] { figure.RightPalm })
                Assert.True(Vector3.Distance(palm.Position, figure.Ball.Position) < 0.015f,
                    $"{palm.Name} is at {palm.Position}, the ball at {figure.Ball.Position}, at {time} s.");
        }
    }

    [Fact]
    public void TheBallIsWhereTheClipsSayAtTheTimesTheySay()
    {
        Show(FigureClips.Throw, FigureClips.ReleaseTime);
        Assert.InRange(Vector3.Distance(FigureClips.ReleasePoint, figure.Ball.Position), 0, 0.01f);
        Show(FigureClips.Dribble, FigureClips.DribbleContactTime);
        // A ball whose centre is one radius above zero is just touching the floor.
        Assert.Equal(Figure.BallRadius, figure.Ball.Position.Y, tolerance: 0.005f);
    }

    void Show(Clip clip, float time)
    {
        // Play takes its start as a share of the clip, hence the division: 0.5 s into a clip of 2
        // s is 0.25. Pose then applies it without a step of the stage.
        figure.Animator.Play(clip, from: time / clip.Duration);
        figure.Animator.Pose();
    }

    /// <summary>Plays a clip to a little past its end, walking where it walks, and takes a reading in each frame.</summary>
    List<T> Record<T>(Clip clip, Func<T> read)
    {
        // With root motion the figure travels as it walks. On the spot, its standing foot would
        // slide backwards and fail the slip check.
        figure.Animator.AppliesRootMotion = true;
        figure.Animator.Play(clip);
        List<T> readings = [];
        // Going on to 1.1 puts the seam of a looping clip between two readings, so a jump there is
        // caught as well.
        while (figure.Animator.NormalisedTime < 1.1f)
        {
            stage.Step();
            readings.Add(read());
        }
        return readings;
    }
}
