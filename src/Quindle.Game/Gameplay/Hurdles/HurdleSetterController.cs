using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.State.GameConstants.HurdleName;

namespace Quindle.Game.Gameplay;

/// <summary>Builds the obstacle that the running design names, and takes it away again.</summary>
public sealed class HurdleSetterController : Component
{
    const float RemovalSeconds = 1;

    /// <summary>From the ring towards the shooter, where a far defender can reach up to a ball that drops in.</summary>
    const float RingAnchorDistance = 2.2f;

    /// <summary>How the hurdle leaves the court's own hoop.</summary>
    enum HoopUse { Unchanged, Shown, Hidden }

    /// <summary>What each obstacle does to the court's hoop, and what it builds.</summary>
    static readonly Dictionary<HurdleName, (HoopUse Hoop, Action<HurdleSetterController>? Build)> Obstacles = new()
    {
        [NoHurdle] = (HoopUse.Shown, null),
        [Defender_Close] = (HoopUse.Unchanged, spawner => spawner.PlaceDefender(0, Spots.MainCameraPivot)),
        [Defender_Middle] = (HoopUse.Unchanged, null),
        [Defender_Far] = (HoopUse.Unchanged, spawner => spawner.PlaceFarDefender()),
        [BrickWallHurdle] = (HoopUse.Unchanged, spawner => spawner.PlaceWall(HurdleSlot.SlidingWall)),
        [BrickWallHurdle_Circular] = (HoopUse.Unchanged, spawner => spawner.PlaceWall(HurdleSlot.CirclingWall)),
        [Hoops_Basketballs_Count2] = (HoopUse.Hidden, spawner => spawner.PlaceTwoHoops()),
        [Hoops_Basketballs_Count3] = (HoopUse.Unchanged, null),
        [Hoops_Basketballs_Moving1] = (HoopUse.Hidden, spawner => spawner.PlaceMovingHoop()),
        [BallThrow_Hurdle1] = (HoopUse.Shown, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.ThrownBalls)),
        [CraneHookWithBox] = (HoopUse.Shown, spawner => spawner.HurdleInstance = spawner.SpawnAt(HurdleSlot.Crane, CraneSpot)),
        [SidewaysMovingLid] = (HoopUse.Shown, spawner => spawner.HurdleInstance = spawner.SpawnAt(HurdleSlot.Lid, LidSpot)),
        [CraneAndLid] = (HoopUse.Shown, spawner =>
        {
            spawner.HurdleInstance = spawner.SpawnAt(HurdleSlot.Crane, CraneSpot);
            spawner.HurdleInstance2 = spawner.SpawnAt(HurdleSlot.FlapLid, FlapLidSpot);
        }
        ),
        [BallThrow2AndLid] = (HoopUse.Shown, spawner =>
        {
            spawner.HurdleInstance = spawner.SpawnAt(HurdleSlot.Lid, FarLidSpot);
            spawner.HurdleInstance2 = spawner.Spawn(HurdleSlot.ThrownBalls);
        }
        ),
        [MovePlayer] = (HoopUse.Unchanged, null),
        [MultipleBasketsHurdle] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.ManyBaskets)),
        [LeftMovingBaskets] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.LeftRow)),
        [RightMovingBaskets] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.RightRow)),
        [BonusBasketsMoving] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.BonusRow)),
        [DoubleRowBonusBaskets] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.BonusRows)),
        [BasketsCircularMovement2] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.Circle2)),
        [BasketsCircularMovement3] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.Circle3)),
        [BasketsCircularMovement4] = (HoopUse.Hidden, spawner => spawner.HurdleInstance = spawner.Spawn(HurdleSlot.Circle4)),
    };

    /// <summary>Just above the ring, where the crane's hook hangs.</summary>
    public static readonly Vector3 CraneSpot = new(0, -0.46f, -7.35f);

    /// <summary>At the ring, where the sideways lid slides.</summary>
    public static readonly Vector3 LidSpot = new(0, -3.64f, -6.76f);

    /// <summary>Far off the court: the lid that comes with the thrown balls drives itself over the ring from anywhere.</summary>
    public static readonly Vector3 FarLidSpot = new(45.38f, -12.9f, 33.71f);

    /// <summary>At the foot of the hoop, from where the flap lid rises.</summary>
    public static readonly Vector3 FlapLidSpot = new(0, -13.01f, -9.08f);

    readonly SceneObject?[] hurdleInstanceArray = new SceneObject?[3];
    RoutineHandle? removal;

    public static HurdleSetterController? instance { get => field.OrNull(); private set; }

    /// <summary>The obstacles, by slot: a template is a function that builds one.</summary>
    public required IReadOnlyList<Func<SceneObject>> HurdlesArray { get; init; }

    /// <summary>The hoops that stand in for the court's own when there are several.</summary>
    public required IReadOnlyList<Func<SceneObject>> HoopBasketArray { get; init; }

    /// <summary>0 stands before the shooter, under the camera pivot; 1 stands before the ring, towards the shooter.</summary>
    public required IReadOnlyList<SceneObject> DefenderHurdlesPositionArray { get; init; }

    /// <summary>Where the extra hoops stand: 0 and 1 side by side, 2 in the court hoop's place.</summary>
    public required IReadOnlyList<SceneObject> HoopBasketsPositionArray { get; init; }

    /// <summary>The court's own hoop, hidden where other baskets stand in for it.</summary>
    public required SceneObject SceneHoop { get; init; }

    public SceneObject? HurdleInstance { get => field.OrNull(); private set; }
    public SceneObject? HurdleInstance2 { get => field.OrNull(); private set; }
    public IReadOnlyList<SceneObject?> HurdleInstanceArray => hurdleInstanceArray;

    static CameraAngleChangeAfterShot Spots => CameraAngleChangeAfterShot.instance!;

    /// <summary>Takes the obstacle away and builds the one that <see cref="hurdleName"/> names.</summary>
    public void SetHurdleAccordingName()
    {
        // A new set-up, such as a continue after a loss, keeps what it builds.
        removal?.Stop();
        HurdleInstanceDestroyer();
        StandBeforeRing(DefenderHurdlesPositionArray[1]);
        if (!Obstacles.TryGetValue(hurdleName, out var obstacle))
            return;
        if (obstacle.Hoop != HoopUse.Unchanged)
            SceneHoop.IsShown = obstacle.Hoop == HoopUse.Shown;
        obstacle.Build?.Invoke(this);
    }

    /// <summary>Destroys every obstacle. The court's hoop stays as it is.</summary>
    public void HurdleInstanceDestroyer()
    {
        HurdleInstance?.Destroy();
        HurdleInstance2?.Destroy();
        foreach (var hoop in hurdleInstanceArray)
            hoop.OrNull()?.Destroy();
    }

    public void DestroyHurdlesWithDelay(float delay)
    {
        removal?.Stop();
        removal = RunAfter(Wait.Seconds(delay), HurdleInstanceDestroyer);
    }

    /// <summary>A decided level clears the court a moment later.</summary>
    public void DestroyHurdlesWithDelay() => DestroyHurdlesWithDelay(RemovalSeconds);

    protected override void Created() => instance ??= this;

    protected override void Enabled() => GameplayManager.NormalLevelCompleted_ += DestroyHurdlesWithDelay;

    protected override void Disabled() => GameplayManager.NormalLevelCompleted_ -= DestroyHurdlesWithDelay;

    /// <summary>Puts the anchor on the floor on the line from the ring to the shooter, facing him.</summary>
    void StandBeforeRing(SceneObject anchor)
    {
        var (ring, pivot) = (Spots.Ring.Position, Spots.MainCameraPivot.Position);
        var towardsShooter = (pivot - ring).WithY(0).Unit();
        anchor.Position = (ring + towardsShooter * RingAnchorDistance).WithY(Court.FloorY);
        anchor.LookAt(anchor.Position + towardsShooter);
    }

    SceneObject Spawn(HurdleSlot slot) => Stage.Scene.AddChild(HurdlesArray[(int)slot]());

    SceneObject SpawnAt(HurdleSlot slot, Vector3 position)
    {
        var hurdle = HurdlesArray[(int)slot]().Hidden();
        Stage.Scene.AddChild(hurdle).Position = position;
        hurdle.Show();
        return hurdle;
    }

    /// <summary>Puts a copy under a parent, at an anchor's pose in the world.</summary>
    SceneObject SpawnOn(Func<SceneObject> template, SceneObject parent, SceneObject anchor)
    {
        var hurdle = parent.AddChild(template());
        (hurdle.Position, hurdle.Rotation) = (anchor.Position, anchor.Rotation);
        return hurdle;
    }

    void PlaceDefender(int slot, SceneObject parent) =>
        HurdleInstance = SpawnOn(HurdlesArray[slot], parent, DefenderHurdlesPositionArray[slot]);

    void PlaceFarDefender()
    {
        PlaceDefender(1, Spots.Ring);
        var pivot = Spots.MainCameraPivot.Position;
        HurdleInstance!.LookAt(pivot.WithY(HurdleInstance.Position.Y));
    }

    void PlaceWall(HurdleSlot slot) =>
        HurdleInstance = SpawnOn(HurdlesArray[(int)slot], Spots.MainCameraPivot, DefenderHurdlesPositionArray[1]);

    void PlaceTwoHoops()
    {
        for (var i = 0; i < 2; i++)
            hurdleInstanceArray[i] = SpawnOn(HoopBasketArray[i], Spots.MainCameraPivot, HoopBasketsPositionArray[i]);
    }

    void PlaceMovingHoop()
    {
        var hoop = HurdlesArray[(int)HurdleSlot.MovingHoop]();
        HurdleInstance = Stage.Scene.AddChild(hoop);
        hoop.Position = HoopBasketsPositionArray[2].Position;
    }
}

/// <summary>The places of the obstacles' templates.</summary>
public enum HurdleSlot
{
    CloseDefender, FarDefender, SlidingWall, CirclingWall, MovingHoop, ThrownBalls, Crane, Lid, ManyBaskets,
    LeftRow, RightRow, BonusRow, Circle2, Circle3, Circle4, BonusRows, FlapLid,
}
