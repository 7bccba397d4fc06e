namespace Quindle.Engine;

/// <summary>Finds the objects that clips name below a root, blends what the clips say, and writes the outcome.</summary>
sealed class Rig(SceneObject root)
{
    readonly List<Slot> slots = [];
    readonly Dictionary<Clip, Slot?[]> slotsByClip = [];

    /// <summary>The objects that are left alone, because something else moves them.</summary>
    public HashSet<SceneObject> Released { get; } = [];

    /// <summary>Mixes a clip into the open layer. The weights of one layer add up to 1 at most.</summary>
    public void Add(Clip clip, float time, float weight)
    {
        if (weight <= 0)
            return;
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = [.. clip.Tracks.Select(Bind)];
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i].ValueAt(time), weight);
    }

    /// <summary>Lays what has been added over the layers below it, and opens the next layer.</summary>
    public void CloseLayer(float weight)
    {
        foreach (var slot in slots)
            slot.CloseLayer(weight);
    }

    /// <summary>Writes the pose. Whatever no clip drives any more goes back to how it was found, and is then let be.</summary>
    public void Apply()
    {
        // Showing an object runs its components, which may play a clip that is new to this rig.
        for (var i = 0; i < slots.Count; i++)
            slots[i].Apply(isReleased: Released.Count > 0 && Released.Contains(slots[i].Target));
    }

    /// <summary>Looks the names up afresh, for objects that have come since.</summary>
    public void Rebind() => slotsByClip.Clear();

    Slot? Bind(Track track)
    {
        var target = track.Target == Track.Self
            ? root
            : root.Tree(includeHidden: true).FirstOrDefault(member => member.Name == track.Target);
        if (target is null)
            return null;
        var slot = slots.Find(known => known.Target == target && known.Channel == track.Channel);
        if (slot is null)
            slots.Add(slot = new(target, track.Channel));
        return slot;
    }

    sealed class Slot(SceneObject target, Channel channel)
    {
        readonly bool isRotation = channel is Channel<Quaternion>;
        Vector4 sum;
        float sumWeight;
        Vector4? rest;
        Vector4? outcome;

        public SceneObject Target => target;
        public Channel Channel => channel;

        public void Add(Vector4 value, float weight)
        {
            sum += Facing(sum, value) * weight;
            sumWeight += weight;
        }

        public void CloseLayer(float weight)
        {
            if (sumWeight * weight > 0 && !target.IsDestroyed)
            {
                rest ??= channel.Read(target);
                var value = sum / sumWeight;
                var below = outcome ?? rest ?? value;
                var mixed = Vector4.Lerp(below, Facing(below, value), Maths.Clamp01(sumWeight * weight));
                outcome = isRotation ? Vector4.Normalize(mixed) : mixed;
            }
            (sum, sumWeight) = (Vector4.Zero, 0);
        }

        public void Apply(bool isReleased)
        {
            var value = outcome ?? rest;
            (rest, outcome) = (outcome is null ? null : rest, null);
            if (value is not null && !isReleased && !target.IsDestroyed)
                channel.Write(target, value.Value);
        }

        // A rotation and its negative are the same turn, but only the nearer one blends the short way.
        Vector4 Facing(Vector4 other, Vector4 value) => isRotation && Vector4.Dot(other, value) < 0 ? -value : value;
    }
}
