namespace Quindle.Game.Levels.Small.Sorting;

/// <summary>
/// A ball of a sorting level that notices the slot volumes it passes: while it is held, the last one that it touched
/// is where it would go; the first one that it leaves is the one it came from.
/// </summary>
public abstract class SortingBall : Component
{
    /// <summary>Armed while the ball is held.</summary>
    public bool checkCollision { get; set; }

    /// <summary>Armed until the ball first leaves a slot.</summary>
    public bool checkLastPos { get; set; } = true;

    /// <summary>The last slot that it touched while held. It stays when the ball moves on into empty space.</summary>
    public SceneObject? newPosition { get; set; }

    /// <summary>The first slot that it left since it was armed: the one it came from.</summary>
    public SceneObject? lastPosition { get; set; }

    /// <summary>A slot was touched while the ball was held.</summary>
    protected virtual void SlotTouched(SceneObject slot) { }

    protected override void TriggerStayed(Collider other)
    {
        if (other.Owner.Layer != SortingPhysics.SlotLayer || !checkCollision)
            return;
        newPosition = other.Owner;
        SlotTouched(other.Owner);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Layer != SortingPhysics.SlotLayer || !checkLastPos)
            return;
        lastPosition = other.Owner;
        checkLastPos = false;
    }
}
