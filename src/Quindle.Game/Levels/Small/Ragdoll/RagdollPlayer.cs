namespace Quindle.Game.Levels.Small.Ragdoll;

/// <summary>A figure that plays its clips until something happens to it, and then falls limp.</summary>
public abstract class RagdollPlayer : Component
{
    public required Figure Figure { get; init; }

    /// <summary>The figure's limbs. Without them, going limp only stops the animation.</summary>
    public Art.Ragdoll? Limbs { get; set; }

    public Animator playerAnimator => Figure.Animator;

    public IReadOnlyList<Collider> ragdollColliders => Limbs?.Colliders ?? [];

    protected override void Enabled() => SetRagdoll(false);

    /// <summary>Limp, the limbs are bodies that fall and are knocked about; otherwise they follow the animation.</summary>
    public void SetRagdoll(bool active)
    {
        if (Limbs is null)
            playerAnimator.IsEnabled = !active;
        else if (active)
            Limbs.GoLimp(playerAnimator);
        else
            Limbs.Stiffen(playerAnimator);
    }

    /// <summary>Gives the figure its limbs, when it is being built.</summary>
    public void GetRagdollColliders() => Limbs ??= Art.Ragdoll.Add(Figure);

    /// <summary>Strips the figure of its limbs' bodies, joints and colliders.</summary>
    public void DestroyRagdollComponents()
    {
        Limbs?.Remove();
        Limbs = null;
    }
}
