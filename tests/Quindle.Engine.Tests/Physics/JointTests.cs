/*
 * Checks that joints hold bodies together, respect their limits and let go when cut or when the
 * other body is destroyed. The tests let gravity or a moving kinematic body pull on a joint and
 * compare the resting pose with plain geometry. Those that release a joint then play one second,
 * in which free fall alone takes the ball below -5.
 */
namespace Quindle.Engine.Tests;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void AHingeSwingsUpToItsLimitUntilItIsCut()
    {
        var ball = Ball(new(2, 0, 0));
        // The anchor is in the ball's own space, so the pivot lies at the origin, 2 away. Gravity
        // swings the ball down to -30 degrees, which is (1.73, -1).
        var hinge = ball.Owner.Add(new Hinge { Anchor = new(-2, 0, 0), Limits = (-30, 80) });
        hinge.Tie(null);
        Play(3);
        AssertNear((Vector2.AtAngle(-30) * 2).WithZ(0), ball.Owner.Position, 0.06f);

        hinge.Cut();
        Play(1);
        Assert.True(ball.Owner.Position.Y < -5);
    }

    [Fact]
    public void ABallUnderItsSwingingRopeStaysAtTheRopesEnd()
    {
        var rope = Scene.AddChild("Rope").Add(new Body { IsKinematic = true });
        var ball = Ball(new(0, -5, 0));
        ball.Owner.SetParent(rope.Owner);
        ball.Owner.Add(new Hinge { Connected = rope });
        for (var i = 0; i < 120; i++)
        {
            rope.Owner.Turned(0, 0, 40 * MathF.Sin(i / 20f));
            Step();
            // Checking each frame catches a ball that lags behind the rope or is moved twice, by
            // its parent and by the hinge.
            AssertNear(new(0, -5, 0), ball.Owner.LocalPosition, 0.02f);
        }
    }

    [Fact]
    public void ASpringSagsByWeightOverStiffnessAndLetsGoWithItsOtherBody()
    {
        var hook = Scene.AddChild("Hook").Add(new Body { IsKinematic = true });
        var ball = Ball(default);
        ball.Owner.Add(new SpringJoint { Connected = hook, Stiffness = 20, Damping = 4, Slack = 1 });
        Play(5);
        // The spring pulls only beyond its slack of 1, and there balances the weight: 9.81 / 20 =
        // 0.49 further down.
        AssertNear(new(0, -1 - 9.81f / 20, 0), ball.Owner.Position, 0.02f);

        hook.Owner.Destroy();
        Play(1);
        Assert.True(ball.Owner.Position.Y < -5);
    }

    [Fact]
    public void BonesHandedToPhysicsFallInOnePieceAndWithinTheirLimits()
    {
        Floor();
        var figure = new SceneObject("Figure").At(0, 1, 0).Scaled(2);
        var bones = new List<Body>();
        for (var i = 0; i < 5; i++)
        {
            var bone = (bones.LastOrDefault()?.Owner ?? figure).AddChild("Bone", new(0, 0.5f, 0))
                .With(CapsuleCollider.Between(default, new(0, 0.5f, 0), 0.1f));
            if (i > 0)
                bone.Add(new RagdollJoint { Connected = bones[^1], Swing = 30, Twist = 10 });
            bones.Add(bone.Add(new Body { IsKinematic = true }));
        }
        // The figure enters the scene only once its bones, joints and bodies are in place.
        Scene.AddChild(figure);
        // A bend of 25 degrees stays within the swing limit of 30, so the joint starts from a pose
        // it allows.
        bones[2].Owner.Turned(0, 0, 25);
        Play(0.2f);
        bones.ForEach(bone => bone.IsKinematic = false);
        bones[^1].AddImpulse(new(-20, 0, 5));
        Play(4);

        Assert.All(bones, bone => Assert.InRange(bone.Owner.Position.Y, 0.1f, 1));
        Assert.All(bones.Skip(1), bone =>
        {
            AssertNear(new(0, 0.5f, 0), bone.Owner.LocalPosition, 0.02f);
            // The limit is 30 degrees, with 3 allowed for give. The first bone is skipped because
            // it has no joint.
            Assert.InRange((bone.Owner.LocalRotation * Vector3.Up).AngleTo(Vector3.Up), 0, 33);
        });
    }
}
