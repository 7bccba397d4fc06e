using Quindle.Art;
using Quindle.Game.Gameplay;

namespace Quindle.Playtest.Gallery;

/// <summary>Every obstacle on the court, seen from a close shooting spot, as a strip of its movement.</summary>
sealed class HurdleExhibition : IExhibition
{
    static readonly Vector3 Eye = Court.Spot(29, 0) + Vector3.Up * 10.5f, Target = Court.RingCentre + Vector3.Down * 2;

    /// <summary>A wheel stands still with a basket on the aim when it comes: its strip begins as it sets off.</summary>
    const float WheelStart = 3.8f;

    /// <summary>Each slot, where the spawner would put it, and whether the court's hoop stays.</summary>
    static readonly (string Name, HurdleSlot Slot, Vector3 At, bool KeepsHoop)[] Hurdles =
    [
        ("close-defender", HurdleSlot.CloseDefender, Court.Spot(11.5f, -3), true),
        ("far-defender", HurdleSlot.FarDefender, Court.Spot(2.2f), true),
        ("sliding-wall", HurdleSlot.SlidingWall, Court.Spot(2.2f), true),
        ("circling-wall", HurdleSlot.CirclingWall, Court.Spot(2.2f), true),
        ("moving-hoop", HurdleSlot.MovingHoop, Court.RingCentre, false),
        ("thrown-balls", HurdleSlot.ThrownBalls, Vector3.Zero, true),
        ("crane", HurdleSlot.Crane, HurdleSetterController.CraneSpot, true),
        ("sideways-lid", HurdleSlot.Lid, HurdleSetterController.LidSpot, true),
        ("flap-lid", HurdleSlot.FlapLid, HurdleSetterController.FlapLidSpot, true),
        ("left-row", HurdleSlot.LeftRow, Vector3.Zero, false),
        ("bonus-rows", HurdleSlot.BonusRows, Vector3.Zero, false),
        ("wheel-2", HurdleSlot.Circle2, Vector3.Zero, false),
        ("wheel-4", HurdleSlot.Circle4, Vector3.Zero, false),
    ];

    public IEnumerable<Exhibit> Exhibits() => Hurdles.Select(hurdle => new Exhibit($"hurdle-{hurdle.Name}", scene =>
    {
        scene.AddChild("Camera", Eye).Facing(Target).Add(new Camera { FieldOfView = 44 });
        scene.AddChild(Venue.Create(VenueKind.Stadium, 0));
        if (hurdle.KeepsHoop)
            scene.AddChild(Hoop.OnStand());
        scene.AddChild(HurdleScene.Template(hurdle.Slot)()).Position = hurdle.At;
    })
    {
        Seconds = hurdle.Slot is HurdleSlot.Circle2 or HurdleSlot.Circle4 ? WheelStart : 0.2f,
        Frames = 6,
        Interval = 0.6f,
        Crop = new(0, 560, 1080, 1100),
    });
}
