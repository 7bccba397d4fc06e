using System.Diagnostics.CodeAnalysis;

namespace Quindle.Engine;

/// <summary>Something that can be destroyed while references to it are still about: an object or a component.</summary>
public abstract class Perishable
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or after that much game time. Harmless twice.</summary>
    public void Destroy(float delay = 0)
    {
        if (StageOrNull is { } stage)
            stage.Demolition.Request(this, delay);
        else
            DestroyNow();
    }

    internal abstract Stage? StageOrNull { get; }

    internal abstract void DestroyNow();
}

/// <summary>A destroyed thing counts as absent.</summary>
public static class Presence
{
    /// <summary>True for a reference that is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Perishable? thing) => thing is { IsDestroyed: false };

    /// <summary>
    /// The reference, or null once it is destroyed. A singleton slot that empties itself is
    /// <c>static Hub? instance { get => field.OrNull(); set; }</c>.
    /// </summary>
    public static T? OrNull<T>(this T? thing) where T : Perishable => thing.Exists() ? thing : null;
}
