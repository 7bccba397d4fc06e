using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>A ball in a tube: it remembers the tube it was picked from and the slot it was last dragged over.</summary>
public sealed class BallControlVS : SortingBall
{
    public bool lastStackSaved { get; set; }

    /// <summary>The tube that the ball was on when it was picked.</summary>
    public VerticalSingleRack? lastStack { get; set; }

    /// <summary>Forgets the last pick, as the ball is picked again.</summary>
    public void Reset()
    {
        (newPosition, lastPosition, lastStack) = (null, null, null);
        (lastStackSaved, checkCollision, checkLastPos) = (false, false, true);
    }

    protected override void SlotTouched(SceneObject slot)
    {
        if (lastStackSaved)
            return;
        lastStack = slot.Parent?.Find<VerticalSingleRack>();
        lastStackSaved = true;
    }
}
