/*
 * Supplies the scene pieces and the recording component that the 3D physics tests share. Listen
 * adds a Listener to a component's object and returns its live list, which fills as the stage
 * steps and can be read at any later time. Pieces join the inherited stage's scene at once, but
 * nothing happens to them until a test steps it.
 */
namespace Quindle.Engine.Tests;

/// <summary>Balls, floors and a listener, at the game's sizes.</summary>
public abstract class PhysicsTest : StageTest
{
    protected const float BallRadius = 0.38f;

    /// <summary>
    /// The collider and the starting velocity are set before the object joins the scene, so the
    /// body enters it complete.
    /// </summary>
    protected Body Ball(Vector3 position, Vector3 velocity = default, bool hasGravity = true) => Scene.AddChild(
        new SceneObject("Ball").At(position).With(new SphereCollider(BallRadius))
            .Add(new Body { Velocity = velocity, HasGravity = hasGravity }));

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top is y = 0 and a resting ball's centre is at
    /// its radius.
    /// </summary>
    protected BoxCollider Floor() => Scene.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider(200, 1, 200));

    protected BoxCollider Zone(string name, Vector3 position, Vector3 size) =>
        Scene.AddChild(name, position).Add(new BoxCollider(size) { IsTrigger = true });

    protected static List<string> Listen(Component to) => to.Owner.Add(new Listener()).Heard;

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Collision Last { get; private set; }
        public Action? OnEnter { get; init; }

        protected override void TriggerEntered(Collider other)
        {
            // The line is written before the hook runs, so it stays even when the hook throws.
            Heard.Add($"enter {other.Owner.Name}");
            OnEnter?.Invoke();
        }

        /// <summary>
        /// Stays are only counted, which keeps Heard free of a line for every step.
        /// </summary>
        protected override void TriggerStayed(Collider other) => Stays++;

        protected override void TriggerExited(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        protected override void CollisionBegan(Collision collision)
        {
            Heard.Add($"hit {collision.Other.Owner.Name}");
            Last = collision;
        }

        protected override void CollisionEnded(Collision collision) => Heard.Add($"leave {collision.Other.Owner.Name}");
    }
}
