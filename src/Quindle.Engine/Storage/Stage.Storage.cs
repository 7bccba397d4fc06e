namespace Quindle.Engine;

public sealed partial class Stage
{
    /// <summary>What the game remembers. It reaches the disk only if the host gives it a <see cref="SettingsFile"/>.</summary>
    public SettingsStore Settings { get; } = new();
}
