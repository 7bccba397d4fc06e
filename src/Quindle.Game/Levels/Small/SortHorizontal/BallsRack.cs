using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>
/// The rack: four rows of four slots, dealt three balls a row with one slot left free in each. When three rows each
/// hold four balls of one kind, the rack is sorted.
/// </summary>
public sealed class BallsRack : Component
{
    public const int SlotsPerPortion = 4;

    /// <summary>Raised whenever a drop leaves three rows sorted.</summary>
    public static readonly Signal BallsPlacedCorrectly = new();

    public static BallsRack? instance { get => field.OrNull(); private set; }

    /// <summary>One row of the rack.</summary>
    public sealed class RackPortion(IReadOnlyList<SceneObject> slots)
    {
        public SceneObject?[] Balls { get; } = new SceneObject?[SlotsPerPortion];

        public PortionPosition[] ballPosition { get; } = [.. slots.Select(slot => new PortionPosition(slot))];

        /// <summary>The balls of each kind in the row.</summary>
        public int[] similarBalls { get; } = new int[3];

        /// <summary>The row holds four balls of one kind.</summary>
        public bool sameBalls { get; set; }
    }

    /// <summary>One slot, and whether a ball is in it.</summary>
    public sealed class PortionPosition(SceneObject position)
    {
        public SceneObject position { get; } = position;

        public bool occupied { get; set; }
    }

    public required IReadOnlyList<RackPortion> rackPortions { get; init; }

    /// <summary>Makes a ball of each kind, in the order of <see cref="skins"/>.</summary>
    public required IReadOnlyList<Func<SceneObject>> ballsPrefabs { get; init; }

    public List<SceneObject> generatedBalls { get; } = [];

    public int totalBalls { get; init; } = 12;

    /// <summary>What the balls and the slots stand in.</summary>
    public required SceneObject ballsParent { get; init; }

    /// <summary>Switched on when the rack is sorted.</summary>
    public required SceneObject confetti { get; init; }

    /// <summary>The kinds of ball; a ball's kind is its tag.</summary>
    public IReadOnlyList<string> skins { get; init; } = ["normalball", "flashball", "whiteball"];

    /// <summary>Called with a row that a drop has just sorted.</summary>
    public Action<RackPortion>? Sorted { get; init; }

    public bool isPostionFree(SceneObject? position) =>
        SlotOf(position) is { occupied: false };

    /// <summary>Marks the first slot of that transform taken or free; a freed slot forgets its ball.</summary>
    public void PositionOccupation(SceneObject? pos, bool occupy)
    {
        foreach (var portion in rackPortions)
        {
            var index = Array.FindIndex(portion.ballPosition, slot => slot.position == pos);
            if (index < 0)
                continue;
            portion.ballPosition[index].occupied = occupy;
            if (!occupy)
                portion.Balls[index] = null;
        }
    }

    /// <summary>Notes a ball in its new slot and counts the rows again.</summary>
    public void BallNewPortion(SceneObject newTrans, SceneObject ball)
    {
        var sameBallsPortions = 0;
        foreach (var portion in rackPortions)
        {
            var index = Array.FindIndex(portion.ballPosition, slot => slot.position == newTrans);
            if (index >= 0)
                portion.Balls[index] = ball;
            var wasSorted = portion.sameBalls;
            CheckSimilarBalls(portion);
            if (!portion.sameBalls)
                continue;
            sameBallsPortions++;
            if (index >= 0 && !wasSorted)
                Sorted?.Invoke(portion);
        }
        if (sameBallsPortions == 3)
            BallsPlacedCorrectly.Raise();
    }

    /// <summary>Counts a row's balls of each kind. A row with no ball keeps what it was.</summary>
    public void CheckSimilarBalls(RackPortion portion)
    {
        Array.Clear(portion.similarBalls);
        foreach (var ball in portion.Balls)
        {
            for (var kind = 0; kind < skins.Count && ball is not null; kind++)
            {
                if (ball.Tag != skins[kind])
                    continue;
                portion.similarBalls[kind]++;
                portion.sameBalls = portion.similarBalls[kind] == SlotsPerPortion;
            }
        }
    }

    public void AllBallsPlacedCorrectly() => confetti.Show();

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        BallsPlacedCorrectly.Listen(this, AllBallsPlacedCorrectly);
        MakeBalls();
        PlaceBalls();
    }

    protected override void Disabled() => BallsPlacedCorrectly.Forget(this);

    PortionPosition? SlotOf(SceneObject? position) => position is null ? null
        : rackPortions.SelectMany(portion => portion.ballPosition).FirstOrDefault(slot => slot.position == position);

    /// <summary>Four of the first kind, then four of the second, then four of the third.</summary>
    void MakeBalls()
    {
        var (ballsCounter, ballsTypeCount) = (0, 0);
        for (var i = 0; i < totalBalls; i++)
        {
            generatedBalls.Add(ballsParent.AddChild(ballsPrefabs[ballsTypeCount]()));
            if (++ballsCounter > 3)
                (ballsCounter, ballsTypeCount) = (0, ballsTypeCount + 1);
        }
    }

    /// <summary>Each row gets a free slot at random and three balls drawn at random.</summary>
    void PlaceBalls()
    {
        foreach (var portion in rackPortions)
        {
            var free = Random.Range(0, SlotsPerPortion);
            for (var slot = 0; slot < SlotsPerPortion && generatedBalls.Count > 0; slot++)
            {
                if (slot == free)
                    continue;
                var index = Random.Range(0, generatedBalls.Count);
                var ball = generatedBalls[index];
                portion.Balls[slot] = ball;
                ball.LocalPosition = portion.ballPosition[slot].position.LocalPosition;
                portion.ballPosition[slot].occupied = true;
                generatedBalls.RemoveAt(index);
            }
            CheckSimilarBalls(portion);
        }
    }
}
