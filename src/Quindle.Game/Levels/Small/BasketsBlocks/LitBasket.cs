namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>
/// A basket that lights up once the ball has dropped through it: its ring and net turn gold, a glow rises behind it and
/// sparkles burst from it, so that the wall shows at a glance which nets the throw passed.
/// </summary>
sealed class LitBasket : Component
{
    public required Hoop Hoop { get; init; }

    /// <summary>Hidden until the basket is lit.</summary>
    public required SceneObject Glow { get; init; }

    /// <summary>Ready under the ring, so that a goal makes nothing new in the middle of play.</summary>
    public required ParticleEmitter Burst { get; init; }

    bool isLit;

    public void Light()
    {
        if (isLit)
            return;
        isLit = true;
        (Hoop.RingColor, Hoop.NetColor) = (Palette.Lemon, Palette.Gold);
        Glow.Show();
        Burst.Owner.Show();
    }
}
