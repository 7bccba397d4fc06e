namespace Quindle.Engine;

/// <summary>Particles in the interface, in logical pixels from its position. It plays afresh whenever it is shown.</summary>
public sealed class FlatParticles(string name, params IReadOnlyList<ParticleStyle> styles) : Widget(name)
{
    static readonly Rect Square = new(-1, -1, 2, 2);

    readonly ParticleShow show = new(styles);

    /// <summary>Raised when its last particle has died and no more are to come.</summary>
    public event Action? Finished;

    /// <inheritdoc cref="ParticleEmitter.Scale"/>
    public float Scale { get; set; } = 1;

    public bool IsRealTime { get; set; } = true;

    public Afterwards Afterwards { get; set; }

    /// <inheritdoc cref="ParticleEmitter.IsPlaying"/>
    public bool IsPlaying => show.IsAlive;

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play() => show.Play();

    /// <inheritdoc cref="ParticleEmitter.Stop"/>
    public void Stop() => show.Stop();

    protected override void Enabled() => Play();

    protected override void Disabled() => show.Clear();

    protected override void Follow()
    {
        if (!IsPlaying)
            return;
        show.Advance(Owner, Stage.DeltaFor(IsRealTime), new(Vector3.Zero, Quaternion.Identity, Scale), Afterwards);
        if (!IsPlaying)
            Finished?.Invoke();
    }

    protected internal override void Draw(FlatSketch sketch, in Placement place)
    {
        foreach (var swarm in show.Swarms)
        {
            for (var i = 0; i < swarm.Count; i++)
            {
                var speck = swarm.Look(i, Vector3.Right, Vector3.Up);
                var pose = Matrix3x2.Create(speck.HalfRight.XY, speck.HalfUp.XY, speck.Centre.XY);
                sketch.Use(swarm.Style.Texture, swarm.Style.IsAdditive);
                sketch.AddQuad(Square, pose * place.ToScreen, speck.Cell, place.Faded(speck.Color));
            }
        }
    }

    protected internal override void ListRecipes(ICollection<Recipe> recipes) => show.ListRecipes(recipes);
}
