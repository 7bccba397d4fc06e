/*
 * Lays the interface's widgets out on sheets, to be looked at side by side. Sheet wraps a function
 * that makes a widget into an exhibit with a canvas and the skin's backdrop, and the other methods
 * supply that content. Some show loose pieces in many states, others a whole screen such as the
 * list of levels or a dialog. Still sheets are taken after one second, while the opening dialog
 * and the pointing hands are strips that catch movement.
 */
using System.Reflection;

namespace Quindle.Playtest.Gallery;

/// <summary>Every piece of the interface's skin.</summary>
sealed class InterfaceExhibition : IExhibition
{
    static readonly Swatch[] Swatches = [Swatch.Green, Swatch.Blue, Swatch.Gold, Swatch.Purple, Swatch.Pink];
    /// <summary>
    /// Names of languages in their own scripts. Texts leaves out those that Glyphs.Cover turns
    /// down, so the sheet may show fewer than are listed here.
    /// </summary>
    static readonly string[] Languages = ["Español", "Français", "Русский", "العربية", "中文", "हिन्दी"];

    /// <summary>
    /// The settings dialog appears twice: once after a second, and once as "opening" in five frames
    /// from 0.03 to 0.23 s, to catch it on its way in. The hands are followed from 0.2 to 1.45 s.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Sheet("icons", IconSheet),
        Sheet("buttons", Buttons),
        Sheet("parts", Parts),
        Sheet("text", Texts),
        Sheet("list", List),
        Sheet("dialog", Settings),
        Sheet("model", Model),
        Sheet("opening", Settings) with { Seconds = 0.03f, Frames = 5, Interval = 0.05f },
        Sheet("hands", Hands) with { Seconds = 0.2f, Frames = 6, Interval = 0.25f, Crop = new(0, 600, 1080, 800) },
    ];

    /// <summary>
    /// Takes a function rather than a widget, so the content is made when the stage is built. This
    /// gives the two sheets that use Settings a dialog each, and listing the exhibits creates no
    /// widgets.
    /// </summary>
    static Exhibit Sheet(string name, Func<Widget> content) =>
        new($"interface-{name}", root => root.AddChild(new Canvas(name).With(Skin.Backdrop(), content()))) { Seconds = 1 };

    /// <summary>
    /// Reads the public static fields of Icons by reflection, so a new icon turns up here by itself
    /// with its field's name below it. The cast makes a rule of it: a public static field there
    /// that holds something other than a Texture fails the sheet.
    /// </summary>
    static Widget IconSheet() => new Grid(columns: 7, gap: 12).With(
        from field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        select new Column().With(Skin.Icon((Texture)field.GetValue(null)!, 138),
            Skin.Text(field.Name, TextStyles.Small.Sized(22), 138)));

    /// <summary>
    /// Shows the buttons in their less common states too: with a badge, locked, with a second icon,
    /// and with a caption long enough to strain a width of 520. The five swatches and the locked
    /// button fill a grid of two columns and three rows.
    /// </summary>
    static Widget Buttons()
    {
        var daily = Skin.IconButton(Icons.Gift, Swatch.Gold, "DAILY");
        var locked = Skin.Button("LOCKED", Swatch.Green, Icons.Lock);
        daily.Badge.Show();
        locked.IsInteractable = false;
        return new Column(gap: 56).With(
            new Grid(columns: 2, gap: 40)
                .With(Swatches.Select(swatch => Skin.Button(swatch.Name.ToUpperInvariant(), swatch))).With(locked),
            new Row(40).With(
                Skin.Button("×3", Swatch.Gold, Icons.Video).Then(Icons.Coin),
                Skin.Button("A CAPTION THAT IS LONG", Swatch.Blue, Icons.Restart).Sized(520, 110)),
            new Row(44).With(
                daily, Skin.IconButton(Icons.Gear, Swatch.Blue, "SETTINGS"),
                Skin.IconButton(Icons.Shop, Swatch.Gold, "SHOP").Sized(180),
                Skin.BackButton(), Skin.CloseButton()),
            new TabBar(
                TabBar.Tab("TOPS", Icons.Jersey), TabBar.Tab("SHORTS", Icons.Shorts), TabBar.Tab("SHOES", Icons.Sneaker),
                TabBar.Tab("BALLS", Icons.Ball), TabBar.Tab("MOVES", Icons.Dance)),
            new TabBar(TabBar.Tab("TODAY"), TabBar.Tab("WEEK"), TabBar.Tab("ALL TIME")),
            new Row(50).With(new Toggle("On", isOn: true), new Toggle("Off"), Skin.Link("No thanks")));
    }

    /// <summary>
    /// The values probe the ends of what the parts must hold: a counter of seven digits, and bars
    /// at 0.1, 0.6 and completely full.
    /// </summary>
    static Widget Parts() => new Column(gap: 40).With(
        new Grid(columns: 4, gap: 16).With(Avatars.All.Select(avatar => Skin.Icon(avatar, 220))),
        new TitleRibbon("DAILY REWARD", 800, Swatch.Purple),
        new Row(60).With(
            new CounterPill(Icons.Coin, "9,999,999", plus: () => { }), new CounterPill(Icons.Clock, "0:42"),
            StarRating.InRow(90, lit: 2)),
        new Row(40).With(
            new ProgressBar { Fill = 0.6f, Label = { Text = "6 / 10" } }.Sized(420, 54),
            new ProgressBar(Swatch.Gold) { Fill = 0.1f }.Sized(220, 44),
            new ProgressBar(Swatch.Pink) { Fill = 1 }.Sized(220, 44)),
        new Row(40).With(
            Skin.Card(220, 260).With(Skin.Icon(Icons.Sneaker, 160)),
            Skin.Card(220, 260, Swatch.Gold).With(Skin.Highlight(), Skin.Icon(Icons.Chest, 160)),
            Skin.Card(220, 260, Swatch.Muted).With(Skin.Icon(Icons.Lock, 120)),
            Skin.Glass(220, 260).With(
                new Image(Ornaments.Ring)
                {
                    Fill =
                    0.7f,
                    FillDirection = FillDirection.Clockwise,
                    Tint = Palette.Lime
                }.Sized(170),
                Skin.Text("7", TextStyles.Title))));

    /// <summary>
    /// One sample of each text style used here. The caption mixes letters that hang below the line
    /// with marks above capitals, which shows clipping at either edge, and the paragraph carries a
    /// tag to reveal how markup is drawn.
    /// </summary>
    static Widget Texts() => new Column(gap: 30).With(
        Skin.Text("TITLE", TextStyles.Title), Skin.Text("Caption, gypsy Ångström"),
        Skin.Text("Small print", TextStyles.Small),
        Skin.Text("LEVEL 12", TextStyles.Gold), Skin.Text("1,280", TextStyles.Score),
        new Row(40).With(Skin.Text("PERFECT!", TextStyles.Cheer), Skin.Text("MISSED!", TextStyles.Alarm)),
        Skin.Panel(900, 860, Swatch.Purple).With(new Column(gap: 30).With(
            Skin.Text("Heading", TextStyles.Heading),
            Skin.Paragraph("A paragraph breaks at its spaces, and <b>shows</b> just what was typed into it."),
            new Grid(columns: 3, gap: 24)
                .With(Languages.Where(Glyphs.Cover).Select(name => Skin.Text(name, TextStyles.Body))),
            Skin.Text("A NOTE", TextStyles.Note),
            Skin.Amount(Icons.CoinPile, Skin.Text("+150", TextStyles.Amount)),
            Skin.Field("Your name", maxLength: 12))));

    /// <summary>
    /// The 150 levels make 38 rows of four, the last with two, which is more than the screen holds,
    /// so the scrolling is put to use. The margins keep the list clear of the title and of the
    /// banner's height.
    /// </summary>
    static Widget List() => new Widget("Levels").Filling().With(
        Skin.Backdrop(Swatch.Purple),
        new ScrollView(new Grid(columns: 4, gap: 44) { Padding = new(30) }.With(Enumerable.Range(1, 150).Select(Level)))
            .Filling(0, 330, 0, AdSlots.Banner.Height),
        new TitleRibbon("LEVELS", 760).At(Anchor.Top, 0, -220),
        Skin.BackButton().Docked(Anchor.TopLeft, 30, -30));

    /// <summary>
    /// Levels above 10 are locked. The others light their number modulo 4 in stars, so every count
    /// from none to three occurs: level 3 has three, level 4 none and level 10 two.
    /// </summary>
    static Widget Level(int number) => number > 10
        ? Skin.IconButton(Icons.Lock, Swatch.Muted, $"{number}").Sized(200)
        : Skin.Button($"{number}", Swatch.Blue).Sized(200)
            .With(StarRating.InRow(66, lit: number % 4).At(Anchor.Bottom, 0, 14));

    static Widget Settings() => new Dialog("SETTINGS", 840, 860, close: () => { }).Listing(
        Setting(Icons.Sound, "Sound", true), Setting(Icons.Music, "Music", false),
        Setting(Icons.Vibration, "Vibration", true),
        Skin.Button("ENGLISH", Swatch.Blue, Icons.Globe).Sized(520, 124));

    static Widget Setting(Texture icon, string name, bool isOn) => Skin.Well(700, 126).With(
        Skin.Icon(icon).Docked(Anchor.Left, 24, 0),
        Skin.Text(name, TextStyles.Heading.Sized(50)).Docked(Anchor.Left, 140, 0),
        new Toggle(name, isOn).Docked(Anchor.Right, -30, 0));

    static Widget Model()
    {
        // Given to the view and to the figure alike. The two must agree, so change the scale here
        // rather than in one of the calls.
        const float ModelScale = 5300;
        var view = new ModelView(Viewpoint.Looking(from: new(0, 1.4f, -5), at: new(0, 1.15f, 0), fieldOfView: 30),
            ModelScale);
        var figure = view.Stand.AddChild(Figure.Build(Outfit.Player));
        figure.Owner.Scaled(ModelScale).Turned(0, 190, 0);
        figure.Animator.Play(FigureClips.Idle);
        // A child of the figure, so its height of 2.25 is in the figure's own units and grows with
        // the scale. It faces the camera because the figure beneath it is turned by 190 degrees.
        figure.Owner.AddChild("Sign", new(0, 2.25f, 0))
            .Add(new WorldText("MVP", TextStyles.Cheer, height: 0.25f) { FacesCamera = true });
        var dialog = new Dialog("NEW LOOK", 840, 1160, ribbon: Swatch.Purple);
        // The glow is added before the figure and the confetti after it, which puts the figure
        // between the two.
        dialog.Panel.With(
            Skin.Glow(800, Palette.Gold), view.Sized(700, 900).At(0, -20), Confetti.Falling(),
            Skin.Button("WEAR IT", Swatch.Green).At(Anchor.Bottom, 0, 40));
        return dialog;
    }

    static Widget Hands() => new Widget("Hands").With(
        PointingHand.Tap().At(-400, 200), PointingHand.Hold().At(-100, 200),
        PointingHand.Drag(400, 0).At(-400, -120), PointingHand.Swipe(0, 400).At(300, -120));
}
