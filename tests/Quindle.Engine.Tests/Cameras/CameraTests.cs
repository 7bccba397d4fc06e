/*
 * Checks where the real camera ends up when virtual cameras steer it. The constructor puts the
 * camera, its driver and its shaker on one object, the eye; tests then add virtual cameras
 * elsewhere in the scene, let frames pass and read the eye's pose. The shake alone is looked for
 * in the drawn view, as it must not reach that pose.
 */
namespace Quindle.Engine.Tests;

public sealed class CameraTests : StageTest
{
    readonly SceneObject eye;

    public CameraTests() => eye = Scene.AddChild("Camera").With(new Camera(), new CameraDriver(), new CameraShaker());

    [Fact]
    public void TheNewestWinsAndABlendCutShortTurnsBackWithoutAJump()
    {
        Scene.AddChild("First").At(2, 0, 0).Add(new VirtualCamera());
        Step();
        AssertNear(new(2, 0, 0), eye.Position);

        // Half a second is the middle of the blend: x is halfway from 2 to 12, and the field of
        // view halfway from 60 to 30.
        var second = Scene.AddChild("Second").At(12, 0, 0).With(new VirtualCamera { FieldOfView = 30 });
        Play(0.5f);
        AssertNear(new(7, 0, 0), eye.Position);
        Assert.Equal(45, eye.Get<Camera>().FieldOfView, 0.01f);

        second.Destroy();
        Step(2);
        // Two frames into the way back the eye must still be near 7; a jump to the remaining
        // camera would show 2.
        AssertNear(new(7, 0, 0), eye.Position, tolerance: 0.3f);
        Play(1);
        AssertNear(new(2, 0, 0), eye.Position);
    }

    [Fact]
    public void AFollowerSeesWhatWasMovedInTheSameFrameAndOutlivesIt()
    {
        var ball = Scene.AddChild("Ball");
        Scene.AddChild("Chase").Add(new VirtualCamera { Follows = ball, LooksAt = ball, FollowOffset = new(5, 0, 0) });
        ball.MoveTo(new(0, 6, 0), 1);
        Play(0.5f);
        // The ball is at height 3 by now. A camera that read it before it moved would be a frame
        // behind, at 2.9.
        AssertNear(new(5, 3, 0), eye.Position);
        AssertNear(Vector3.Left, eye.Forward);
        ball.Destroy();
        Play(1);
        // Destruction waits for the end of the next frame, in which the ball still climbs 6 / 60 =
        // 0.1; the camera then stays where it last followed.
        AssertNear(new(5, 3.1f, 0), eye.Position);
    }

    [Fact]
    public void AnOrbitTurnsWithTheFingerOnlyWhileItIsSteerable()
    {
        var orbit = Scene.AddChild("Orbit").Add(new OrbitCamera { Follows = Scene.AddChild("Leader"), Pitch = 30 });
        Stage.Input.Press(new(100, 500));
        Step();
        Stage.Input.Move(new(200, 500));
        Step();
        Assert.Equal(0, orbit.Yaw);

        orbit.IsSteerable = true;
        Stage.Input.Move(new(800, 500));
        Step();
        // At distance 10 and pitch 30 the eye is 10 * sin 30 = 5 up and 10 * cos 30 = 8.66 out;
        // the 600 dragged since steering began make a quarter turn.
        AssertNear(new(-8.66f, 5, 0), eye.Position);
    }

    [Fact]
    public void AShakeMovesThePictureAndNotTheCamera()
    {
        var sketch = new Sketch();
        eye.Get<CameraShaker>().Shake(ShakePreset.Heavy);
        Step(2);
        Stage.DrawWorld(eye.Get<Camera>(), sketch);
        Assert.NotEqual(Vector3.Zero, sketch.View.Position);
        Assert.Equal(Vector3.Zero, eye.Position);
        Play(1);
        Stage.DrawWorld(eye.Get<Camera>(), sketch);
        Assert.Equal(Vector3.Zero, sketch.View.Position);
    }
}
