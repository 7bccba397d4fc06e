namespace Quindle.Game.Services;

/// <summary>Removes the start-up cover that it sits on, a second after that is shown.</summary>
public sealed class AdInitializer : Component
{
    const float CoverSeconds = 1;

    public void DestroyMe(float delay) => RunAfter(Wait.RealSeconds(delay), () => Owner.Destroy());

    protected override void Enabled() => DestroyMe(CoverSeconds);
}
