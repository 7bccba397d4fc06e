namespace Quindle.Playtest.Gallery;

/// <summary>A menu, a result and a play display put together from the skin alone, to judge the pieces as a family.</summary>
public sealed class StagedScreenExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("staged-menu", root => root.AddChild(Menu())) { Seconds = 1 },
        new("staged-result", root => root.AddChild(Result())) { Seconds = 4 },
        new("staged-play", root => root.AddChild(Play())) { Seconds = 1 },
    ];

    static Canvas Menu()
    {
        var canvas = new Canvas("Menu").With(
            Skin.Backdrop(),
            Model().At(0, -20),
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

    static ModelView Model()
    {
        const float ModelScale = 5300;
        var view = new ModelView(Viewpoint.Looking(from: new(0, 1, -6), at: default, fieldOfView: 30), ModelScale).Sized(700, 800);
        view.Stand.AddChild("Model").Scaled(ModelScale);
        return view;
    }

    static Canvas Result()
    {
        var dialog = new Dialog("LEVEL COMPLETE!", 840, 760).Listing(
            new Column().With(Skin.Text("LEVEL 12 SCORE", TextStyles.Note), Skin.Text("1,280", TextStyles.Score).Sized(700, 170)),
            Skin.Well(676, 170).With(new Row(50).With(
                Skin.Amount(Icons.CoinPile, Skin.Text("+150", TextStyles.Amount)),
                Skin.Amount(Icons.Diamond, Skin.Text("+3", TextStyles.Amount.Colored(0x1670DC))))),
            Skin.Amount(Icons.Ball, Skin.Text("8 / 10 baskets", TextStyles.Body)));
        dialog.Behind.With(Skin.Rays(1500).At(0, 520), Confetti.Falling());
        dialog.Panel.At(0, 110).With(
            StarRating.InArch(lit: 3).At(Anchor.Top, 0, 190).With(Skin.Sparkle(90).At(120, 150), Skin.Sparkle().At(-364, 50)),
            new Row(40).At(Anchor.Bottom, 0, -120).With(
                Skin.Button("×3", Swatch.Gold, Icons.Video).Then(Icons.Coin).Sized(404, 164),
                Skin.Button("NEXT", Swatch.Green).Then(Icons.Play).Sized(404, 164)));
        return new Canvas("Result").With(Skin.Backdrop(Swatch.Purple), dialog, Header());
    }

    static Canvas Play()
    {
        var bar = new ProgressBar { Fill = 0.66f, Label = { Text = "140", Alignment = Anchor.Left } }.At(Anchor.Top, -20, -124);
        bar.Mark(0.43f, Skin.Icon(Icons.Star, 94));
        bar.Mark(0.74f, Skin.Icon(Icons.UnlitStar, 86));
        bar.Mark(0.96f, Skin.Icon(Icons.UnlitStar, 86));
        return new Canvas("Play").With(
            Skin.Backdrop(Swatch.Purple),
            Skin.IconButton(Icons.Pause, Swatch.Blue).Sized(114).Docked(Anchor.TopLeft, 36, -38),
            Skin.Text("LEVEL 12").At(Anchor.Top, -20, -50),
            bar,
            new CounterPill(Icons.Ball, "×5").Sized(150, 76).Docked(Anchor.TopRight, -24, -62),
            Skin.Text("PERFECT!", TextStyles.Cheer).At(270, 600).Turned(5),
            PointingHand.Hold().At(0, -400));
    }

    static Row Header() => new Row(46).At(Anchor.Top, 12, -72).With(
        from counter in new[] { (Icons.Coin, "2,450"), (Icons.Diamond, "120"), (Icons.Energy, "18"), (Icons.Fire, "7") }
        select new CounterPill(counter.Item1, counter.Item2, plus: () => { }));
}
