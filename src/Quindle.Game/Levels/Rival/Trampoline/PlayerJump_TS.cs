namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>Moves its object up and down at a steady speed, turning round when told that it has reached an end.</summary>
public sealed class PlayerJump_TS : Component
{
    /// <summary>Units a physics step.</summary>
    public float jumpSpeed { get; init; } = 0.04f;

    /// <summary>The object's height over its parent.</summary>
    public float yPos { get; private set; }

    /// <summary>Whether it is on its way down.</summary>
    public bool topReached { get; private set; }

    protected override void Enabled() => yPos = Owner.LocalPosition.Y;

    protected override void PhysicsStep()
    {
        yPos += topReached ? -jumpSpeed : jumpSpeed;
        Owner.LocalPosition = Owner.LocalPosition.WithY(yPos);
    }

    public void TopReached() => topReached = true;

    public void BottomReached() => topReached = false;
}

/// <summary>
/// The trampoline under a bouncing figure: the mat gives under the feet and throws the figure back up, and the figure
/// turns at the top of its bounce.
/// </summary>
public sealed class BounceTurns : Component
{
    public required PlayerJump_TS Jumper { get; init; }

    /// <summary>The bouncing figure's, whose pose follows the bounce.</summary>
    public required Animator Animator { get; init; }

    /// <summary>The top of the bounce, and how far the feet sink into the mat, in world units.</summary>
    public required float Top { get; init; }

    public float Bottom { get; init; } = -Art.Trampoline.Give;

    /// <summary>Whether the mat's thud is to be heard.</summary>
    public bool IsHeard { get; init; }

    /// <summary>The trampoline that the figure stands on just now, if any.</summary>
    public Art.Trampoline? Mat { get; set; }

    protected override void PhysicsStep()
    {
        if (!Jumper.IsEnabled)
            return;
        if (Jumper.yPos >= Top && !Jumper.topReached)
        {
            Jumper.TopReached();
        }
        else if (Jumper.yPos <= Bottom && Jumper.topReached)
        {
            Jumper.BottomReached();
            if (IsHeard)
                LevelManager_TS.instance?.sounds.Play(Art.Sounds.Boing, 0.25f, pitch: Random.Range(0.9f, 1.05f));
        }
    }

    protected override void Step()
    {
        if (Mat is { } mat)
            mat.Sink = Jumper.IsEnabled ? -Jumper.Owner.LocalPosition.Y : 0;
        // The knees give only near the mat; the rest of the way the figure is at full stretch.
        Animator.SetFloat(StageRacer.Rise, Maths.Clamp01((Jumper.yPos - Bottom) / (Top - Bottom) * 3));
    }
}
