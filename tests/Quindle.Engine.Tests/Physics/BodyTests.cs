/*
 * Puts rigid bodies into small scenes and checks where they end up, what they hear and what a step
 * costs. A test builds its scene with the inherited helpers, moves time on with Step or Play, and
 * compares the outcome with numbers worked out by hand. Frames come at 60 a second while physics
 * steps default to 0.02 s, so a frame holds one physics step or none, and several expected values
 * rest on that. Pile takes its stage as an argument because one of its two callers makes stages of
 * its own.
 */
namespace Quindle.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void AThousandCleanShotsAllDropThroughTheRingUntouched()
    {
        Stage.Time.Scale = 1.5f;
        var centre = new Vector3(0, -3.5f, -7.1f);
        var rim = Listen(Scene.AddChild("Ring", centre).Add(new RingCollider(0.9f, 0.05f)));
        var net = Listen(Scene.AddChild("Net", centre + Vector3.Down)
            .Add(new CylinderCollider(0.5f, 0.02f) { IsTrigger = true }));
        // The balls share layer 8 and fly through each other, so only the ring could turn one
        // aside.
        Stage.Physics.IgnoreLayers(8, 8);
        var gravity = -Stage.Physics.Gravity.Y;
        for (var volley = 0; volley < 10; volley++)
        {
            var balls = Enumerable.Range(0, 100).Select(_ =>
            {
                var range = Stage.Random.Range(17f, 38f);
                var way = Quaternion.FromAngles(0, Stage.Random.Range(-80f, 80f), 0) * Vector3.Back * range;
                // The apex is measured from the launch point, which lies 3 below the ring. The
                // flight is the climb to the apex plus the fall back to ring height: range 38
                // gives apex 18.2 and, at 9.81, 1.93 + 1.76 = 3.69 s. Dividing the way by that
                // time brings the ball over the centre just as it comes down to it.
                var (rise, apex) = (3f, 3 + range / 2.5f);
                var seconds = MathF.Sqrt(2 * apex / gravity) + MathF.Sqrt(2 * (apex - rise) / gravity);
                var ball = Ball(centre - way.WithY(rise), (way / seconds).WithY(MathF.Sqrt(2 * gravity * apex)));
                return ball.Owner.OnLayer(8);
            }).ToList();
            // Three real seconds at scale 1.5 are 4.5 s on the stage, longer than the longest
            // flight of about 3.7 s.
            Play(3);
            balls.ForEach(ball => ball.Destroy());
        }
        Assert.Empty(rim);
        Assert.Equal(1000, net.Count(line => line == "enter Ball"));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.005f)]
    public void AVelocityFliesItsExactArcEvenWhenItIsWrittenBackEachFrame(float step)
    {
        Stage.Time.PhysicsStep = step;
        var ball = Ball(default, new(10, 15, 0));
        for (var i = 0; i < 180; i++)
        {
            ball.Velocity = ball.Velocity;
            Step();
        }
        // 180 frames are 3 s, so x is 10 * 3 and y is 15 * 3 - 9.81 * 3² / 2. Adding gravity once
        // a step and then moving would miss by 9.81 * 3 * 0.02 / 2 = 0.29 at the longer step, far
        // beyond the tolerance.
        AssertNear(new(30, 45 - 9.81f * 4.5f, 0), ball.Owner.Position, 0.003f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    public void AFastBallSkipsNeitherAThinTriggerNorAThinBoard(float speed)
    {
        Zone("First", new(0, 0, 3), new(9, 9, 0.01f));
        Zone("Second", new(0, 0, 4), new(9, 9, 0.01f));
        Scene.AddChild("Board", new(0, 0, 6))
            .Add(new BoxCollider(9, 9, 0.02f) { Bounciness = 0.6f, BounceCombine = Combine.Greatest });
        for (var shot = 0; shot < 30; shot++)
        {
            var ball = Ball(Stage.Random.InsideSphere(), new(0, 0, speed), hasGravity: false);
            var listener = ball.Owner.Add(new Listener());
            Play(1);
            // At 60 the ball covers 1.2 in a step, more than its 0.76 diameter, so it can pass a
            // zone without overlapping it at any step. The slice leaves out what is heard when the
            // ball flies back through the zones.
            Assert.Equal(
                ["enter First", "exit First", "enter Second", "exit Second", "hit Board", "leave Board"], listener.Heard[..6]);
            AssertNear(new(0, 0, -0.6f * speed), ball.Velocity, 0.05f);
            AssertNear(Vector3.Back, listener.Last.Normal);
            Assert.Equal(speed, listener.Last.Speed, 0.01f);
            ball.Owner.Destroy();
        }
    }

    [Fact]
    public void ForcesAddUpAndActForOneStepWithinTheFreeAxes()
    {
        var ball = Ball(default, hasGravity: false);
        (ball.Mass, ball.Frozen, ball.AngularDrag) = (2, Freeze.Z | Freeze.RotationX, 0);
        ball.AddForce(new(100, 0, 100));
        ball.AddAcceleration(new(50, 0, 0));
        ball.AddImpulse(new(0, 6, 0));
        ball.AddTorque(new(900, 900, 0));
        Play(1);
        // One step of 0.02 s gives x (100 / 2 + 50) * 0.02 = 2, and the impulse gives y 6 / 2 = 3
        // at once. Playing a whole second shows that the force does not act again in later steps.
        AssertNear(new(2, 3, 0), ball.Velocity);
        // The 7 acts as a ceiling: a solid sphere of this mass and radius has an inertia of 0.4 *
        // 2 * 0.38² = 0.116, so 900 over one step would give about 156. Zero angular drag keeps
        // the spin from fading before it is read.
        AssertNear(new(0, 7, 0), ball.AngularVelocity);
    }

    [Fact]
    public void ABallComesToRestGrowsWithItsScaleAndFallsWhenItsLayerChanges()
    {
        Floor();
        var ball = Ball(new(0, 2, 0));
        var heard = Listen(ball);
        Play(2);
        Assert.True(ball.IsAsleep);
        AssertNear(new(0, BallRadius, 0), ball.Owner.Position, 0.02f);

        // A negative scale mirrors the ball, but its radius must grow by the size of the scale, to
        // 0.38 * 1.2 = 0.456.
        ball.Owner.Scaled(-1.2f);
        Play(2);
        AssertNear(new(0, BallRadius * 1.2f, 0), ball.Owner.Position, 0.02f);

        Stage.Physics.IgnoreLayers(0, 9);
        Play(0.1f);
        // The resting ball has to notice its new layer by itself. Free fall then takes it to about
        // 0.46 - 4.9 = -4.4 in one second.
        ball.Owner.Layer = 9;
        Play(1);
        Assert.True(ball.Owner.Position.Y < -4);
        Assert.Equal(["hit Floor", "leave Floor"], heard);
    }

    [Fact]
    public void AMovedColliderPushesAndAKinematicBodyIsLetGoAtRest()
    {
        var ball = Ball(new(2, 0, 0), hasGravity: false);
        var pusher = Scene.AddChild("Pusher").With(new BoxCollider(0.1f, 3, 3));
        var held = Ball(new(0, 9, 0), hasGravity: false);
        held.IsKinematic = true;
        held.Owner.SetParent(pusher);
        for (var i = 0; i < 60; i++)
        {
            pusher.Position += new Vector3(10 / 60f, 0, 0);
            Step();
        }
        Assert.True(ball.Owner.Position.X > 10);

        held.IsKinematic = false;
        Play(1);
        // The parent carried the body along at 10 a second. Had it kept that speed when let go, it
        // would now be near x = 20.
        AssertNear(new(10, 9, 0), held.Owner.Position);
    }

    [Fact]
    public void ABallRollsOverTrianglesWithoutTripping()
    {
        // Two flat triangles fill each unit of x from -2 to 38, so the ball crosses many inner
        // edges. A second hit, or a loss of speed from 8 * 3 = 24, would mean that it caught on
        // one.
        var strip = Enumerable.Range(-2, 40).SelectMany(x => new Vector3[]
        {
            new(x, 0, -2), new(x, 0, 2), new(x + 1, 0, 2), new(x, 0, -2), new(x + 1, 0, 2), new(x + 1, 0, -2),
        });
        Scene.AddChild("Slide").Add(new TriangleCollider(strip) { Friction = 0, FrictionCombine = Combine.Least });
        var ball = Ball(new(0, BallRadius + 0.1f, 0.3f), new(8, 0, 0));
        var heard = Listen(ball);
        Play(3);
        AssertNear(new(24, BallRadius, 0.3f), ball.Owner.Position, 0.2f);
        Assert.Equal(["hit Slide"], heard);
    }

    [Fact]
    public void AStackOfCratesAndDrumsStands()
    {
        Floor();
        // The colliders are raised by half their height, so an object's position is its underside
        // and the fifth one belongs at y = 4.
        var stack = Enumerable.Range(0, 5).Select(i => Scene.AddChild("Crate", new(0, i, 0)).With(
            new Body(),
            i == 4 ? new CylinderCollider { Centre = Vector3.Up / 2 } : new BoxCollider { Centre = Vector3.Up / 2 })).ToList();
        Play(5);
        AssertNear(new(0, 4, 0), stack[^1].Position, 0.08f);
    }

    [Fact]
    public void WhatIsDrawnMovesEvenlyWhileRulesReadWholeSteps()
    {
        var ball = Ball(default, new(6, 0, 0), hasGravity: false);
        var skin = ball.Owner.AddChild("Skin");
        Step(2);
        for (var i = 0; i < 12; i++)
        {
            var before = skin.DrawnPosition;
            Step();
            // A physics step moves the body 6 * 0.02 = 0.12, so its stepped position advances by
            // 0.12 or by nothing in a frame. The drawn position has to be blended between steps to
            // gain 0.1 every time.
            AssertNear(new(0.1f, 0, 0), skin.DrawnPosition - before);
        }
        ball.Owner.Position = new(50, 0, 0);
        // No step lies between, so a written position must show at once and not be glided to.
        AssertNear(new(50, 0, 0), skin.DrawnPosition);
    }

    [Fact]
    public void TwoRunsOfAPileEndTheSameBitForBit()
    {
        // The stages may run at the same time on different threads, so state shared between them
        // would also show up as a difference.
        var runs = Enumerable.Range(0, 3).AsParallel().Select(_ =>
        {
            using var stage = new Stage(seed: 7);
            var balls = Pile(stage, 60);
            for (var i = 0; i < 240; i++)
                stage.Step();
            return balls.Select(ball => ball.WorldMatrix).ToList();
        }).ToList();
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    [Fact]
    public void ASteadyStepMakesNoGarbage()
    {
        var balls = Pile(Stage, 60);
        Zone("Zone", default, new(3));
        // Six seconds let the pile settle and the buffers grow before the count of allocated bytes
        // is taken.
        Play(6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(0.5f);
        Stage.Physics.Cast(new(new(0, 9, 0), Vector3.Down), mask: LayerMask.Of(5));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(balls, ball => Assert.InRange(ball.Position.Y, 0.3f, 5));
    }

    static List<SceneObject> Pile(Stage stage, int count)
    {
        stage.Scene.AddChild("Floor", new(0, -0.5f, 0)).With(new BoxCollider(20, 1, 20));
        // Each wall's inner face is 2.5 - 0.5 = 2 from the axis, so the four turned walls form a
        // shaft 4 wide that keeps the balls together.
        for (var side = 0; side < 4; side++)
            stage.Scene.AddChild("Wall").Turned(0, side * 90, 0).With(new BoxCollider(6, 80, 1) { Centre = new(0, 0, 2.5f) });
        // Heights rise by 0.3, less than a ball's diameter, so neighbours can start overlapped and
        // be pushed apart. The sideways offsets come from the stage's own random source, so equal
        // seeds give equal piles.
        return
        [
            .. Enumerable.Range(0, count).Select(i => stage.Scene
                .AddChild("Ball", stage.Random.InsideSphere().WithY(1 + i * 0.3f))
                .With(new Body(), new SphereCollider(BallRadius))),
        ];
    }
}
