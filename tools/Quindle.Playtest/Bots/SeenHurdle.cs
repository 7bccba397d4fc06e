using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Playtest.Bots;

/// <summary>
/// A hurdle that swings or drifts across a throw, as a player sees it: the round parts of it, and the rhythm that it keeps,
/// learnt from where it has been. It reads only where things are and how big they are.
/// </summary>
abstract class SeenHurdle
{
    protected readonly Rhythm rhythm = new();

    public abstract SceneObject Owner { get; }

    public bool IsKnown => rhythm.IsKnown;

    /// <summary>Game seconds for its round there and back.</summary>
    public float Period => rhythm.Period;

    /// <summary>Looks once more. Call it every frame.</summary>
    public abstract void Look(float now);

    /// <summary>The middle and the radius of each of its round parts at a moment.</summary>
    public abstract IEnumerable<(Vector3 Centre, float Radius)> PartsAt(float time);

    /// <summary>The least room between a ball and the hurdle at a moment; less than nothing is a hit.</summary>
    public float RoomFor(Vector3 ball, float ballRadius, float time) =>
        PartsAt(time).Min(part => Vector3.Distance(ball, part.Centre) - part.Radius - ballRadius);

    /// <summary>How far to one side of a line straight ahead it stands at a moment, clear of it by its size.</summary>
    public float AsideOf(float lineX, float time) =>
        PartsAt(time).Min(part => MathF.Abs(part.Centre.X - lineX) - part.Radius);

    /// <summary>The clouds and pendulums in sight.</summary>
    public static IEnumerable<SeenHurdle> In(SceneObject scene) =>
        scene.FindBelow<Shuttle>().Where(cloud => cloud.Owner.IsActive).Select(cloud => (SeenHurdle)new Drifting(cloud.Owner))
            .Concat(scene.FindBelow<Pendulum>().Where(swing => swing.Owner.IsActive).Select(swing => new Swinging(swing.Owner)));

    static (Vector3 Offset, float Radius) Part(SceneObject owner, Collider collider) =>
        (collider.Bounds.Centre - owner.Position, collider.Bounds.Size.X / 2);

    /// <summary>A thing that drifts from side to side, its parts about its middle.</summary>
    sealed class Drifting(SceneObject owner) : SeenHurdle
    {
        readonly (Vector3 Offset, float Radius)[] parts = [.. owner.Components.OfType<SphereCollider>().Select(sphere => Part(owner, sphere))];

        public override SceneObject Owner => owner;

        public override void Look(float now) => rhythm.See(now, owner.Position.X);

        public override IEnumerable<(Vector3 Centre, float Radius)> PartsAt(float time)
        {
            var middle = owner.Position.WithX(rhythm.At(time));
            return parts.Select(part => (middle + part.Offset, part.Radius));
        }
    }

    /// <summary>A weight that swings from a pivot, about the line of sight; the rhythm is its angle from hanging.</summary>
    sealed class Swinging(SceneObject owner) : SeenHurdle
    {
        readonly SphereCollider bob = owner.FindBelow<SphereCollider>().Single();

        public override SceneObject Owner => owner;

        float Length => Vector3.Distance(owner.Position.WithZ(0), bob.Bounds.Centre.WithZ(0));

        public override void Look(float now)
        {
            var away = bob.Bounds.Centre - owner.Position;
            rhythm.See(now, MathF.Atan2(away.X, -away.Y));
        }

        public override IEnumerable<(Vector3 Centre, float Radius)> PartsAt(float time)
        {
            var angle = rhythm.At(time);
            var centre = owner.Position + new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0) * Length;
            yield return (centre.WithZ(bob.Bounds.Centre.Z), bob.Bounds.Size.X / 2);
        }
    }
}
