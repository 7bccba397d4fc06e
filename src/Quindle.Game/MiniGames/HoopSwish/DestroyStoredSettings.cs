namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>A switch for testing a first start: on, it wipes every stored setting when it starts. It ships off.</summary>
public sealed class DestroyStoredSettings : Component
{
    public bool destroyStoredSettings { get; init; }

    protected override void Start()
    {
        if (destroyStoredSettings)
            Stage.Settings.DeleteAll();
    }
}
