namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// How the runners of the passing move step round one another: ten rays fan out across the way ahead, and each that
/// meets something pushes the direction to the right of that ray.
/// </summary>
public static class Steering
{
    const int Rays = 10;
    const float FirstRay = -90, RayStep = 20, Push = 0.5f;

    /// <summary>The direction to run, grown by the pushes of the rays that hit. It is not made a unit again.</summary>
    public static Vector3 AroundObstacles(SceneObject runner, Vector3 direction, float reach, Func<Collider, bool> blocks)
    {
        for (var i = 0; i < Rays; i++)
        {
            var ray = Quaternion.Around(Vector3.Up, FirstRay + RayStep * i) * runner.Forward;
            var hits = runner.Stage.Physics.CastThrough(new(runner.Position + Vector3.Up, ray), reach, hitTriggers: false);
            if (hits.Any(hit => !hit.Owner.IsUnder(runner) && blocks(hit.Collider)))
                direction += Vector3.Cross(Vector3.Up, ray) * Push;
        }
        return direction;
    }

    /// <summary>The unit direction from one point to another, or none when they are all but the same.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) < 0.00001f ? Vector3.Zero : Vector3.Normalize(to - from);

    /// <summary>Turns about the vertical to look along a direction, by at most so many degrees.</summary>
    public static void TurnTowards(SceneObject runner, Vector3 direction, float maxDegrees)
    {
        var flat = direction.WithY(0);
        if (flat.LengthSquared() < 1e-8f)
            return;
        var goal = Quaternion.Facing(flat);
        var angle = runner.Rotation.AngleTo(goal);
        runner.Rotation = angle <= maxDegrees || angle == 0 ? goal : Quaternion.Slerp(runner.Rotation, goal, maxDegrees / angle);
    }

    /// <summary>Turns about the vertical to face a point, keeping its other two angles.</summary>
    public static void Face(SceneObject runner, Vector3 point)
    {
        var flat = (point - runner.Position).WithY(0);
        if (flat.LengthSquared() > 1e-8f)
            runner.Rotation = Quaternion.Facing(flat);
    }
}
