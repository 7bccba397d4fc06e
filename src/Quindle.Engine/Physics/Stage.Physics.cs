namespace Quindle.Engine;

public sealed partial class Stage
{
    Physics? physics;

    /// <summary>The world of 3D bodies. It is made when it is first needed.</summary>
    public Physics Physics => physics ??= new(this);

    void Simulate()
    {
        physics?.Solver.Step(Time.PhysicsStep);
    }
}
