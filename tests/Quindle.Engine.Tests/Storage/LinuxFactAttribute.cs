namespace Quindle.Engine.Tests;

/// <summary>A test that needs /dev/full or file modes.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
