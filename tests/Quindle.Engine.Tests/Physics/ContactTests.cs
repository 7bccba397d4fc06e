/*
 * Checks which contact events are told, to whom and how often, and what queries and cloth make of
 * colliders. Listeners write down lines such as "enter Ball" while the stage runs, and the tests
 * compare the whole list, so an event too many fails as surely as a missing one. Changes are made
 * between steps, and mostly played for a moment before the lists are read.
 */
namespace Quindle.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void SwitchingOnGivesAFreshEnterAndNothingElseGivesAnything()
    {
        var zone = Zone("Zone", default, new(3));
        var ball = Ball(default, hasGravity: false);
        // The listener is switched off and still hears: 0.1 s holds five steps of 0.02 s, which
        // gives five stays.
        var listener = zone.Owner.Add(new Listener { IsEnabled = false });
        Play(0.1f);
        Assert.Equal(5, listener.Stays);

        // The changes build on one another and the ball stays inside the zone throughout. Even
        // switching the zone off tells no exit.
        Action[] silent =
        [
            () => ball.IsKinematic = true,
            () => ball.Owner.SetParent(Scene.AddChild("Hand").Scaled(3).Turned(10, 20, 30)),
            () => ball.Owner.Get<Collider>().IsTrigger = true,
            () => ball.IsKinematic = false,
            () => zone.IsEnabled = false,
        ];
        foreach (var change in silent)
        {
            change();
            Play(0.1f);
        }
        Assert.Equal(["enter Ball"], listener.Heard);

        zone.IsEnabled = true;
        Play(0.1f);
        // No step runs between hiding and showing, yet the pair counts as a new arrival and gives
        // another enter without an exit.
        ball.Owner.Hide();
        ball.Owner.Show();
        Play(0.1f);
        ball.Owner.Position = new(9, 0, 0);
        Play(0.1f);
        Assert.Equal(["enter Ball", "enter Ball", "enter Ball", "exit Ball"], listener.Heard);
    }

    [Fact]
    public void AKinematicBodyHearsThroughItsChildColliderAndFeelsWallsIfAsked()
    {
        Zone("Zone", new(3, 0, 0), new(0.01f, 3, 3));
        Scene.AddChild("Wall", new(6, 0, 0)).With(new BoxCollider(0.1f, 3, 3));
        var body = Scene.AddChild("Ball").Add(new Body { IsKinematic = true, FeelsWhileKinematic = true });
        body.Owner.AddChild("Skin").With(new SphereCollider(0.2f));
        var heard = Listen(body);
        for (var i = 0; i < 20; i++)
        {
            Step();
            // A leap of 0.55 is longer than the sphere's 0.4 diameter. Around the zone at 3 the
            // body stands at 2.75 and then 3.30, where the sphere spans 2.55 to 2.95 and 3.10 to
            // 3.50, so only the path between the two touches it.
            body.Owner.Position += new Vector3(0.55f, 0, 0);
        }
        Assert.Equal(["enter Zone", "exit Zone", "hit Wall", "leave Wall"], heard);
    }

    [Fact]
    public void ACoinThatHidesItselfAndFailsIsTakenOnceAndStillHeard()
    {
        var coin = Zone("Coin", default, new(3)).Owner;
        coin.Add(new Listener
        {
            OnEnter = () =>
            {
                coin.Hide();
                throw new InvalidOperationException();
            },
        });
        // Both balls start inside the coin, so they reach it in the same step, and only one may
        // take it.
        List<string>[] heard = [Listen(Ball(Vector3.Left)), Listen(Ball(Vector3.Right))];
        Play(0.1f);
        // The coin's own handler hides it and throws, but the ball already being served still
        // hears its enter, while the other hears nothing.
        Assert.Equal(["enter Coin"], heard.SelectMany(lines => lines));
        Assert.Contains("TriggerEntered", Assert.Single(Errors));
        // The error was expected. Left in the list, it would fail the test when the stage is
        // disposed.
        Errors.Clear();
    }

    [Fact]
    public void CollidersOutliveTheirBodyAsWallsAndIgnoredPairsPass()
    {
        var shelf = Scene.AddChild("Shelf").Add(new BoxCollider(9, 1, 9));
        var body = shelf.Owner.Add(new Body { IsKinematic = true });
        var (kept, dropped) = (Ball(new(0, 1, 0)), Ball(new(2, 1, 0)));
        Play(0.5f);
        body.Destroy();
        // The dropped ball already rests on the shelf, so ignoring the pair must end a standing
        // contact. It then falls about 4.9, while the kept ball stays at 0.5 + 0.38 = 0.88.
        Stage.Physics.Ignore(shelf, dropped.Owner.Get<Collider>());
        Play(1);
        Assert.True(kept.Owner.Position.Y > 0.8f);
        Assert.True(dropped.Owner.Position.Y < -3);
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheyStandNow()
    {
        var around = Zone("Around", default, new(1));
        var zone = Zone("Zone", new(0, 0, 3), new(1));
        var ball = Ball(new(50, 0, 0));
        Step(2);
        // No step follows this move, so the queries below must find the ball at its new place
        // without one.
        ball.Owner.At(0, 0, 6).OnLayer(4);
        var (physics, ray) = (Stage.Physics, new Ray(default, Vector3.Forward));

        // The ray starts inside Around, which is not reported. The zone's near face is at 2.5,
        // which is why a length of 2 finds nothing.
        Assert.Equal(zone, physics.Cast(ray)?.Collider);
        Assert.Null(physics.Cast(ray, length: 2));
        Assert.Equal(ball.Owner, physics.Cast(ray, hitTriggers: false)?.Owner);
        var hit = physics.Cast(ray, mask: LayerMask.Of(4))!.Value;
        AssertNear(new(0, 0, 6 - BallRadius), hit.Point);
        AssertNear(Vector3.Back, hit.Normal, 0.02f);
        Assert.Equal(["Zone", "Ball"], physics.CastThrough(ray).Select(each => each.Owner.Name));
        // The sphere reaches from z = 0.4 to 2.6 and so overlaps the faces at 0.5 and 2.5 by 0.1
        // each.
        Assert.Equal([around, zone], physics.InSphere(new(0, 0, 1.5f), 1.1f));
    }

    [Fact]
    public void ClothGivesWayToABallComesBackAndTravelsWithItsObject()
    {
        var cloth = Scene.AddChild("Net").Add(new Cloth([default, Vector3.Down, Vector3.Down * 2], [0], [(0, 1), (1, 2)]));
        var ball = Ball(new(-2, -2, 0), new(4, 0, 0), hasGravity: false);
        cloth.Spheres.Add(ball.Owner.Get<SphereCollider>());
        Play(0.5f);
        Assert.True(cloth.Points[2].X > 0.2f);
        // The cloth is pushed aside without slowing the ball.
        AssertNear(new(4, 0, 0), ball.Velocity);

        Play(8);
        Assert.True(cloth.IsAsleep);
        cloth.Owner.At(30, 0, 0).Scaled(2);
        Step();
        // The last point hangs 2 below the object, doubled by the scale, and gets there in one
        // step although the cloth was asleep.
        AssertNear(new(30, -4, 0), cloth.Points[2]);
    }
}
