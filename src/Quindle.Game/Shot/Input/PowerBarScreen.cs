using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using SkiaSharp;

namespace Quindle.Game.Shot;

/// <summary>The power bar at the right of the screen, its words, and the buttons that go with it.</summary>
sealed class PowerBarScreen
{
    const float Width = 76, Height = 640, Rim = 12;

    /// <summary>From the screen's bottom right corner.</summary>
    const float BarX = -96, BarY = 610;

    /// <summary>The tube's frame stands out of the scale by this much.</summary>
    const float Frame = Rim + 6;

    /// <summary>
    /// The words that name the zones stand just left of the bar, each level with its zone, so that they point at what they
    /// name and keep off the court's hoops above.
    /// </summary>
    const float FlagHeight = 56, FlagGap = 8, FlagsRight = BarX - Width / 2 - Frame - FlagGap;

    /// <summary>The easy aim's clock stands a little in from the button's place, so that it stays on the screen.</summary>
    const float TimerShift = -10;

    /// <summary>The easy aim's layer: over the shade at the top of the HUD, as the HUD's own buttons are.</summary>
    const int OffersLayer = Layers.Hud + 1;

    static readonly Texture Heat = new("Power", 32, 256, canvas =>
        canvas.DrawPaint(Paints.Fade(new SKPoint(0, 0), new SKPoint(0, 256), 0xF5335A, 0xFF8420, 0xFFC61F, 0xFF8420, 0xF5335A)));

    static readonly Texture GreenBand = Band("Green band", 0x9BF03C, 0x27B81A);
    static readonly Texture YellowBand = Band("Yellow band", 0xFFF25A, 0xFFC21A);

    static readonly Texture Tube = new("Power tube", 132, 760, canvas =>
    {
        var body = SKRect.Create(28, 34, Width, Height + 40);
        canvas.DrawRoundRect(SKRect.Inflate(body, 20, 20), 58, 58, Paints.Fill(Palette.Ink.WithAlpha(0.4f)).Blurred(4));
        canvas.DrawRoundRect(SKRect.Inflate(body, Frame, Frame), 56, 56, Paints.Fill(Palette.Ink));
        canvas.DrawRoundRect(SKRect.Inflate(body, Rim, Rim), 50, 50, Paints.Fade(Palette.White, 0xC8D2FF, body.Top, body.Bottom));
        canvas.DrawRoundRect(SKRect.Inflate(body, 4, 4), 42, 42, Paints.Fill(Palette.Ink));
        canvas.DrawRoundRect(body, 38, 38, Paints.Fade(0x37338C, 0x221E66, body.Top, body.Bottom));
    });

    static readonly Texture Gloss = new("Power gloss", (int)Width, (int)Height, canvas =>
    {
        canvas.DrawRoundRect(SKRect.Create(9, 6, 15, Height - 12), 8, 8, Paints.Fill(Palette.White.WithAlpha(0.3f)));
        for (var y = Height / 10; y < Height; y += Height / 10)
            canvas.DrawLine(Width - 20, y, Width - 4, y, Paints.Line(Palette.Night.WithAlpha(0.35f), 4));
    });

    static readonly Texture Pointer = new("Power needle", 176, 84, canvas =>
    {
        foreach (var shape in (string[])["M58 36H164V48H58Z", "M14 16L56 42L14 68Z"])
        {
            canvas.DrawGrown(Paints.Path(shape), Paints.Fill(Palette.Ink), 9);
            canvas.DrawGrown(Paints.Path(shape), Paints.Fade(Palette.White, 0xD8E6FF, 20, 64), 3);
        }
    });

    readonly Widget controls, needle, holdHint;
    readonly Image afterglow;

