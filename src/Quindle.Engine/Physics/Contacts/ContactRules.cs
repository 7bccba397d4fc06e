namespace Quindle.Engine;

/// <summary>Sets of layers, for rays and overlap queries: <c>LayerMask.Of(8, 9)</c>, <c>~LayerMask.Of(2)</c>.</summary>
public static class LayerMask
{
    public const int All = ~0;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    internal static bool Has(int mask, int layer) => (mask >> layer & 1) != 0;
}

/// <summary>Which colliders can meet, as solids and as triggers alike. At first all can.</summary>
public abstract class ContactRules
{
    const int LayerCount = 32;

    readonly int[] excludedLayers = new int[LayerCount];
    readonly HashSet<(ContactShape A, ContactShape B)> ignored = [];

    private protected ContactRules() { }

    /// <summary>
    /// Goes up whenever the layer matrix changes, so that contacts which it no longer allows are dropped.
    /// </summary>
    internal int Revision { get; private set; }

    /// <summary>Lets two layers pass through each other, or meet again. It outlasts scene loads.</summary>
    public void IgnoreLayers(int first, int second, bool ignore = true)
    {
        if (ignore != LayersMeet(first, second))
            return;
        excludedLayers[first] ^= 1 << second;
        if (first != second)
            excludedLayers[second] ^= 1 << first;
        Revision++;
    }

    public bool LayersMeet(int first, int second) => !LayerMask.Has(excludedLayers[first], second);

    /// <summary>Lets two colliders pass through each other, or meet again.</summary>
    public void Ignore(ContactShape first, ContactShape second, bool ignore = true)
    {
        ignored.RemoveWhere(pair => pair.A.IsDestroyed || pair.B.IsDestroyed);
        if (ignore)
            ignored.UnionWith([(first, second), (second, first)]);
        else
            ignored.ExceptWith([(first, second), (second, first)]);
        first.Revise();
        second.Revise();
    }

    internal bool Allow(ContactShape a, ContactShape b) =>
        LayersMeet(a.Owner.Layer, b.Owner.Layer) && (ignored.Count == 0 || !ignored.Contains((a, b)));

    private protected static bool Counts(ContactShape shape, int mask, bool hitTriggers) =>
        LayerMask.Has(mask, shape.Owner.Layer) && (hitTriggers || !shape.IsTrigger);
}
