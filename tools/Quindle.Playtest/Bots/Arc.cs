using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>Where a ball thrown on a fixed arc will be, as a player who has watched a few throws knows it.</summary>
static class Arc
{
    /// <summary>The ball's place at each step of game seconds of its flight from one point to another.</summary>
    public static IEnumerable<(float Seconds, Vector3 Ball)> Of(ProjectileThrow flight, Vector3 start, Vector3 target, float step)
    {
        var distance = Vector3.Distance(start, target);
        var angle = Maths.Radians(flight.firingAngle);
        var speed = MathF.Sqrt(distance * flight.gravity / MathF.Sin(2 * angle));
        var (forward, upward) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        var turn = Quaternion.Facing(target - start);
        for (var time = 0f; time < distance / forward; time += step)
            yield return (time, start + turn * new Vector3(0, upward * time - flight.gravity * time * time / 2, forward * time));
    }
}
