namespace Quindle.Game.Shot;

/// <summary>Makes the kit's hoops count: tags, triggers and aim points, and the floor that ends a miss.</summary>
public static class ScoringHoop
{
    /// <summary>So narrow that a ball outside the ring cannot touch them, and more than a ball apart.</summary>
    const float RingTriggerRadius = 0.3f, NetTriggerRadius = 0.25f, NetTriggerDepth = 1.15f, TriggerHeight = 0.1f;

    const float CourtReach = 90, WallThickness = 10;

    /// <summary>The hoop on its stand, in its place on the court while its own object is left at the origin.</summary>
    public static BasketballHoopControl Create(BoardFace face = BoardFace.Light)
    {
        var root = new SceneObject("Scoring hoop");
        var stand = root.AddChild(Hoop.OnStand(face).MadeToScore());
        var aims = root.AddChild(AimPoints.Create());
        aims.Owner.At(Court.RingCentre);
        return root.Add(new BasketballHoopControl
        {
            Stand = stand,
            Aims = aims,
            basketballRingControl = stand.Ring.Add(new BasketballRingControl()),
            basketballNetControl = stand.Net.Owner.Get<BasketballNetControl>(),
        });
    }

    /// <summary>Tags a hoop's parts and gives it both triggers, so that a ball through it is a goal.</summary>
    /// <param name="multiplier">Makes it a bonus basket of 1, 2, 3, 5, 10, 15 or 20 times the points.</param>
    public static Hoop MadeToScore(this Hoop hoop, int? multiplier = null)
    {
        hoop.Board?.Tagged(ShotTags.Backboard);
        hoop.Pole?.Tagged(ShotTags.Pole);
        hoop.Net.Owner.Add(new BasketballNetControl { cloth = hoop.Net });

        var ring = hoop.Ring.Tagged(ShotTags.Ring);
        var mouth = AddDisc(ring, ShotTags.RingTrigger, RingTriggerRadius, depth: 0);
        AddDisc(ring, ShotTags.NetTrigger, NetTriggerRadius, NetTriggerDepth);
        if (multiplier is { } times)
            mouth.AddChild("Multiplier").Tagged(ShotTags.Basket(times));
        ring.AddChild("Funnel").With(
            new CylinderCollider(Court.RingRadius - Court.BallRadius, NetTriggerDepth)
            {
                Centre = Vector3.Down * NetTriggerDepth / 2,
                IsTrigger = true,
            },
            new NetFunnel { Net = hoop.Net });
        return hoop;
    }

    /// <summary>The court's solid floor, and the zones round it in which a stray ball is lost.</summary>
    public static SceneObject Floor()
    {
        var floor = new SceneObject("Floor").At(Court.UnderRing).Tagged(ShotTags.Floor).With(
            new BoxCollider(CourtReach * 2, WallThickness, CourtReach * 2)
            {
                Centre = Vector3.Down * WallThickness / 2,
                Bounciness = 0.7f,
            });
        for (var side = 0; side < 4; side++)
        {
            floor.AddChild(ShotTags.FailZone).Tagged(ShotTags.FailZone).Turned(0, side * 90, 0).Add(
                new BoxCollider(CourtReach * 2, CourtReach, WallThickness)
                {
                    Centre = Vector3.Forward * CourtReach,
                    IsTrigger = true,
                });
        }
        return floor;
    }

    static SceneObject AddDisc(SceneObject ring, string tag, float radius, float depth) =>
        ring.AddChild(tag, Vector3.Down * depth).Tagged(tag)
            .With(new CylinderCollider(radius, TriggerHeight) { IsTrigger = true });
}
