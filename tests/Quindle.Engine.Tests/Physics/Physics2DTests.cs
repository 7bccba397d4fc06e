/*
 * Checks the flat physics: motion, fast contacts, edge and polygon shapes, mirrored objects and
 * event reports. Bodies move in x and y on ordinary scene objects, so depth and turns about other
 * axes come from the scene. The local Ball makes a body of radius 0.3, and the nested Listener
 * records lines as the 3D one does, but without stays or the end of a collision.
 */
namespace Quindle.Engine.Tests;

public sealed class Physics2DTests : StageTest
{
    /// <summary>
    /// The outline is hollow: walls 0.2 thick stand on a floor whose upper face is at y = 0.2, open
    /// at the top.
    /// </summary>
    static readonly Vector2[] Cup =
        [new(-1, 1), new(-1, 0), new(1, 0), new(1, 1), new(0.8f, 1), new(0.8f, 0.2f), new(-0.8f, 0.2f), new(-0.8f, 1)];

    [Fact]
    public void AForceGivesAnExactArcAndSpinIsAnticlockwiseInDegrees()
    {
        Stage.Physics2D.Gravity = new(0, -30);
        var ball = Ball(default);
        ball.Owner.At(0, 0, -2);
        (ball.Mass, ball.GravityScale, ball.AngularDrag, ball.AngularVelocity) = (2, 0.5f, 0, 90);
        ball.AddForce(new(500, 2000));
        Play(1);
        // One 0.02 s step turns the force into a velocity of (5, 20) at mass 2. Gravity is -30 *
        // 0.5 = -15, which takes off 7.5 in one second, and the depth of -2 is kept.
        AssertNear(new(5, 20 - 7.5f, -2), ball.Owner.Position);
        // 90 degrees a second for one second turns the right side to face up.
        AssertNear(Vector3.Up, ball.Owner.Right);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(-40)]
    public void AFastBallIsSeenByAThinTriggerAndBouncesOffEitherSideOfAnEdge(float speed)
    {
        var side = MathF.Sign(speed);
        Scene.AddChild("Zone", new(-2 * side, 0, 0)).Add(new BoxCollider2D(0.01f, 9) { IsTrigger = true });
        Scene.AddChild("Line").Add(new EdgeCollider2D(new(0, -5), new(0, 0), new(0, 5)) { Bounciness = 1 });
        for (var shot = 0; shot < 20; shot++)
        {
            var ball = Ball(new Vector2(-5 * side, 0) + Stage.Random.InsideCircle());
            (ball.GravityScale, ball.Velocity) = (0, new(speed, 0));
            var heard = ball.Owner.Add(new Listener()).Heard;
            Play(0.5f);
            // The ball crosses the zone on its way in and again after the bounce, and the corner
            // in the middle of the line adds no second hit.
            Assert.Equal(["enter Zone", "exit Zone", "hit Line", "enter Zone", "exit Zone"], heard);
            // Half the speed comes back, although the line's bounciness is 1, because the ball's
            // own is left at its default and counts too.
            Assert.Equal(-speed / 2, ball.Velocity.X, 0.1f);
            ball.Owner.Destroy();
        }
    }

