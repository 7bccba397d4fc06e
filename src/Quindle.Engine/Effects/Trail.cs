namespace Quindle.Engine;

/// <summary>A ribbon that its object leaves behind, starting at the object and tapering to nothing. Hiding clears it.</summary>
public sealed class Trail : Ribbon
{
    const float ShortestStride = 0.01f;

    // Newest first.
    readonly List<(Vector3 Point, float LeftAt)> marks = [];
    float clock;

    public Trail(Material? material = null) : base(material ?? Material.Flat(null)) => Taper = [(0, 1), (1, 0)];

    /// <summary>How long each part of it lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>While off, what is there fades away and no more is left.</summary>
    public bool IsEmitting
    {
        get;
        set
        {
            if (value && !field)
                Clear();
            field = value;
        }
    } = true;

    /// <summary>A longer move within one frame is a teleport, and starts it afresh.</summary>
    public float LongestStride { get; set; } = 3;

    public bool IsRealTime { get; set; }

    private protected override int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    private protected override Vector3 PointAt(int index) => marks[index].Point;

    private protected override float ShareAt(int index, float shareOfLength) => Maths.Share(0, Seconds, clock - marks[index].LeftAt);

    protected override void Disabled() => Clear();

    protected override void Follow()
    {
        clock += Stage.DeltaFor(IsRealTime);
        // The last mark is kept until the one before it is spent too, so that the tip stays a point.
        while (marks.Count > 0 && clock - marks[Math.Max(marks.Count - 2, 0)].LeftAt >= Seconds)
            marks.RemoveAt(marks.Count - 1);
        if (!IsEmitting)
            return;

        var stride = marks.Count == 0 ? float.MaxValue : Vector3.Distance(marks[0].Point, Owner.DrawnPosition);
        if (stride > LongestStride)
            Clear();
        if (stride >= ShortestStride)
            marks.Insert(0, (Owner.DrawnPosition, clock));
    }
}
