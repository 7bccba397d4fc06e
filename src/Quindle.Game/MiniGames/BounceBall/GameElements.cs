namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// What a track piece carries. It waits small and hidden until it comes past the show line ahead of the ball, then
/// pops up.
/// </summary>
public abstract class GameElement : Component
{
    public event Action<bool>? visibilityChanged;

    SceneObject? showTrigger;

    bool isVisible;

    public bool visible
    {
        get => isVisible;
        set
        {
            if (value == isVisible)
                return;
            isVisible = value;
            visibilityChanged?.Invoke(value);
        }
    }

    /// <summary>The pose that shows and hides it.</summary>
    public required ElementPose animator { get; init; }

    protected override void Created()
    {
        visibilityChanged += shown => animator.isVisible = shown;
    }

    /// <summary>Whether it may come into sight at all.</summary>
    protected virtual bool MayAppear => true;

    protected override void Step()
    {
        showTrigger ??= LevelManagerBB.Instance!.showTrigger;
        if (!visible && MayAppear && Owner.Position.Z < showTrigger.Position.Z)
            Appear();
    }

    protected virtual void Appear() => visible = true;

    /// <summary>Back to the waiting pose, as it is placed on a piece.</summary>
    public abstract void Reset();
}

/// <summary>Grows an element out of the lane when it is shown, and shrinks it away when it is not.</summary>
public sealed class ElementPose : Component
{
    const float Hidden = 0.02f, Speed = 9, Overshoot = 1.18f;

    public bool isVisible { get; set; }

    float scale = Hidden, speed;

    protected override void Step()
    {
        // A springy pop: it overshoots a little before it settles.
        var goal = isVisible ? 1 : Hidden;
        speed += ((goal - scale) * Speed * Speed - speed * 2 * Speed / Overshoot) * Time.Delta;
        scale = MathF.Max(Hidden, scale + speed * Time.Delta);
        Owner.LocalScale = new Vector3(scale);
    }

    /// <summary>Puts it in its hidden pose at once.</summary>
    public void Snap() => (scale, speed, Owner.LocalScale) = (Hidden, 0, new Vector3(Hidden));
}

public sealed class SpikeController : GameElement
{
    public override void Reset()
    {
        visible = false;
        animator.Snap();
    }
}

public sealed class HoleController : GameElement
{
    public required BoxCollider col { get; init; }

    protected override void Created()
    {
        base.Created();
        setColliderSize();
    }

    /// <summary>Leaves a margin round the edge, so that a ball that only grazes the rim stays up.</summary>
    void setColliderSize()
    {
        var (sx, sy) = (Owner.LocalScale.X, Owner.LocalScale.Y);
        col.Size = new Vector3((sx - 0.4f) / sx * col.Size.X, col.Size.Y, (sy - 0.2f) / sy * col.Size.Z);
    }

    public override void Reset()
    {
        visible = false;
        animator.Snap();
    }
}

public sealed class PortalController : GameElement
{
    public required Collider scoreCollider { get; init; }
    public required SceneObject portalModel { get; init; }
    public required SceneObject portalShadow { get; init; }

    public bool isDeactivated { get; private set; }

    protected override bool MayAppear => !isDeactivated;

    protected override void Appear()
    {
        base.Appear();
        portalModel.Show();
        portalShadow.Show();
    }

    public void DeactivatePortal()
    {
        isDeactivated = true;
        visible = false;
        scoreCollider.IsEnabled = false;
    }

    public override void Reset()
    {
        visible = false;
        animator.Snap();
        portalModel.Hide();
        portalShadow.Hide();
        isDeactivated = false;
        scoreCollider.IsEnabled = true;
    }
}

public sealed class DiamondController : GameElement
{
    public required SceneObject diamondOutline { get; init; }
    public required SceneObject diamondShadow { get; init; }
    public required SceneObject mesh { get; init; }

    public bool isEaten { get; private set; }

    protected override bool MayAppear => !isEaten;

    protected override void Created()
    {
        base.Created();
        visibilityChanged += shown => (mesh.IsShown, diamondShadow.IsShown) = (shown, shown);
    }

    /// <summary>Picked up: only its outline is left.</summary>
    public void Eat()
    {
        visible = false;
        isEaten = true;
        diamondOutline.Show();
        mesh.Hide();
    }

    public void Recycle() => LevelManagerBB.Instance!.Recycle(this);

    public override void Reset()
    {
        visible = false;
        animator.Snap();
        isEaten = false;
        diamondOutline.Hide();
        diamondShadow.Show();
        mesh.Show();
    }
}

/// <summary>A few words that rise and fade where a gate was passed or a diamond taken.</summary>
public sealed class TextMessageController : Component
{
    const float Seconds = 0.9f, Rise = 1.6f;

    public required WorldText message { get; init; }

    float age;

    protected override void Enabled() => age = 0;

    protected override void Step()
    {
        age += Time.Delta;
        var t = MathF.Min(age / Seconds, 1);
        message.Owner.LocalPosition = Vector3.Up * Rise * (1 - (1 - t) * (1 - t));
        message.Tint = message.Tint.WithAlpha(t < 0.6f ? 1 : (1 - t) / 0.4f);
        if (t >= 1)
            Reset();
    }

    /// <summary>The end of its rise: whole again, and back in its pool.</summary>
    public void Reset()
    {
        message.Tint = message.Tint.WithAlpha(1);
        message.Owner.LocalPosition = Vector3.Zero;
        LevelManagerBB.Instance!.RecycleMessage(Owner);
    }
}