    [Fact]
    public void ABallRollsOnALineThatIsRedrawnEachFrameAndMeetsItOnce()
    {
        var line = Scene.AddChild("Line").Add(new EdgeCollider2D());
        var ball = Ball(new(0.2f, 0.32f));
        var heard = ball.Owner.Add(new Listener()).Heard;
        var points = new List<Vector2>();
        for (var i = 0; i < 180; i++)
        {
            points.Add(new(i * 0.3f, i * -0.06f));
            // The same list goes in each frame, one point longer. The collider has to take up the
            // new shape without treating the ball's contact as a new one.
            line.Points = points;
            Step();
        }
        Assert.Equal(["hit Line"], heard);
        // The slope falls 0.06 in 0.3. Under a gravity of 9.81 a rolling disc gets two thirds of
        // the sliding acceleration and reaches about 5.9 in 3 s, while one sliding without
        // friction would reach about 8.7, so the range proves that it rolls.
        Assert.InRange(ball.Owner.Position.X, 5, 6.5f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 180)]
    public void AMirroredCupHoldsABallAtRestAndCarriesItWithoutGarbage(float scale, float yaw)
    {
        // A scale of -1 and a half turn both send the collider's centre from x = 3 to -3.
        var cup = Scene.AddChild("Cup").Scaled(scale, 1, 1).Turned(0, yaw, 0)
            .Add(new PolygonCollider2D(Cup) { Centre = new(3, 0) });
        cup.Owner.Add(new CircleCollider2D { Centre = new(3, 0.5f), IsTrigger = true });
        var ball = Ball(new(-3, 2));
        Play(2);
        // The ball rests at 0.2 + 0.3 = 0.5 on the inner floor.
        AssertNear(new(-3, 0.5f, 0), ball.Owner.Position, 0.02f);
        Assert.True(ball.Velocity.Length() < 0.01f);
        // The point lies within the left wall, which spans -4 to -3.8 there.
        Assert.Equal([cup], Stage.Physics2D.InCircle(new(-3.9f, 0.9f)));
        // The ray goes down beside the ball to the inner floor, 2 - 0.2 = 1.8. A shape closed over
        // the hollow would be met at the rim, after 1.
        Assert.Equal(1.8f, Stage.Physics2D.Cast(new(-2.4f, 2), -Vector2.UnitY)!.Value.Distance, 0.01f);

        var garbage = 0L;
        for (var i = 0; i < 120; i++)
        {
            cup.Owner.Position += new Vector3(0, 0.02f, 0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            // Each frame overwrites the figure, so the assertion judges the last frame, and
            // earlier ones may allocate.
            garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The cup rose 120 * 0.02 = 2.4, which lifts the ball from 0.5 to 2.9.
        Assert.Equal(2.9f, ball.Owner.Position.Y, 0.1f);
        Assert.Equal(0, garbage);
    }

    [Fact]
    public void AKinematicBodyMeetsTriggersAndAFrozenAxisHoldsAgainstAPush()
    {
        var ball = Ball(default);
        ball.IsKinematic = true;
        var heard = ball.Owner.Add(new Listener()).Heard;
        var gate = Scene.AddChild("Gate", new(2, 0, 0)).Add(new BoxCollider2D(0.1f) { IsTrigger = true });
        Sweep();
        Assert.Equal(["enter Gate", "exit Gate"], heard);

        (ball.IsKinematic, ball.GravityScale, ball.Frozen, gate.IsTrigger) = (false, 0, Freeze.X, false);
        Sweep();
        // The first sweep left two lines, so the third is the first thing heard from the gate once
        // it is solid.
        Assert.Equal("hit Gate", heard[2]);
        Assert.Equal(0, ball.Owner.Position.X);

        void Sweep()
        {
            for (var i = 0; i < 40; i++)
            {
                // The gate goes from 2 to -1.9 and so passes right over the ball at the origin.
                gate.Owner.At(2 - i * 0.1f, 0, 0);
                Step();
            }
        }
    }

    [Fact]
    public void AContactIsToldWhereTheShapesMeetAndNotBeforeEvenUnderAMovedParent()
    {
        Scene.AddChild("Floor", new(5, -0.5f, 0)).Add(new BoxCollider2D(1, 1));
        var parent = Scene.AddChild("Parent", new(5, 0, 0));
        var ball = parent.AddChild("Ball", new(0, 2, 0)).With(new CircleCollider2D(0.3f)).Add(new Body2D());
        var listener = ball.Owner.Add(new Listener());
        Play(2);
        Assert.Equal(["hit Floor"], listener.Heard);
        AssertNear(new(5, 0.3f, 0), ball.Owner.Position, 0.02f);
        // The point is in world space at the floor's top, which shows that the hit is told on
        // touching and not while the ball is still approaching.
        Assert.Equal(5, listener.Points[0].X, 0.05f);
        Assert.Equal(0, listener.Points[0].Y, 0.05f);
    }

    Body2D Ball(Vector2 position) =>
        Scene.AddChild("Ball", position.WithZ(0)).With(new CircleCollider2D(0.3f)).Add(new Body2D());

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void TriggerEntered2D(Collider2D other) => Heard.Add($"enter {other.Owner.Name}");

        protected override void TriggerExited2D(Collider2D other) => Heard.Add($"exit {other.Owner.Name}");

        public List<Vector2> Points { get; } = [];

        protected override void CollisionBegan2D(Collision2D collision)
        {
            Heard.Add($"hit {collision.Other.Owner.Name}");
            // Only hits add a point, so its index counts hits and not lines in Heard.
            Points.Add(collision.Point);
        }
    }
}
