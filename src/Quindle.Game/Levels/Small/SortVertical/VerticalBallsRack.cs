using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>
/// The tubes and their balls: it deals the balls into the tubes when the level is set up, moves a ball from one tube
/// to another, and tells when enough tubes are sorted.
/// </summary>
public sealed class VerticalBallsRack : Component
{
    /// <summary>Raised once, when as many tubes are sorted as the level asks for.</summary>
    public static readonly Signal VerticalStackSortCompleted = new();

    public static VerticalBallsRack? instance { get => field.OrNull(); private set; }

    /// <summary>Balls made and not yet dealt.</summary>
    public List<SceneObject> Balls { get; } = [];

    /// <summary>Makes a ball of each colour; a ball's tag is its colour.</summary>
    public required IReadOnlyList<Func<SceneObject>> BallsPrefab { get; init; }

    /// <summary>The tubes; a level uses one more than it has colours.</summary>
    public required IReadOnlyList<VerticalSingleRack> BallsStacks { get; init; }

    /// <summary>Makes a further tube, for <see cref="InstantiateStacks"/>.</summary>
    public Func<SceneObject>? stackPrefab { get; init; }

    public int stackSize { get; init; } = 4;

    public int completedStacks { get; private set; }

    /// <summary>The colours of the level, and so the tubes to sort.</summary>
    public int stacksToComplete { get; set; } = 2;

    /// <summary>Set once the level is sorted: it is told once.</summary>
    public bool isSorted { get; private set; }

    /// <summary>Called with a tube that has just been sorted.</summary>
    public Action<VerticalSingleRack>? Sorted { get; init; }

    IEnumerable<VerticalSingleRack> InUse => BallsStacks.Take(stacksToComplete + 1);

    /// <summary>Whether the ball is the top one of a tube in use. It is asked every frame of a drag.</summary>
    public bool IsOnTopOfStack(SceneObject ball)
    {
        for (var i = 0; i <= stacksToComplete && i < BallsStacks.Count; i++)
        {
            if (BallsStacks[i].stack.TryPeek(out var top) && top == ball)
                return true;
        }
        return false;
    }

    /// <summary>The tube in use that holds the ball, if one does.</summary>
    public VerticalSingleRack? RackHolding(SceneObject ball) => InUse.FirstOrDefault(rack => rack.stack.Contains(ball));

    /// <summary>Moves the top ball of the tube of one slot onto the tube of another.</summary>
    public void MoveBall(SceneObject lastStack, SceneObject newStack, SceneObject ball)
    {
        var (from, to) = (RackOf(lastStack), RackOf(newStack));
        if (from is null || to is null || from.stack.Count == 0)
            return;
        to.Push(from.stack.Pop());
    }

    /// <summary>Marks a tube sorted when it is full with one colour, and then looks whether the level is.</summary>
    public void CheckForSimilarBalls(VerticalSingleRack rack)
    {
        var wasSorted = rack.successStack;
        rack.successStack = false;
        if (rack.stack.Count != stackSize)
            return;
        var colour = rack.stack.Peek().Tag;
        rack.similarBalls = rack.stack.Count(ball => ball.Tag == colour);
        if (rack.similarBalls < stackSize)
            return;
        rack.successStack = true;
        if (!wasSorted)
            Sorted?.Invoke(rack);
        CheckForGameSuccess();
    }

    public void CheckForGameSuccess()
    {
        completedStacks = BallsStacks.Count(rack => rack.successStack);
        if (completedStacks != stacksToComplete || isSorted)
            return;
        isSorted = true;
        VerticalStackSortCompleted.Raise();
    }

    public void InstantiateStacks(int stacks)
    {
        for (var i = 0; i < stacks && stackPrefab is not null; i++)
            Owner.AddChild(stackPrefab());
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        if (LevelDetailSetterController.instance is { } table)
        {
            table.HurdleSetterCalled_ += EnableRacks;
            table.HurdleSetterCalled_ += InstantiateBalls;
            table.HurdleSetterCalled_ += AssignBallsToStack;
        }
    }

    protected override void Disabled()
    {
        if (LevelDetailSetterController.instance is { } table)
        {
            table.HurdleSetterCalled_ -= EnableRacks;
            table.HurdleSetterCalled_ -= InstantiateBalls;
            table.HurdleSetterCalled_ -= AssignBallsToStack;
        }
    }

    void EnableRacks()
    {
        for (var i = 0; i <= stacksToComplete && i < BallsStacks.Count; i++)
            BallsStacks[i].Owner.Show();
    }

    void InstantiateBalls()
    {
        for (var colour = 0; colour < stacksToComplete; colour++)
        {
            for (var i = 0; i < stackSize; i++)
                Balls.Add(Owner.AddChild(BallsPrefab[colour]()));
        }
    }

    /// <summary>Deals the balls at random, all but the top slot of each tube, so that every tube has room.</summary>
    void AssignBallsToStack()
    {
        foreach (var rack in InUse)
        {
            for (var slot = 0; slot < stackSize - 1 && Balls.Count > 0; slot++)
            {
                var index = Random.Range(0, Balls.Count);
                rack.Push(Balls[index]);
                Balls[index].LocalScale = new(0.5f);
                Balls.RemoveAt(index);
            }
        }
    }

    static VerticalSingleRack? RackOf(SceneObject slot) => slot.Parent?.Find<VerticalSingleRack>();
}
