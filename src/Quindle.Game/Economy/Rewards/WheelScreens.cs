/*
 * Builds the screens of the free and the premium prize wheel, and joins each to the manager
 * component that runs it. Free and Premium follow the same path: Wheel paints the face, the prizes
 * are added as its children so that they turn with it, Ground puts it on a hidden canvas with a
 * pin that stays still, and the manager receives the widgets before the clicks are tied to it.
 * Angles and prizes come from the managers' own tables, so what is drawn at a sector matches the
 * entry of the same index there.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>What stands where on the two prize wheels: the wheel under its pin, and the buttons beneath.</summary>
public static class WheelScreens
{
    /// <summary>From the middle of the screen.</summary>
    const float WheelY = 135, WheelSize = 880, PrizeDistance = 270;

    // From the bottom of the screen.
    const float TurnLine = 390, OfferLine = 222, TimerLine = 560;

    /// <summary>
    /// Light towards the middle and dark at the rim. Sectors take the pairs in turn and start over
    /// after the fourth, so sector 4 is coloured like sector 0.
    /// </summary>
    static readonly (Color, Color)[] FreeColours =
        [(0xFF8FA0, 0xF5335A), (0xFFE66A, 0xFFA815), (0x7FE0FF, 0x1E88F5), (0xB6F56A, 0x35C520)];

    /// <summary>
    /// Two pairs suit an even number of sectors: of the six, sector 5 takes the second pair and its
    /// neighbour, sector 0, the first.
    /// </summary>
    static readonly (Color, Color)[] PremiumColours = [(0xD7A8FF, 0x8A45F0), (0xFFF4C2, 0xFFC61F)];

    /// <param name="tutorials">Is handed the pointing hands of the free wheel.</param>
    public static FortuneWheelManager Free(UITutorialManager tutorials)
    {
        var angles = FortuneWheelManager.Sectors.Select(sector => sector.Angle).ToList();
        var wheel = Wheel("Free wheel", angles, FreeColours);
        foreach (var (angle, currency, amount) in FortuneWheelManager.Sectors)
        {
            // Must be a direct child of the wheel, since the part that keeps it upright undoes
            // only its parent's turn. An angle of 90 puts it at (-270, 0), left of the middle.
            wheel.Add(WheelFace.OnSector(new Column(4).With(
                Skin.Icon(FlyingIcons.IconOf(currency), 96),
                Skin.Text($"{amount}", TextStyles.Caption.Sized(56))), angle, PrizeDistance));
        }

        var turn = Skin.Button("SPIN", Swatch.Green, Icons.Wheel).Sized(560, 170).Named("Turn")
            .At(Anchor.Bottom, 0, TurnLine).With(Liveliness.Pulse());
        var spinHand = turn.Add(PointingHand.Tap().At(150, -40).Hidden());
        var back = Skin.BackButton().Sized(104).Named("Back").At(Anchor.TopLeft, 86, -222).Hidden();
        var backHand = back.Add(PointingHand.Tap().At(30, -30).Hidden());
        var canvas = Ground("Free wheel screen", Layers.Menus, Swatch.Purple, "LUCKY SPIN", wheel, out var pin).With(
            Skin.Pill(520, 84).At(Anchor.Bottom, 0, TimerLine).Hidden().As(out var timerPanel).With(
                Skin.Icon(Icons.Clock, 84).At(Anchor.Left, 10, 0),
                Skin.Text("NEXT", TextStyles.Small.Sized(32)).At(-90, 0),
                Skin.Text("", TextStyles.Caption.Sized(44), 260).At(90, 0).As(out var timer)),
            turn,
            Skin.Button("SPIN AGAIN", Swatch.Pink, Icons.Video).Sized(520, 136).Named("Watch")
                .At(Anchor.Bottom, 0, OfferLine).With(Liveliness.PopIn(), Liveliness.Pulse()).Hidden().As(out var watch),
            back,
            new WheelPrize().At(0, WheelY).As(out var prize));
        var manager = canvas.Owner.Add(new FortuneWheelManager
        {
            Prize = prize,
            TurnButton = turn,
            Pin = pin,
            Circle = wheel,
            Timer = timer,
            TimerPanel = timerPanel.Owner,
            Backbutton = back.Owner,
            WatchAdButton = watch.Owner,
        });
        turn.OnClick(manager.TurnWheel);
        watch.OnClick(manager.watchAdClicked);
        back.OnClick(manager.OnClickBackButton);
        (tutorials.HandForSpinButton, tutorials.HandForBackButton) = (spinHand.Owner, backHand.Owner);
        return manager;
    }

    public static PremiumFortuneWheel Premium()
    {
        var wheel = Wheel("Premium wheel", PremiumFortuneWheel.SectorAngles, PremiumColours);
        var slots = new List<PremiumItem>();
        // The index is the link between picture and prize: the manager looks up the landed sector
        // in both itemDetails and SlotTypes. Landing at 150 degrees is sector 2, the face, so
        // slots must be added in the order of the angles.
        foreach (var (slot, angle) in PremiumFortuneWheel.SectorAngles.Index())
        {
            // The gift and the empty name only fill the place: SetRewards puts in an item or the
            // coins each time the manager is enabled.
            var picture = Skin.Icon(Icons.Gift, 170);
            var name = Skin.Text("", TextStyles.Small.Sized(36), 170);
            var place = wheel.Add(WheelFace.OnSector(new Widget($"Slot {slot}").Sized(200, 250).With(
                Skin.Glow(220, Palette.White.WithAlpha(0.7f)).At(0, 30),
                picture.At(0, 30),
                Skin.Pill(170, 56).At(0, -80).With(name)), angle, PrizeDistance));
            slots.Add(place.Owner.Add(new PremiumItem
            {
                itemType = PremiumFortuneWheel.SlotTypes[slot],
                itemName = name,
                itemImage = picture,
            }));
        }

        // One layer above the free wheel's canvas, which it opens over. Both large buttons stand
        // on the same spot, so just one may show: the ad button first, then SPIN! once the ad is
        // watched.
        var canvas = Ground("Premium wheel screen", Layers.Menus + 1, Swatch.Pink, "MEGA SPIN", wheel, out var pin)
            .With(
                Skin.Button("SPIN", Swatch.Green, Icons.Video).Sized(560, 170).Named("Watch")
                    .At(Anchor.Bottom, 0, TurnLine).With(Liveliness.Pulse()).As(out var ad),
                Skin.Button("SPIN!", Swatch.Gold, Icons.Wheel).Sized(560, 170).Named("Spin")
                    .At(Anchor.Bottom, 0, TurnLine).With(Liveliness.PopIn()).Hidden().As(out var turn),
                Skin.Link("No thanks").Named("NoThanks").At(Anchor.Bottom, 0, OfferLine).Hidden().As(out var refuse),
                Skin.BackButton().Sized(104).Named("Back").At(Anchor.TopLeft, 86, -222).Hidden().As(out var back),
                new WheelPrize().At(0, WheelY).As(out var prize));
        // Mind the crossed names: spinButton is the one that asks for the ad, and WatchAdButton
        // the one that turns the wheel.
        var manager = canvas.Owner.Add(new PremiumFortuneWheel
        {
            Prize = prize,
            itemDetails = slots,
            coinImage = Icons.CoinPile,
            spinButton = ad,
            WatchAdButton = turn,
            noThanks = refuse.Owner,
            backButton = back.Owner,
            wheelImage = wheel,
            pin = pin,
        });
        // Only requests the ad. The wheel cannot be turned until GiveRewardAdWatched swaps the
        // buttons.
        ad.OnClick(manager.RewardSpin);
        turn.OnClick(manager.TurnWheel);
        // Both ways out do the same, at different times: this link appears 1.5 seconds after
        // opening and goes when the wheel turns, while the back button comes a second after
        // landing.
        refuse.OnClick(manager.ClosePremiumWheelMenu);
        back.OnClick(manager.ClosePremiumWheelMenu);
        return manager;
    }

    static Image Wheel(string name, IReadOnlyList<float> angles, (Color, Color)[] colours) =>
        new Image(WheelFace.Paint(name, angles, colours)).Sized(WheelSize).Named(name);

    /// <summary>A full screen with the wheel in the middle, a pin over its top and a title above.</summary>
    static Canvas Ground(string name, int order, Swatch swatch, string title, Image wheel, out Image pin)
    {
        // The face is painted 1024 wide with a rim of radius 500, so at 880 its top edge lies
        // about 430 above the wheel's middle, at 565. The pin's centre, at 555, sits just inside
        // it; a change to WheelSize moves both.
        pin = new Image(WheelFace.Pin).Sized(170).At(0, WheelY + WheelSize / 2 - 20);
        return new Canvas(name, order).Hidden().With(
            Skin.Backdrop(swatch),
            Skin.Rays(2000).At(0, WheelY),
            Skin.Glow(1200, Palette.Lemon.WithAlpha(0.6f)).At(0, WheelY),
            wheel.At(0, WheelY),
            Sparkles.OnScreen(1000, 1000).At(0, WheelY),
            pin.With(Liveliness.Sway(4, 0.8f)),
            MenuParts.Title(title));
    }
}
