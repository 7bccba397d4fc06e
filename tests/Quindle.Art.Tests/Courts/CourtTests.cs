/*
 * Holds what is drawn of the court to the same measures as its physics. Each test puts its own
 * hoop, ball or venue into the scene, and then either reads bounds and vertices at once or lets
 * the stage run first.
 */
namespace Quindle.Art.Tests;

public sealed class CourtTests : StageTest
{
    [Fact]
    public void WhatIsDrawnOfTheHoopIsWhatCollides()
    {
        const float Padding = 0.2f;
        var hoop = Scene.AddChild(Hoop.OnStand());
        foreach (var part in (SceneObject[])[hoop.Ring, hoop.Board!, hoop.Pole!])
        {
            var drawn = part.Get<MeshRenderer>().Mesh.Result.Bounds.Transformed(part.WorldMatrix);
            // A part may carry several colliders, so their boxes are joined, starting from the
            // empty one, into one box to set against the mesh's.
            var solid = part.Components.OfType<Collider>().Aggregate(Bounds.Empty, (box, collider) => box.Including(collider.Bounds));
            AssertNear(drawn.Min, solid.Min, Padding);
            AssertNear(drawn.Max, solid.Max, part == hoop.Pole ? Padding * 2 : Padding);
        }
        Assert.Equal(Court.RingCentre.Z - Court.BoardSetBack, hoop.Board!.Get<Collider>().Bounds.Max.Z, 0.001f);
        Assert.Equal(Court.FloorY, hoop.Pole!.Get<Collider>().Bounds.Min.Y, 0.001f);
    }

    [Fact]
    public void ACleanDropPassesTheRingAndMovesTheNet()
    {
        var hoop = Scene.AddChild(Hoop.OnStand());
        var ball = Scene.AddChild("Ball", Court.RingCentre + Vector3.Up).With(new Body());
        hoop.Net.Spheres.Add(ball.Add(new SphereCollider(Court.BallRadius)));

        Play(0.9f);

        // Lower than the net's end means that the ball went all the way through. The next check
        // levels out the height, so it looks only for a drift sideways.
        Assert.True(ball.Position.Y < Court.RingCentre.Y - Court.NetLength);
        AssertNear(Court.RingCentre, ball.Position.WithY(Court.RingCentre.Y));
        Assert.False(hoop.Net.IsAsleep);
    }

    [Fact]
    public void EveryBallLookIsBallSized()
    {
        Assert.All(BallLooks.All, look =>
        {
            // The farthest vertex from the mesh's centre, in ball radii: a plain sphere gives 1,
            // and a look may fall short by 5% or stick out by 40%.
            var reach = look.Mesh.Result.Vertices.Max(vertex => vertex.Position.Length()) / Court.BallRadius;
            Assert.True(reach is > 0.95f and < 1.4f, $"{look.Name} reaches {reach} radii.");
        });
    }

    [Fact]
    public void AVenueHoldsOnlyTheLookThatItShowsAndNothingSolid()
    {
        var venue = Scene.AddChild(Venue.Create(VenueKind.Street));
        venue.Switch(VenueKind.Stadium, 2);
        Step();
        var wanted = new List<string>();
        // Listening starts after the switch and a step, so the list holds only what Prepare asks
        // for with the second look in place.
        Stage.RecipeWanted += recipe => wanted.Add(recipe.Name);

        Stage.Prepare(Scene);

        Assert.Single(wanted, "Stadium floor");
        Assert.DoesNotContain("Street floor", wanted);
        Assert.Empty(Scene.FindBelow<Collider>(includeHidden: true));
    }
}
