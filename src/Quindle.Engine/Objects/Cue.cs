namespace Quindle.Engine;

/// <summary>The steps of a <see cref="Component"/>, named as its methods are.</summary>
enum Cue
{
    PhysicsStep,
    Step,
    Animate,
    LateStep,
    Follow,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
}
