using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>
/// The vacuum floor's piece of the HUD: a round button for each kind of ball under a plate that asks for a colour, a
/// label over each pen with how full it is, and the hint.
/// </summary>
public sealed class VacuumHudPiece : Widget
{
    /// <summary>The plate's colour in the level's first look.</summary>
    public static readonly Color PlateYellow = new(1, 0.92156863f, 0.015686275f);

    const float ButtonSize = 150, ButtonGap = 190, ButtonsHeight = 225, PlateHeight = 350;

    /// <summary>The pen labels stand this far over the balls on their posts.</summary>
    const float LabelLift = 70;

    readonly List<(SceneObject Sign, Widget Plate)> penLabels = [];
    readonly Widget labels = new("Pen labels");

    public VacuumHudPiece(int kinds, Action<int> choose, Func<bool> hintIsApt)
        : base("Vacuum balls")
    {
        this.Filling();
        Hint = new IdleHint(PointingHand.Drag(0, 380), "Hold, and drag balls to their pen", new(540, 800),
            wordsHeight: 560)
        { IsApt = hintIsApt };

        var buttons = new Widget("Colour buttons").Filling();
        var pointers = new List<Widget>();
        for (var kind = 0; kind < kinds; kind++)
        {
            var (_, look, _, swatch) = VacuumScene.Kinds[kind];
            var index = kind;
            var x = 540 + (kind - (kinds - 1) / 2f) * ButtonGap;
            // A ring round the chosen button.
            var chosen = new Image(Ornaments.Ring) { Tint = Palette.Lemon }.Named("Chosen").Sized(ButtonSize * 1.22f);
            var button = Skin.RoundButton(look.Icon, swatch).Named($"Colour {kind + 1}").Sized(ButtonSize).OnClick(() => choose(index));
            buttons.Add(new Widget($"Colour slot {kind + 1}").Sized(ButtonSize).At(Anchor.BottomLeft, x, ButtonsHeight)
                .With(button, chosen));
            pointers.Add(chosen);
        }
        Pointers = pointers;

        // The level's look tints the plate; until it does, it is yellow.
        var plateImage = Skin.Card(520, 96).At(Anchor.BottomLeft, 540, PlateHeight);
        plateImage.Tint = PlateYellow;
        plateImage.With(Skin.Text("PICK A COLOUR", TextStyles.Caption.Sized(44)));
        var plate = new Widget("Goal").Filling().With(plateImage);
        Colours = new Widget("Vacuum colours").Filling().With(buttons, plate);
        this.With(labels.Filling(), Colours, Hint);
    }

    /// <summary>The hint, which the HUD shows at the start. It is gone at the first press.</summary>
    public IdleHint Hint { get; }

    /// <summary>The colour buttons and the plate over them.</summary>
    public Widget Colours { get; }

    /// <summary>The mark on each colour button that shows it is the chosen one.</summary>
    public IReadOnlyList<Widget> Pointers { get; }

    /// <summary>The camera that the pens are seen through.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A label that floats over a pen's sign, on a plate of the pen's colour.</summary>
    public Label AddPenLabel(SceneObject sign, Swatch swatch)
    {
        var label = Skin.Text("0 %", swatch.Text.Sized(46));
        var plate = new Image(swatch.Bar).Sized(170, 76).With(label);
        labels.Add(plate);
        penLabels.Add((sign, plate));
        return label;
    }

    protected override void LateStep()
    {
        if (Camera is not { Owner.IsActive: true } camera)
            return;
        foreach (var (sign, plate) in penLabels)
        {
            if (sign.Exists())
                plate.ScreenPosition = camera.WorldToScreen(sign.Position).XY + Vector2.UnitY * LabelLift;
        }
    }
}
