/*
 * Lets a test watch a component's life and act inside its callbacks. Created, Enabled, Start,
 * Disabled and Destroyed go through Note into the diary, while Step and PhysicsStep run only their
 * hooks, so the diary does not grow with time.
 */
namespace Quindle.Engine.Tests;

/// <summary>Writes its life's steps into a diary, and does what a test tells it to.</summary>
sealed class Probe(string name = "", List<string>? diary = null) : Component
{
    public Action? OnCreated { get; init; }
    public Action? OnStart { get; init; }
    public Action? OnStep { get; init; }
    public Action? OnPhysicsStep { get; init; }

    protected override void Created() => Note("created", OnCreated);

    protected override void Enabled() => Note("enabled");

    protected override void Start() => Note("start", OnStart);

    protected override void Disabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    protected override void Step() => OnStep?.Invoke();

    protected override void PhysicsStep() => OnPhysicsStep?.Invoke();

    void Note(string step, Action? then = null)
    {
        // Probes can share a diary, as the name tells them apart: "a" gives "a created". Without a
        // diary the hook still runs.
        diary?.Add($"{name} {step}");
        then?.Invoke();
    }
}
