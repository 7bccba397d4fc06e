/*
 * Checks how a Cutscene plays its signals, tracks and shots, and how it starts and ends. Watched
 * puts the cutscene in the scene and subscribes to its events and signals, so the diary holds them
 * in the order they came; tests then let time pass and compare the diary, an actor's place or the
 * live camera.
 */
namespace Quindle.Engine.Tests;

public sealed class CutsceneTests : StageTest
{
    static readonly Clip Slide = new("slide", 2, Track.Position(Track.Self, time => new(time, 0, 0)));

    readonly List<string> diary = [];

    [Theory]
    [InlineData(1, "started first second last stopped")]
    [InlineData(-2, "started last second first stopped")]
    public void EachShowingPlaysItOnceAtTheSpeedSetAsItStarts(float speed, string expected)
    {
        var cutscene = Watched(new(2) { Signals = [(0, "first"), (1, "second"), (2, "last")] });
        cutscene.Started += () => cutscene.Speed = speed;
        for (var showing = 0; showing < 2; showing++)
        {
            diary.Clear();
            // Hiding and showing starts it afresh; at speed -2 it begins at its end, so the
            // signals come backwards.
            cutscene.Owner.Hidden().Show();
            Play(3);
            Assert.Equal(expected, string.Join(' ', diary));
        }
    }

    [Fact]
    public void AnActorBoundLateJoinsInAndOverrulesItsAnimator()
    {
        var cutscene = Watched(new(2) { Tracks = [new("Player body", new Take(0, Slide))] });
        var actor = Scene.AddChild("Actor");
        actor.Add(new Animator(new Clip("sit", 1, Track.Position(Track.Self, (0, Vector3.Up)))));
        Play(0.5f);
        cutscene.Bind("Player", actor);
        Play(0.5f);
        // Bound at 0.5 s, the actor is at X 1 after another 0.5 s: it joins at the cutscene's
        // time, not at the clip's start.
        AssertNear(Vector3.Right, actor.Position);
        Play(1.1f);
        AssertNear(Vector3.Up, actor.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItKeepsItsLastCameraOnlyIfItHolds(bool holds)
    {
        var (usual, wide, close) = (Viewpoint("Usual"), Viewpoint("Wide"), Viewpoint("Close"));
        var driver = Scene.AddChild("Camera").With(new Camera()).Add(new CameraDriver());
        var cutscene = Watched(new(2) { Shots = [(0, wide), (1, close)], HoldsLastFrame = holds });
        Play(0.5f);
        Assert.Same(wide, driver.Live);
        Play(2);
        Assert.Same(holds ? close : usual, driver.Live);
        cutscene.Stop();
        Step();
        Assert.Same(usual, driver.Live);
        // Stopped comes once in both cases, though Stop is also called on a cutscene that has
        // already run out.
        Assert.Equal(["started", "stopped"], diary);
    }

    [Fact]
    public void ASignalThatHidesItEndsItSilently()
    {
        var cutscene = Watched(new(1) { Signals = [(1, "first"), (1, "second")] });
        cutscene.On("first", cutscene.Owner.Hide);
        Play(2);
        // Both signals fall at 1 s; hiding in the first one's handler keeps back the second signal
        // and Stopped.
        Assert.Equal(["started", "first"], diary);
    }

    VirtualCamera Viewpoint(string name) => Scene.AddChild(name).Add(new VirtualCamera());

    Cutscene Watched(Cutscene cutscene)
    {
        Scene.AddChild("Cutscene").Add(cutscene);
        cutscene.Started += () => diary.Add("started");
        cutscene.Stopped += () => diary.Add("stopped");
        foreach (var (_, name) in cutscene.Signals)
            cutscene.On(name, () => diary.Add(name));
        return cutscene;
    }
}
