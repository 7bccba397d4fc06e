using Quindle.Game.Shot;
using static Quindle.Game.Gameplay.BasketsMovement;

namespace Quindle.Game.Gameplay;

/// <summary>The obstacle spawner with its templates and the places where they stand.</summary>
public static class HurdleScene
{
    /// <summary>Before the shooter, on the line of his shot, where a defender's raised hands meet the rising ball.</summary>
    static readonly Vector3 CloseGuard = new(-0.95f, -7, 9.9f);

    /// <summary>The two hoops that stand side by side, to either side of the court hoop's place.</summary>
    const float SideHoopOffset = 3.6f;

    public static HurdleSetterController Create(CameraAngleChangeAfterShot spots, Hoop courtHoop)
    {
        var root = new SceneObject("Hurdles");
        var closeGuard = spots.MainCameraPivot.AddChild("Defender's place", CloseGuard).Turned(0, 180, 0);
        return root.Add(new HurdleSetterController
        {
            HurdlesArray = [.. Enum.GetValues<HurdleSlot>().Select(Template)],
            HoopBasketArray =
            [
                () => BasketProps.SideHoop(BasketballHoopHurdle_TargetsScript.FirstHoop),
                () => BasketProps.SideHoop(BasketballHoopHurdle_TargetsScript.SecondHoop),
            ],
            DefenderHurdlesPositionArray = [closeGuard, root.AddChild("Before the ring")],
            HoopBasketsPositionArray =
            [
                root.AddChild("Left hoop's place", Court.RingCentre + Vector3.Left * SideHoopOffset),
                root.AddChild("Right hoop's place", Court.RingCentre + Vector3.Right * SideHoopOffset),
                root.AddChild("Hoop's place", Court.RingCentre),
            ],
            SceneHoop = courtHoop.Owner,
        });
    }

    /// <summary>The template of each slot. The many-baskets, bonus-row and three-wheel slots reuse the others' makings.</summary>
    public static Func<SceneObject> Template(HurdleSlot slot) => slot switch
    {
        HurdleSlot.CloseDefender => DefenderProps.CloseDefender,
        HurdleSlot.FarDefender => DefenderProps.FarDefender,
        HurdleSlot.SlidingWall => WallProps.SlidingWall,
        HurdleSlot.CirclingWall => WallProps.CirclingWall,
        HurdleSlot.MovingHoop => BasketProps.MovingHoop,
        HurdleSlot.ThrownBalls => DecoyProps.ThrownBalls,
        HurdleSlot.Crane => CraneProps.Crane,
        HurdleSlot.Lid => CraneProps.SidewaysLid,
        HurdleSlot.ManyBaskets => () => BasketProps.Row(MoveType.LinearRight, 6),
        HurdleSlot.LeftRow => () => BasketProps.Row(MoveType.LinearLeft, 6),
        HurdleSlot.RightRow => () => BasketProps.Row(MoveType.LinearRight, 6),
        HurdleSlot.BonusRow => () => BasketProps.Row(MoveType.LinearLeft, 6, [2, 3, 5, 2, 10, 3]),
        HurdleSlot.Circle2 => () => BasketProps.Wheel(2),
        HurdleSlot.Circle3 => () => BasketProps.Wheel(3),
        HurdleSlot.Circle4 => () => BasketProps.Wheel(4),
        HurdleSlot.BonusRows => BasketProps.BonusRows,
        HurdleSlot.FlapLid => CraneProps.FlapLid,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
