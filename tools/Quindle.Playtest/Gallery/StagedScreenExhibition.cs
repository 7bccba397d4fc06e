/*
 * Stages three complete screens over a 3D scene, with fixed texts and numbers in place of a
 * running game. Each exhibit first builds its canvas with Menu, Result or Play, then hands it to
 * Street or Stadium. Those two pass their own camera and court spot to Set, which puts the scene
 * together and returns the figure, and then they pose it. Header and Counter give the menu and the
 * result the same row of balances.
 */
namespace Quindle.Playtest.Gallery;

/// <summary>A menu, a result and a play display put together from the kit alone, to judge the pieces as a family.</summary>
sealed class StagedScreenExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("staged-menu", root => Street(root, Menu())) { Seconds = 1 },
        new("staged-result", root => Stadium(root, Result())) { Seconds = 4 },
        new("staged-play", root => Stadium(root, Play())) { Seconds = 1 },
    ];

    static Canvas Menu()
    {
        // The daily button is caught with As in the middle of the chain, because its badge can
        // only be shown through the button itself and With hands back the canvas.
        var canvas = new Canvas("Menu").With(
            Header(),
            Skin.Logo().At(Anchor.Top, 0, -306),
            Skin.IconButton(Icons.Gift, Swatch.Gold, "DAILY").At(Anchor.BottomLeft, 110, 760).As(out var daily),
            Skin.IconButton(Icons.Wheel, Swatch.Purple, "SPIN").At(Anchor.BottomLeft, 110, 556),
            Skin.IconButton(Icons.Trophy, Swatch.Purple, "RANKS").At(Anchor.BottomRight, -110, 760),
            Skin.IconButton(Icons.Gear, Swatch.Blue, "SETTINGS").At(Anchor.BottomRight, -110, 556),
            Skin.IconButton(Icons.Jersey, Swatch.Blue, "STYLE").Sized(180).At(Anchor.BottomLeft, 132, 228),
            Skin.IconButton(Icons.Shop, Swatch.Gold, "SHOP").Sized(180).At(Anchor.BottomRight, -132, 228),
            Skin.Button("PLAY", Swatch.Green, Icons.Play).Sized(546, 204).At(Anchor.Bottom, 0, 240),
            Skin.Pill(256, 60).At(Anchor.Bottom, 0, 360).With(Skin.Text("LEVEL 12", TextStyles.Gold.Sized(35))));
        daily.Badge.Show();
        return canvas;
    }

    static void Street(SceneObject root, Canvas screen)
    {
        // Eye and target are offsets from the figure's spot, not places in the world, so the
        // figure can be moved along the court without framing it anew.
        var figure = Set(root, VenueKind.Street, Court.Spot(34), eye: new(-2.4f, 4.4f, 17), target: new(0, 3.5f, 0),
            screen);
        // The ball is a child of the figure's Ball, so it follows the idle clip and takes on the
        // figure's scale.
        figure.Ball.AddChild(BallRenderer.Create(radius: FigureClips.DisplayBallRadius));
        figure.Animator.Play(FigureClips.IdleWithBall);
    }

    static void Stadium(SceneObject root, Canvas screen)
    {
        var figure = Set(root, VenueKind.Stadium, Court.Spot(14), eye: new(-3.5f, 11.5f, 21),
            target: new(-0.8f, 5.6f, -12), screen);
        // The camera stands on the +z side of the figure here as in Street, so this half turn
        // shows the figure from the opposite side to the menu's.
        figure.Owner.Turned(0, 180, 0);
        figure.Animator.Play(FigureClips.HoldBall);
    }

    static Figure Set(SceneObject root, VenueKind kind, Vector3 spot, Vector3 eye, Vector3 target, Canvas screen)
    {
        // The spot is added to both ends of the view: with an eye of (0, 4, 17) the camera is 4
        // above the spot and 17 along z from it, wherever the spot lies.
        root.AddChild("Camera", spot + eye).Facing(spot + target).Add(new Camera { FieldOfView = 42 });
        root.AddChild(Venue.Create(kind));
        root.AddChild(Hoop.OnStand());
        root.AddChild(screen);
        var figure = root.AddChild(Figure.Build(Outfit.Player));
        // Placing and scaling wait until the figure is in the scene; callers turn it and choose
        // its clip afterwards, on the figure returned here.
        figure.Owner.At(spot).Scaled(Figure.WorldScale);
        return figure;
    }

    static Canvas Result()
    {
        var dialog = new Dialog("LEVEL COMPLETE!", 840, 730).Listing(
            new Column().With(Skin.Text("LEVEL 12 SCORE", TextStyles.Note), Skin.Text("1,280", TextStyles.Score)
                .Sized(700, 170)),
            Skin.Well(676, 170).With(new Row(50).With(
                Skin.Amount(Icons.CoinPile, Skin.Text("+150", TextStyles.Amount)),
                Skin.Amount(Icons.Diamond, Skin.Text("+3", TextStyles.Amount.Colored(0x1670DC))))),
            Skin.Amount(Icons.Ball, Skin.Text("8 / 10 baskets", TextStyles.Body)));
        // Rays and confetti go into the dialog's Behind and the stars and buttons into its Panel,
        // so the decoration stays at the back whatever the order of these two statements.
        dialog.Behind.With(Skin.Rays(1500).At(0, 520), Confetti.Falling());
        dialog.Panel.At(0, 74).With(
            StarRating.InArch(lit: 3).With(Skin.Sparkle(90).At(120, 150), Skin.Sparkle().At(-364, 50)),
            new Row(40).At(Anchor.Bottom, 0, -112).With(
                Skin.Button("×3", Swatch.Gold, Icons.Video).Then(Icons.Coin).Sized(404, 150),
                Skin.Button("NEXT", Swatch.Green).Then(Icons.Play).Sized(404, 150)));
        // The header is added after the dialog, as a sibling and not as part of it, so it does not
        // move with the panel.
        return new Canvas("Result").With(dialog, Header());
    }

    static Canvas Play()
    {
        var bar = new ProgressBar { Fill = 0.66f, Label = { Text = "140", Alignment = Anchor.Left } }
            .At(Anchor.Top, -20, -124);
        // The marks lie on the same scale from 0 to 1 as Fill. At 0.66 the bar has passed the mark
        // at 0.43, which is why that star is lit, and has yet to reach 0.74 and 0.96, whose stars
        // are unlit.
        bar.Mark(0.43f, Skin.Icon(Icons.Star, 94));
        bar.Mark(0.74f, Skin.Icon(Icons.UnlitStar, 86));
        bar.Mark(0.96f, Skin.Icon(Icons.UnlitStar, 86));
        return new Canvas("Play").With(
            Skin.IconButton(Icons.Pause, Swatch.Blue).Sized(114).Docked(Anchor.TopLeft, 36, -38),
            Skin.Text("LEVEL 12").At(Anchor.Top, -20, -50),
            bar,
            new CounterPill(Icons.Ball, "×5").Sized(150, 76).Docked(Anchor.TopRight, -24, -62),
            Skin.Text("PERFECT!", TextStyles.Cheer).At(270, 600).Turned(5),
            Gauge().At(Anchor.BottomRight, -105, 570),
            Skin.RoundButton(Icons.Ball, Swatch.Gold).At(Anchor.BottomRight, -105, 220),
            PointingHand.Hold().At(130, -560));
    }

    /// <summary>
    /// Laid out lying down and then turned upright as a whole, so widths here become heights on the
    /// screen. The order of the bars matters: pink, 340 long, covers the start of gold, 560 long,
    /// and green lies over both. The arrow is turned back by 90, which cancels the gauge's own turn
    /// and leaves it level.
    /// </summary>
    static Widget Gauge() => new Image(Plates.Track).Sized(630, 76).Turned(90).With(
        new Image(Swatch.Gold.Bar).Sized(560, 68).Docked(Anchor.Left, 4, 0),
        new Image(Swatch.Pink.Bar).Sized(340, 68).Docked(Anchor.Left, 4, 0),
        new Image(Swatch.Green.Bar).Sized(110, 68).At(140, 0),
        Skin.Icon(Icons.Play, 76).At(140, 74).Turned(-90));

    static Row Header() => new Row(46).At(Anchor.Top, 12, -72).With(
        Counter(Icons.Coin, "2,450"), Counter(Icons.Diamond, "120"), Counter(Icons.Energy, "18"), Counter(Icons.Fire, "7"));

    /// <summary>
    /// The handler does nothing, but passing one makes this a counter with a plus, unlike the one
    /// in Play, which leaves it out.
    /// </summary>
    static CounterPill Counter(Texture icon, string balance) => new(icon, balance, plus: () => { });
}