    public PowerBarScreen(Canvas canvas)
    {
        var scale = new Widget("Scale").Sized(Width, Height).With(
            new Image(Heat) { Fill = 0, FillDirection = FillDirection.Up }.Filling().As(out afterglow),
            new Image(Heat) { Fill = 0, FillDirection = FillDirection.Up }.Filling().As(out var fill),
            new Image(GreenBand).Filling().As(out var green).With(
                new Image(Plates.Highlight).Filling().With(Liveliness.Pulse()).As(out var greenMarker)),
            new Image(YellowBand).Filling().As(out var yellow).With(
                new Image(Plates.Highlight).Filling().As(out var yellowMarker)),
            new Image(Gloss),
            new Image(Pointer).At(Anchor.Bottom, -32, 0).As(out needle));

        Root = new Widget("Power bar").Sized(Width, Height).At(Anchor.BottomRight, BarX, BarY).Hidden().With(
            new Image(Tube).At(0, 14),
            new Image(Swatch.Gold.RoundButton).Sized(128).At(Anchor.Bottom, 0, -76).With(Skin.Icon(Icons.Ball, 92).At(0, 6)),
            scale,
            Liveliness.PopIn());

        controls = canvas.Add(new Widget("Shot controls").Filling().With(
            Root,
            new Widget("Hold hint") { Opacity = 0 }.At(Anchor.Bottom, 130, 150).As(out holdHint).With(
                Skin.Icon(Icons.Hand, 150).At(110, 105).With(Liveliness.Pulse(0.1f)),
                Skin.Text("HOLD TO SHOOT", TextStyles.Caption.Sized(46))),
            Flag("BANK SHOT", Swatch.Gold, 216).As(out var yellowText),
            Flag("LET GO HERE", Swatch.Green, 244).As(out var greenText),
            new Canvas("Shot offers", OffersLayer).As(out var offers).With(
                Offer(Icons.Video).Named("Accuracy").As(out var adButton),
                Offer(Icons.Gift).Named("Free accuracy").As(out var freeButton),
                Skin.Pill(150, 76).Hidden().As(out var timer).With(
                    Skin.Icon(Icons.Target, 84).At(Anchor.Left, 12, 0),
                    Skin.Text("", TextStyles.Gold.Sized(52)).At(24, 0).As(out var seconds))),
            Skin.Button("SHOOT", Swatch.Green).At(Anchor.Bottom, 0, 220).Hidden().As(out var shootButton)));

        offers.With(Whenever.Drawn(() =>
        {
            var (x, y) = OfferPlace();
            adButton.At(Anchor.TopRight, x, y);
            freeButton.At(Anchor.TopRight, x, y);
            timer.At(Anchor.TopRight, x + TimerShift, y);
        }));

        Bar = new()
        {
            EnergyBar = fill,
            GreenIdentifier = green,
            YellowIdentifier = yellow,
            GreenIdentifierTutorial = greenMarker,
            BlueIdentifierTutorial = yellowMarker,
            GreenTutText = greenText,
            YellowTutText = yellowText,
            accuracyAdButton = adButton,
            freeAccuracyButton = freeButton,
            accuracyTimer = timer,
            timerText = seconds,
        };
        TapControl = new() { EnergyBar = fill, ShootButton = shootButton };
        adButton.OnClick(Bar.WatchAdRewardAccuracy);
        freeButton.OnClick(Bar.GiveAccuracyReward);
        shootButton.OnClick(TapControl.onFillerClick);
    }

    public Widget Root { get; }
    public EnergyBarController Bar { get; }
    public OnClickPowerBarFillerController TapControl { get; }

    public PowerBarView ViewFor(ThrowControl input) =>
        new() { Input = input, Controls = controls, Needle = needle, Afterglow = afterglow, HoldHint = holdHint };

    static Texture Band(string name, Color top, Color bottom) => new(name, 32, 128, canvas =>
        canvas.DrawPaint(Paints.Fade(top, bottom, 0, 128)));

    /// <summary>
    /// Sets each word by its zone. The bank shot's zone lies inside the clean one, so the clean shot's words go by the
    /// part of its zone below, out of the way of the others.
    /// </summary>
    internal static void PlaceFlags(EnergyBarController bar)
    {
        var (green, yellow) = (bar.GreenIdentifier.Anchors, bar.YellowIdentifier.Anchors);
        var hasBank = HasBank(bar);
        var bankY = yellow.Y + yellow.Height / 2;
        var cleanY = hasBank ? MathF.Min((green.Y + yellow.Y) / 2, bankY - (FlagHeight + FlagGap) / Height) : green.Y + green.Height / 2;
        Place(bar.YellowTutText, bankY);
        Place(bar.GreenTutText, cleanY);

        static void Place(Widget flag, float fill) => flag.At(Anchor.BottomRight, FlagsRight, BarY + (fill - 0.5f) * Height);
    }

    /// <summary>True while the bar shows a zone for the bank shot.</summary>
    internal static bool HasBank(EnergyBarController bar) => bar.YellowIdentifier is { IsShown: true, Anchors.Height: > 0 };

    static Image Flag(string words, Swatch swatch, float width) =>
        new Image(swatch.RoundButton) { Opacity = 0, Pivot = Anchor.Right }.Sized(width, FlagHeight).With(Skin.Text(words, swatch.Text.Sized(29)).At(0, 3));

    /// <summary>
    /// The easy aim's place among the HUD's small buttons, where a press does not shoot: in their row, at its end or
    /// beside the item offer, once the versus offer has left it; beneath them while that offer, or a row of lives at
    /// the row's end, is up.
    /// </summary>
    static (float X, float Y) OfferPlace() => HudController.instance switch
    {
        null => (HudScreen.RowEnd, HudScreen.SecondRow),
        var hud when hud.MultiplayerOnscreenButton.Owner.IsActive || hud.LivesPanel.Owner.IsActive =>
            (HudScreen.RowEnd, HudScreen.ThirdRow),
        var hud when hud.RewardOnScreenButton.Owner.IsActive => (HudScreen.InnerPlace, HudScreen.SecondRow),
        _ => (HudScreen.RowEnd, HudScreen.SecondRow),
    };

    static GlossyButton Offer(Texture price) =>
        Skin.IconButton(Icons.Target, Swatch.Green, "EASY AIM").Sized(100).Hidden()
            .With(Skin.Icon(price, 54).At(Anchor.TopRight, -5, -3));
}
