namespace Quindle.Engine;

/// <summary>A clip's turn in a cutscene. It loops, or holds its last pose, until the next one takes over.</summary>
public sealed record Take(float Start, Clip Clip)
{
    /// <summary>The seconds over which it takes over from the one before.</summary>
    public float Fade { get; init; } = 0.15f;

    public float Speed { get; init; } = 1;

    internal float CyclesAt(float time) => Math.Max(time - Start, 0) * Speed / Clip.Duration;
}

/// <summary>What one actor does in a cutscene. With no actor bound, it does nothing.</summary>
public sealed class CutsceneTrack(string name, params IEnumerable<Take> takes)
{
    readonly Take[] takes = [.. takes.OrderBy(take => take.Start)];
    Rig? rig;

    public string Name => name;

    /// <summary>The object that its clips play on. Clip events go to that object's animator, if it has one.</summary>
    public SceneObject? Actor
    {
        get;
        set => (field, rig) = (value, value is null ? null : new Rig(value));
    }

    /// <inheritdoc cref="Animator.AppliesRootMotion"/>
    public bool AppliesRootMotion { get; init; }

    internal void Pose(float previousTime, float time)
    {
        if (rig is null || !Actor.Exists())
            return;
        var (travel, uncovered) = (Vector3.Zero, 1f);
        for (var i = takes.Length - 1; i >= 0 && uncovered > 0; i--)
        {
            var take = takes[i];
            var whole = take.Start + take.Fade;
            var cover = i == 0 || time >= whole ? 1 : Maths.SmoothShare(take.Start, whole, time);
            rig.Add(take.Clip, take.Clip.TimeAt(take.CyclesAt(time)), uncovered * cover);
            travel += take.Clip.TravelBetween(take.CyclesAt(previousTime), take.CyclesAt(time)) * uncovered * cover;
            uncovered *= 1 - cover;
        }
        rig.CloseLayer(1);
        rig.Apply();
        if (AppliesRootMotion)
            Actor.LocalPosition += Actor.LocalRotation * (travel * Actor.LocalScale);
    }

    internal void RaiseEvents(float previousTime, float time, bool includesStart)
    {
        if (Actor is not { IsActive: true } || Actor.Find<Animator>() is not { } animator)
            return;
        for (var i = takes.Length - 1; i >= 0; i--)
        {
            var take = takes[i];
            if (take.Start > time)
                continue;
            var isNew = includesStart || previousTime < take.Start;
            animator.RaiseEvents(take.Clip, take.CyclesAt(previousTime), take.CyclesAt(time), isNew);
            return;
        }
    }
}
