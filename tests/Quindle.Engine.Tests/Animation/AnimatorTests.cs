/*
 * Checks Animator by letting a stage run and reading the pose, the diary or the clock that
 * results. The constructor builds a fresh figure for each test, with a bone that the clips move by
 * name. Slide travels along X, while High and Far each hold one place on another axis, so a blend
 * shows how much of each clip went in. Tests add an animator to the figure, then let time pass
 * with Step or Play before they look.
 */
namespace Quindle.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    static readonly Clip Slide = new("slide", 1, Track.Position("Bone", (0, Vector3.Zero), (1, new(6, 0, 0))));
    static readonly Clip High = Hold("high", new(0, 4, 0));
    static readonly Clip Far = Hold("far", new(0, 0, 8));

    readonly List<string> diary = [];
    readonly SceneObject figure;
    readonly SceneObject bone;

    public AnimatorTests()
    {
        figure = Scene.AddChild("Figure");
        bone = figure.AddChild("Hips").AddChild("Bone");
    }

    [Fact]
    public void AnInterruptedCrossFadeNeverJumps()
    {
        var animator = Animate(new("high", High), new("far", Far), new("nothing"));
        Step();
        animator.Play("far", fade: 0.5f);
        Play(0.25f);
        // Half of the 0.5 s fade has passed, so High's (0, 4, 0) and Far's (0, 0, 8) each count
        // half.
        AssertNear(new(0, 2, 4), bone.LocalPosition);

        animator.Play("nothing", fade: 0.5f);
        // The fade takes 30 frames; from (0, 2, 4) an even one moves about 0.15 a frame, while a
        // jump to either clip's pose would exceed 0.5.
        for (var frame = 0; frame < 31; frame++)
        {
            var before = bone.LocalPosition;
            Step();
            AssertNear(before, bone.LocalPosition, tolerance: 0.5f);
        }
        AssertNear(Vector3.Zero, bone.LocalPosition);

        // A state without a clip leaves the bone alone once the fade is over, so a place set by
        // hand stays.
        bone.LocalPosition = Vector3.One;
        Step();
        AssertNear(Vector3.One, bone.LocalPosition);
    }

    [Fact]
    public void BlendsLayersAndOverridesMix()
    {
        var animator = figure.Add(new Animator(new AnimatorController(new AnimatorState("mix", "Mood", (1, High), (3, Far)))
        {
            SecondLayer = new(new AnimatorState("over", Far)),
        }));
        animator.SetFloat("Mood", 1.5f);
        Step();
        // Mood 1.5 lies a quarter of the way from 1 to 3: 0.75 of High gives Y 3 and 0.25 of Far
        // gives Z 2.
        AssertNear(new(0, 3, 2), bone.LocalPosition);

        animator.SecondLayerWeight = 0.5f;
        Step();
        AssertNear(new(0, 1.5f, 5), bone.LocalPosition);

        animator.Override("far", High);
        Step();
        AssertNear(new(0, 4, 0), bone.LocalPosition);
    }

    [Fact]
    public void CallbacksComeAtTheNextUpdateAndASwapMakesNoExit()
    {
        var animator = Animate(
            new("rest"), new("push", Slide) { Behaviour = () => new Diarist(diary), Exits = [new("push") { Fade = 0 }] });
        animator.Play("push");
        Assert.Empty(diary);
        // Slide ends after 1 s and push leaves for itself, which gives an exit and a second enter;
        // the swap below adds nothing.
        Play(1.1f);
        animator.Controller = new(new AnimatorState("other"));
        Step();
        Assert.Equal(["enter", "exit", "enter"], diary);
    }

    [Fact]
    public void ATriggerWaitsForItsExitTimeAndIsUsedOnce()
    {
        var animator = figure.Add(new Animator(
            new AnimatorController(
                new("slide", Slide) { Exits = [new("high") { On = "Go", After = 0.5f }] },
                new("high", High) { Tag = "up" },
                new("far", Far))
            { FromAnyState = [new("far") { If = "Away" }] }));
        animator.SetTrigger("Go");
        Play(0.4f);
        Assert.True(animator.IsIn("slide"));
        Play(0.2f);
        Assert.True(animator.HasTag("up") && !animator.GetBool("Go"));

        animator.SetBool("Away", true);
        // Away stays true, yet far is not entered again each frame, or its time would not reach
        // 0.5.
        Play(0.5f);
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);
    }

    [Theory]
    [InlineData(true, 1, "start middle start middle start")]
    [InlineData(true, -1, "start middle start middle start")]
    [InlineData(false, 1, "start middle")]
    [InlineData(false, 0, "start")]
    public void EachEventIsRaisedOnceALap(bool loops, float speed, string expected)
    {
        var clip = new Clip("beat", 1) { Loops = loops, Events = [new(0.5f, "middle"), new(0.7f, "unheard")] };
        var animator = figure.Add(new Animator(clip) { Speed = speed });
        // Plays the same clip and must stay silent: the event added below belongs to one animator,
        // not to the shared clip.
        Scene.AddChild("Other").Add(new Animator(clip)).On("start", () => diary.Add("leaked"));
        animator.AddEvent(clip, 0, "start");
        animator.On("start", () => diary.Add("start"));
        animator.On("middle", () => diary.Add("middle"));
        Play(2.2f);
        Assert.Equal(expected, string.Join(' ', diary));
    }

    [Fact]
    public void DisablingFreezesAndHidingResets()
    {
        var animator = figure.Add(new Animator(Slide));
        Play(0.5f);
        animator.IsEnabled = false;
        Play(1);
        animator.IsEnabled = true;
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);

        animator.IsEnabled = false;
        figure.Hide();
        figure.Show();
        animator.IsEnabled = true;
        Assert.Equal(0, animator.NormalisedTime);
    }

    [Fact]
    public void AFinishedClipTurnsBackAtOnce()
    {
        var animator = Animate(new AnimatorState("slide", Slide) { SpeedParameter = "Direction" });
        animator.SetFloat("Direction", 1);
        Play(3);
        // The clock stopped at 1 s, so half a second back gives X 3; had it run on to 3, the bone
        // would still be at 6.
        animator.SetFloat("Direction", -1);
        Play(0.5f);
        AssertNear(new(3, 0, 0), bone.LocalPosition);
    }

    [Fact]
    public void RootMotionAddsUpAcrossLaps()
    {
        var walk = new Clip("walk", 0.4f) { Loops = true, Travel = time => new(0, 0, time * 2) };
        figure.Turned(0, 90, 0).Add(new Animator(walk) { AppliesRootMotion = true });
        // 1.5 s is 3.75 laps of 0.8 each, 3 in all, and the quarter turn points it along X.
        Play(1.5f);
        AssertNear(new(3, 0, 0), figure.Position);
    }

    [Fact]
    public void BakedPosesAreWorkedOutOnceAndPlayWithoutGarbage()
    {
        var poses = 0;
        var tint = Channel.Of((Camera camera, Color color) => camera.Background = color);
        var baked = Track.Baked(["Bone"], 0.5f, (time, bones) =>
        {
            poses++;
            bones[0].Position = new(time, 0, 0);
        });
        var camera = bone.Add(new Camera());
        figure.Add(new Animator(new Clip("baked", 0.5f, [.. baked, tint.On("Bone", (0, Color.Black))]) { Loops = true }));
        Assert.Equal(0, poses);
        Play(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(0.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 0.5 s at 60 frames a second is 30 steps, so with both ends 31 poses, however many laps
        // are played.
        Assert.Equal(31, poses);
        Assert.Equal(Color.Black, camera.Background);
        AssertNear(new(0.25f, 0, 0), bone.LocalPosition);
    }

    static Clip Hold(string name, Vector3 place) => new(name, 1, Track.Position("Bone", (0, place)));

    Animator Animate(params AnimatorState[] states) => figure.Add(new Animator(new AnimatorController(states)));

    sealed class Diarist(List<string> diary) : StateBehaviour
    {
        protected override void Entered(Animator animator) => diary.Add("enter");

        protected override void Exited(Animator animator) => diary.Add("exit");
    }
}
