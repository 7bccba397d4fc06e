namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// One pass move on the court, the hoop being at -z: where the five team mates and five defenders stand, where the
/// receivers run, and at which angle the camera first stands. Open lanes lead to the receivers; defenders stand
/// across all the others.
/// </summary>
public sealed record SimulationLayout(Vector2[] Team, Vector2[] Defenders, Vector2[] Runs, int CameraAngle)
{
    /// <summary>The floor of the passing move.</summary>
    public const float Floor = Court.FloorY;

    /// <summary>Two passes, to players 2 and 4; 2 runs on before the second, and 4 runs to shoot.</summary>
    public static readonly SimulationLayout TwoPasses = new(
        Team: [new(-10, 42), new(-23, 27), new(12, 36), new(22, 16), new(-11, 17)],
        Defenders: [new(-17, 34), new(5, 31), new(17, 22), new(-1, 6), new(-11, 27)],
        Runs: [new(12, 28), new(-4, 15)],
        CameraAngle: -70);

    /// <summary>Three passes, to players 2, 3 and 4; 3 stands still, and 4 runs to shoot.</summary>
    public static readonly SimulationLayout ThreePasses = new(
        Team: [new(14, 42), new(26, 22), new(-1, 26), new(-14, 11), new(4, 3)],
        Defenders: [new(20, 31), new(6, 16), new(-14, 24), new(-10, 2), new(14, 8)],
        Runs: [new(-4, 21), new(9, 10)],
        CameraAngle: 44);

    /// <summary>One pass, to player 2, who runs to shoot.</summary>
    public static readonly SimulationLayout OnePass = new(
        Team: [new(18, 30), new(16, 12), new(-6, 30), new(4, 44), new(26, 44)],
        Defenders: [new(16, 21), new(8, 37), new(22, 38), new(-16, 28), new(-2, 8)],
        Runs: [new(-14, 19)],
        CameraAngle: 90);

    /// <summary>By variant: two passes, three, then one.</summary>
    public static readonly SimulationLayout[] Variants = [TwoPasses, ThreePasses, OnePass];

    public static Vector3 OnFloor(Vector2 spot) => new(spot.X, Floor, spot.Y);

    /// <summary>The passes before the shot, by variant; none past the last.</summary>
    public static int PassesOf(int variant) => variant switch { 0 => 2, 1 => 3, 2 => 1, _ => 0 };
}
