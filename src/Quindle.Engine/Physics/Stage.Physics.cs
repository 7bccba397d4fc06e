namespace Quindle.Engine;

public sealed partial class Stage
{
    Physics? physics;
    Physics2D? physics2D;

    /// <summary>The world of 3D bodies. It is made when it is first needed.</summary>
    public Physics Physics => physics ??= new();

    /// <summary>The world of 2D bodies, which never meet the 3D ones. It is made when it is first needed.</summary>
    public Physics2D Physics2D => physics2D ??= new();

    void Simulate()
    {
        try
        {
            physics?.Solver.Step(Time.PhysicsStep);
            physics2D?.Solver.Step(Time.PhysicsStep);
        }
        catch (Exception fault)
        {
            Log.Error("A physics step failed.", fault);
        }
    }
}
