namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>Shows as many of the swinging hurdles as the level's variant asks for.</summary>
public sealed class ClockSwingHurdleManager : Component
{
    /// <summary>The level's variant sets it.</summary>
    public static int noOfHurdles { get; set; } = 1;

    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    protected override void Enabled() => EnableHurdles(noOfHurdles);

    public void EnableHurdles(int count)
    {
        for (var i = 0; i < hurdles.Count; i++)
            hurdles[i].IsShown = i < count;
    }
}
