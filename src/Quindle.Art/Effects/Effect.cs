namespace Quindle.Art;

/// <summary>What the kit's effects have in common.</summary>
public static class Effect
{
    /// <summary>Effects are drawn over the other see-through things, such as the board's glass.</summary>
    public const int Order = 10;

    internal static readonly Curve<float> PopAndShrink = [(0, 0.3f), (0.2f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)];
    internal static readonly Curve<float> Spreading = [(0, 0.25f), (1, 1, Ease.OutCubic)];
    internal static readonly Curve<Color> FadeOut = [(0.25f, Color.White), (1, Color.Clear)];

    /// <summary>One swell of warm light. It adds to what is behind it: laid over blue, yellow would turn grey.</summary>
    internal static readonly ParticleStyle Flash = new(EffectPictures.Glow)
    {
        Burst = 1,
        Colors = [0xFFB030],
        IsAdditive = true,
        SizeOverLife = Spreading,
        ColorOverLife = FadeOut,
    };

    extension(ParticleEmitter effect)
    {
        /// <summary>Sets it going at a point in the world: <c>Puffs.Hit().PlayAt(Stage.Scene, contact)</c>.</summary>
        public ParticleEmitter PlayAt(SceneObject parent, Vector3 position)
        {
            parent.AddChild(effect).Owner.Position = position;
            return effect;
        }

        /// <summary>Hides it, and has it hide again when done, so that each showing plays it once.</summary>
        public ParticleEmitter Reusable()
        {
            effect.Afterwards = Afterwards.Hide;
            effect.Owner.Hide();
            return effect;
        }
    }

    /// <summary>An effect that plays once and then destroys itself.</summary>
    internal static ParticleEmitter Once(string name, float scale, params ParticleStyle[] styles) =>
        new SceneObject(name).Add(
            new ParticleEmitter(styles) { Scale = scale, Order = Order, Afterwards = Afterwards.Destroy });

    /// <summary>An effect that goes on for as long as it is shown.</summary>
    internal static ParticleEmitter Lasting(string name, float scale, params ParticleStyle[] styles) =>
        new SceneObject(name).Add(new ParticleEmitter(styles) { Scale = scale, Order = Order });
}
