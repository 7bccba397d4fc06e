namespace Quindle.Engine;

public sealed partial class Stage
{
    /// <summary>Where the host's sound device gets its samples.</summary>
    public Mixer Mixer => field ??= new(this);
}
