namespace Quindle.Engine;

/// <summary>Particles in the world, the later styles drawn over the earlier. It plays afresh whenever it is shown.</summary>
public sealed class ParticleEmitter : Visual
{
    readonly ParticleShow show;
    readonly Material[] materials;

    public ParticleEmitter(params IReadOnlyList<ParticleStyle> styles)
    {
        show = new(styles);
        materials = [.. styles.Select(MaterialFor)];
    }

    /// <summary>Multiplies every size, distance and speed of the particles to come. Its object's scale does not.</summary>
    public float Scale { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether its particles show behind its object even when nearer, so that a tail never hides its ball.</summary>
    public bool StaysBehind { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    public bool IsRealTime { get; set; }

    public Afterwards Afterwards { get; set; }

    /// <summary>True while it has particles, or more to come.</summary>
    public bool IsPlaying => show.IsAlive;

    public int Count => show.Count;

    /// <summary>Emits from the beginning again. The particles that it has live on.</summary>
    public void Play() => show.Play();

    /// <summary>Emits no more, and lets the particles that it has die out.</summary>
    public void Stop() => show.Stop();

    protected override void Enabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void Disabled() => show.Clear();

    protected override void Follow() =>
        show.Advance(Owner, Stage.DeltaFor(IsRealTime), new(Owner.DrawnPosition, Owner.Rotation, Scale), Afterwards);

    protected internal override void Draw(Sketch sketch)
    {
        for (var layer = 0; layer < materials.Length; layer++)
        {
            var swarm = show.Swarms[layer];
            if (swarm.Count == 0)
                continue;
            // See-through things are sorted by distance, so each layer counts as a hair nearer than the last.
            sketch.BeginTriangles(materials[layer], Order, Owner.DrawnPosition - sketch.View.Forward * (layer * 0.01f));
            Draw(sketch, swarm);
        }
    }

    protected internal override void ListRecipes(ICollection<Recipe> recipes) => show.ListRecipes(recipes);

    static Material MaterialFor(ParticleStyle style) =>
        Material.Flat(style.Texture, style.IsAdditive ? Blend.Additive : Blend.Alpha);

    void Draw(Sketch sketch, Swarm swarm)
    {
        var (origin, turn) = swarm.Style.IsLocal ? (Owner.DrawnPosition, Owner.Rotation) : (Vector3.Zero, Quaternion.Identity);
        var (right, up) = swarm.Style.IsLevel ? (Vector3.Right, Vector3.Forward) : (sketch.View.Right, sketch.View.Up);
        (right, up) = (turn.Inverted * right, turn.Inverted * up);
        var view = sketch.View;
        var ownDepth = view.HalfHeight is null ? DepthOf(Owner.DrawnPosition, view) : 0;
        for (var i = 0; i < swarm.Count; i++)
        {
            var speck = swarm.Look(i, right, up);
            var centre = origin + turn * speck.Centre;
            // Moved along the line of sight and enlarged to match, it looks the same but is further off.
            var growth = StaysBehind ? Math.Max(ownDepth / Math.Max(DepthOf(centre, view), view.Near), 1) : 1;
            sketch.AddQuad(
                Vector3.Lerp(view.Position, centre, growth), turn * speck.HalfRight * growth, turn * speck.HalfUp * growth,
                speck.Color * Tint, speck.Cell);
        }
    }

    static float DepthOf(Vector3 point, in Viewpoint view) => Vector3.Dot(point - view.Position, view.Forward);
}
