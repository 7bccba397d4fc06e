using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.State;

/// <summary>Switches the gameplay scene's extra light off for the level types that play without it.</summary>
public sealed class LightingManager : Component
{
    public static LightingManager? instance { get => field.OrNull(); private set; }

    public required SceneObject light1 { get; init; }

    public void LightManager()
    {
        if (GameConstants._levelType_Status is hoopswish or spinball or matchpair3d or sortballshorizontal
            or sortballsvertical or basketsblocks or vacuumballs or drawlinedunk or runNdunk)
            light1.Hide();
    }

    protected override void Created() => instance ??= this;
}
