/*
 * Checks when waits, scheduled calls and posted actions run, and what stops them. A probe in the
 * scene carries routines and calls, which write words into the diary; tests then move time by
 * frames with Step or by seconds with Play, at sixty frames a second, and compare the diary's
 * content and order. Two tests compare the thread's allocated bytes instead, after a warm-up that
 * lets lists grow and code be compiled.
 */
namespace Quindle.Engine.Tests.Frame;

public sealed class DelayTests : StageTest
{
    readonly List<string> diary = [];
    readonly Probe probe;

    public DelayTests() => probe = Scene.AddChild("probe").Add(new Probe());

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(1, 1.5f, 40)]
    [InlineData(0, 0, 1)]
    public void AWaitTakesItsGameTime(float seconds, float timeScale, int frames)
    {
        Stage.Time.Scale = timeScale;
        var routine = probe.RunAfter(Wait.Seconds(seconds), Ring);
        Step(frames - 1);
        Assert.True(routine.IsRunning);
        Step();
        Assert.Single(diary);
    }

    [Fact]
    public void TheStepsOfAFrameKeepTheirOrder()
    {
        // With a physics step as long as a frame, exactly one falls into the single frame played.
        Stage.Time.PhysicsStep = GameTime.FrameLength;
        Scene.With(new Probe { OnPhysicsStep = () => diary.Add("physics"), OnStep = () => diary.Add("step") });
        probe.RunAfter(Wait.PhysicsStep, () => diary.Add("after physics"));
        probe.Run(Nested());
        probe.Schedule(() => diary.Add("call"), 0);
        Stage.Post(() => diary.Add("posted"));
        Step();

        Assert.Equal(["at once", "posted", "physics", "after physics", "step", "call", "routine", "end of frame"], diary);

        Routine Nested()
        {
            // Inner runs up to its first yield as soon as Nested is run, before any Step. When it
            // ends, Nested goes on in the same frame and still meets that frame's end.
            yield return Wait.For(Inner());
            yield return Wait.EndOfFrame;
            diary.Add("end of frame");
        }

        Routine Inner()
        {
            diary.Add("at once");
            yield return Wait.NextFrame;
            diary.Add("routine");
        }
    }

    [Fact]
    public void ACallAskedForEveryFrameIsMadeInTurnAndMakesNoGarbage()
    {
        var rings = 0;
        // One delegate is kept for all calls, as a new one for each frame would itself be garbage.
        Action ring = () => rings++;
        for (var frame = 0; frame < 10; frame++)
        {
            probe.Schedule(ring, 0.05f);
            Step();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            probe.Schedule(ring, 0.05f);
            Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Each call comes a few frames after it was asked for, and a cancel drops the two still waiting.
        probe.Cancel(ring);
        var made = rings;
        Step(5);
        // 0.05 s is three frames, so a call asked for before frame n comes in frame n + 2. After
        // 130 frames those of 129 and 130 are still waiting, which leaves 128; the second pair
        // shows that none came after the cancel.
        Assert.Equal((128, made), (made, rings));
    }

    [Fact]
    public void HidingKillsRoutinesButOnlyDestructionKillsScheduledCalls()
    {
        probe.RunAfter(Wait.Seconds(0.1f), () => diary.Add("routine"));
        probe.ScheduleRepeating(Ring, 0.1f, 0.1f);
        probe.Owner.Hide();
        // Showing the object again must not bring the routine back.
        probe.Owner.Show();
        probe.Owner.Hide();
        Play(0.25f);
        probe.Owner.Destroy();
        Play(1);
        // While hidden, the repeating call rings at 0.1 and 0.2; the next, due at 0.3, is lost
        // with the object.
        Assert.Equal(["ring", "ring"], diary);
    }

    [Fact]
    public void CancellingTakesEveryPendingCallOfThatMethodAndNoOther()
    {
        probe.Schedule(Ring, 0.1f);
        probe.Schedule(Ring, 0.2f);
        probe.Schedule(() => diary.Add("other"), 0.1f);
        // Each mention of Ring makes a new delegate, so pending calls must be matched by target
        // and method, not by reference.
        probe.Cancel(Ring);
        Play(1);
        Assert.Equal(["other"], diary);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFramesAndRealTimeGoOn()
    {
        var steps = 0;
        Scene.With(new Probe { OnStep = () => steps++, OnPhysicsStep = Ring });
        Stage.Time.Scale = 0;
        probe.RunAfter(Wait.Seconds(0.1f), Ring);
        probe.Schedule(Ring, 0.1f);
        probe.RunAfter(Wait.RealSeconds(0.5f), () => diary.Add("real"));
        // Sixty frames pass, but game time stays at zero: neither the physics step nor the two
        // waits of 0.1 s may ring.
        Play(1);
        Assert.Equal(["real"], diary);
        Assert.Equal(60, steps);
    }

    [Fact]
    public void ASuspensionStopsAllButTheOverlayAndLeavesNoStrayRelease()
    {
        probe.RunAfter(Wait.RealSeconds(0.5f), () => diary.Add("game"));
        Stage.Input.Press(Screen.Centre);
        Step();

        Stage.Suspend();
        Scene.With(new Probe { OnStart = () => diary.Add("started"), OnStep = () => Assert.False(Stage.Pointer.IsPresent) });
        Stage.Overlay.Add(new Probe()).RunAfter(Wait.RealSeconds(1), () => diary.Add("overlay"));
        // Posted actions count frames, suspended ones too: 90 of the 120 played, after the
        // overlay's 60.
        Stage.Post(() => diary.Add("posted"), frames: 90);
        Play(2);
        Assert.Equal(["overlay", "posted"], diary);
        // Only the frame before the suspension has moved the clock.
        Assert.Equal(GameTime.FrameLength, Stage.Time.Now);

        Stage.Resume();
        // The finger pressed before the suspension is let go after it; the new probe checks in
        // each of its steps that no pointer shows up.
        Stage.Input.Release();
        Play(0.4f);
        Assert.Equal("started", diary[^1]);
        // The wait had one frame before the suspension and 24 after it; these six take it past its
        // thirty.
        Play(0.1f);
        Assert.Equal("game", diary[^1]);
    }

    [Fact]
    public void ASteadyFrameLeavesNoGarbage()
    {
        Scene.With(new Probe { OnStep = () => probe.Owner.Rotate(0, 1, 0) });
        probe.Run(ForEver());
        probe.ScheduleRepeating(() => probe.IsEnabled ^= true, 0, 0.1f);
        Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static Routine ForEver()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }

    void Ring() => diary.Add("ring");
}
