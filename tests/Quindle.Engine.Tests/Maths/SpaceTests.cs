/*
 * Checks rotations, parent and child poses, and the camera's projection against known numbers. One
 * test draws random angles with CsCheck; the others set a pose on scene objects and read it back
 * in world or screen terms. The axes are left-handed: a positive pitch looks down, and a positive
 * yaw turns from forward to the right.
 */
using CsCheck;

namespace Quindle.Engine.Tests.Space;

public sealed class SpaceTests : StageTest
{
    /// <summary>
    /// Angles are multiples of 45 from -360 to 360, in some cases with one skew of up to 20 added
    /// to all three. So the samples hit straight up and down exactly, where yaw and roll run
    /// together, and also come close to it.
    /// </summary>
    static readonly Gen<Vector3> AnyAngles = Gen.Int[-8, 8].Select(eighths => eighths * 45f).Array[3]
        .Select(Gen.Float[-20, 20], Gen.Bool, (angles, skew, isSquare) => new Vector3(angles) + new Vector3(isSquare ? 0 : skew));

    [Fact]
    public void AnglesAreLeftHandedAndReadBackWithinATurn()
    {
        var camera = new SceneObject("camera").Turned(21.5f, -88.33f, 0);
        AssertNear(new(-0.93f, -0.367f, 0.027f), camera.Forward, 0.002f);
        // Angles are read back from 0 up, so the yaw of -88.33 returns as 360 - 88.33 = 271.67.
        AssertNear(new(21.5f, 271.67f, 0), camera.Angles);
    }

    [Fact]
    public void AnglesThatAreReadBackGiveTheSameRotation() => AnyAngles.Sample(angles =>
    {
        var rotation = Quaternion.FromAngles(angles);
        // Rotations are compared, not angles, because different angles can mean the same rotation.
        return rotation.AngleTo(Quaternion.FromAngles(rotation.Angles)) < 0.5f
            && rotation.AngleTo(Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f;
    });

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(-2, 1, 0.5f)]
    public void ReparentingKeepsTheWorldPose(float x, float y, float z)
    {
        // Parent and ball are turned by quarter turns only, so their axes line up and even an
        // uneven or mirrored scale can be undone without shear.
        var parent = Scene.AddChild("parent").At(4, -2, 9).Turned(0, 90, 0).Scaled(x, y, z);
        var ball = Scene.AddChild("ball").At(1, 2, 3).Turned(90, 0, 0).Scaled(2);
        foreach (var home in (SceneObject[])[parent, Scene])
        {
            ball.SetParent(home);
            AssertNear(new(1, 2, 3), ball.Position);
            AssertNear(Vector3.Down, ball.Forward);
            AssertNear(new(2), ball.Scale);
        }
    }

    [Fact]
    public void AFlattenedParentLosesOnlyThatAxis()
    {
        var child = Scene.AddChild("parent").Scaled(2, 0, 2).AddChild("child");
        child.Position = new(4, 5, 6);
        // The child's local place becomes 2 and 3 on x and z, which the scale of 2 brings back. On
        // y a scale of 0 reaches only 0, and dividing by it must not spoil the other axes.
        AssertNear(new(4, 0, 6), child.Position);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(6f)]
    public void TheCameraAndWhatIsDrawnAgreeOnTheScreen(float? halfHeight)
    {
        var camera = Scene.AddChild("camera").At(3, 4, 20).Turned(15, 170, 5).Add(new Camera { HalfHeight = halfHeight });
        var point = camera.ScreenToWorld(new(270, 1440), depth: 12);

        AssertNear(new(270, 1440, 12), camera.WorldToScreen(point), 0.01f);
        // The point is a quarter across and three quarters up the screen, which is -0.5 and 0.5 in
        // clip space. Dividing by W matters for the perspective case, where no half height is
        // given.
        var clip = Vector4.Transform(point, camera.View.WorldToClip);
        AssertNear(new(-0.5f, 0.5f, 0), (clip / clip.W).AsVector3().WithZ(0));
    }
}
