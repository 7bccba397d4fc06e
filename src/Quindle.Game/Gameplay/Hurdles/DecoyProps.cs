namespace Quindle.Game.Gameplay;

/// <summary>Two ball machines that play catch with beach balls across the line of the shot, just before the ring.</summary>
static class DecoyProps
{
    /// <summary>Where the balls cross the court: in front of the ring, where every shot drops through at about one height.</summary>
    static readonly Vector3 Middle = Court.RingCentre + new Vector3(0, 3.1f, 3);

    const int BeachBall = 12;

    const float MachineX = 8, MachineTop = 3, Lane = 0.75f, BallRadius = 0.55f;

    /// <summary>Each ball sinks this far into a machine's hopper between throws.</summary>
    const float Sink = 0.3f;

    static float FloorY => Court.FloorY;
    static float RimY => FloorY + MachineTop;

    /// <summary>The seconds of one throw, which a ball falling freely from the top of the arc would take.</summary>
    static readonly float ThrowSeconds = 2 * MathF.Sqrt(2 * (Middle.Y - RimY) / 9.81f);

    static readonly Mesh Machine = new("Ball machine", mesh =>
    {
        mesh.Box(new(0, 0.35f, 0), new(2.2f, 0.7f, 2.8f), Palette.Navy, bevel: 0.2f);
        mesh.Cylinder(new(0, 0.6f, 0), new(0, MachineTop - 0.9f, 0), 0.42f, Palette.Frost);
        mesh.Box(new(0, MachineTop - 0.55f, 0), new(1.7f, 0.9f, 2.6f), Palette.Teal, bevel: 0.25f);
        mesh.Box(new(0, MachineTop - 0.08f, 0), new(1.9f, 0.16f, 2.8f), Palette.Gold, bevel: 0.07f);
        mesh.Sphere(new(0.9f, MachineTop - 0.55f, 0), 0.28f, Palette.Red);
    });

    public static SceneObject ThrownBalls()
    {
        var root = new SceneObject("Thrown balls");
        foreach (var side in (float[])[-1, 1])
        {
            var machine = root.AddProp(Machine, HurdleParts.Paint).At(Middle.WithY(FloorY) + Vector3.Right * side * MachineX);
            machine.Turned(0, side * 90, 0).AddShadow(1.9f);
        }
        var throws = new Track[2];
        for (var i = 0; i < throws.Length; i++)
        {
            var ball = root.AddChild(BallRenderer.Create(BallLooks.All[BeachBall], BallRadius)).Owner;
            ball.Name = $"Beach ball {i + 1}";
            ball.Add(new SphereCollider(Court.BallRadius));
            ball.AddShadow(BallRadius * 2.2f);
            var lead = i * ThrowSeconds / 2;
            throws[i] = Track.Position(ball.Name, time => At(time + lead));
        }
        root.Looping("Catch", 2 * ThrowSeconds, throws);
        return root;
    }

    /// <summary>Thrown one way in the near lane, and back in the far lane: two balls never meet.</summary>
    static Vector3 At(float time)
    {
        var lap = time / ThrowSeconds % 2;
        var (share, goesRight) = lap < 1 ? (lap, true) : (lap - 1, false);
        var x = MachineX * (goesRight ? 2 * share - 1 : 1 - 2 * share);
        var top = Middle.Y - RimY + Sink;
        var y = RimY - Sink + top * 4 * share * (1 - share);
        return new(x, y, Middle.Z + (goesRight ? Lane : -Lane));
    }
}
