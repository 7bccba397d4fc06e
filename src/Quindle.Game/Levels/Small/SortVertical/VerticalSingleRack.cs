namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>One upright tube: its slots from the bottom up, and the stack of balls in it.</summary>
public sealed class VerticalSingleRack : Component
{
    public VerticalSingleRack()
        : this(4)
    {
    }

    public VerticalSingleRack(int capacity)
    {
        positions = new SceneObject[capacity];
        stack = new(capacity);
    }

    /// <summary>One slot for each ball, from the bottom. Each is a volume that a ball over it senses.</summary>
    public SceneObject[] positions { get; init; }

    public Stack<SceneObject> stack { get; }

    public int similarBalls { get; set; }

    /// <summary>Full with balls of one colour.</summary>
    public bool successStack
    {
        get;
        set
        {
            field = value;
            SortedMark?.IsShown = value;
        }
    }

    /// <summary>What shows while the tube is sorted.</summary>
    public SceneObject? SortedMark { get; init; }

    /// <summary>Puts a ball on top, in its slot.</summary>
    public void Push(SceneObject ball)
    {
        stack.Push(ball);
        var slot = positions[stack.Count - 1];
        ball.SetParent(slot.Parent!);
        ball.LocalPosition = slot.LocalPosition;
    }
}
