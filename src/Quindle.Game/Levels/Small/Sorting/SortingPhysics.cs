namespace Quindle.Game.Levels.Small.Sorting;

/// <summary>What the two sorting levels share of picking, dragging and sensing slots.</summary>
public static class SortingPhysics
{
    /// <summary>
    /// The balls' small sensing volumes; the slot volumes; and the balls' larger volumes that a finger picks them by,
    /// which sense nothing.
    /// </summary>
    public const int BallLayer = 20, SlotLayer = 21, GripLayer = 22;

    /// <summary>
    /// Balls do not sense each other: a ball's only neighbours are slots, so the one that it comes from is always a
    /// slot. What a finger picks a ball by touches nothing.
    /// </summary>
    public static void KeepBallsApart(Physics physics)
    {
        physics.IgnoreLayers(BallLayer, BallLayer);
        foreach (var layer in (int[])[BallLayer, SlotLayer, GripLayer])
            physics.IgnoreLayers(GripLayer, layer);
    }

    /// <summary>The first thing under the pointer within so many units, looking past the slot volumes.</summary>
    public static SceneObject? Pick(Physics physics, Camera camera, Vector2 pointer, float length) =>
        physics.Cast(camera.RayThrough(pointer), length, ~LayerMask.Of(SlotLayer))?.Owner;

    /// <summary>Where a held ball goes: under the finger, so far in front of the camera.</summary>
    public static Vector3 UnderFinger(Camera camera, Vector2 pointer, Vector3 offset) =>
        camera.ScreenToWorld(pointer + offset.XY, offset.Z);

    /// <summary>
    /// A ball of a kind, in its object's own units: the object carries the tag, a kinematic body and a sensing volume
    /// small enough to lie in one slot only, and a child the grip that is as big as the ball.
    /// </summary>
    public static SceneObject MakeBall(string tag, BallLook look, float radius, float senseRadius)
    {
        var ball = new SceneObject(tag) { Layer = BallLayer }.Tagged(tag);
        ball.AddChild(BallRenderer.Create(look, radius).Owner);
        ball.AddChild(new SceneObject("Grip") { Layer = GripLayer }).Tagged(tag)
            .Add(new SphereCollider(radius) { IsTrigger = true });
        return ball.With(
            new Body { IsKinematic = true, FeelsWhileKinematic = true },
            new SphereCollider(senseRadius) { IsTrigger = true });
    }

    /// <summary>A volume that a ball over it senses, on the slots' layer.</summary>
    public static SceneObject MakeSlot(string name, Vector3 localPosition, Vector3 size)
    {
        var slot = new SceneObject(name) { Layer = SlotLayer, LocalPosition = localPosition };
        return slot.With(new BoxCollider(size) { IsTrigger = true });
    }
}
