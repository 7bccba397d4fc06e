using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Bribe;

/// <summary>
/// The bribe's piece of the HUD: the sum still asked for, the note on its way while it is handed over, a label over
/// each note in the wallet, and the hint.
/// </summary>
public sealed class BribeLevelCanvas : Widget
{
    const string AskingCaption = "THE COACH WANTS", OverpaidCaption = "TOO MUCH BY";

    readonly Label amount, caption;
    readonly Dictionary<int, Widget> transitionNotes = [];
    readonly List<(SceneObject Note, Widget Label)> noteLabels = [];
    readonly Camera camera;

    public BribeLevelCanvas(Camera camera, IReadOnlyList<SceneObject> walletNotes) : base("Bribe")
    {
        this.camera = camera;
        this.Filling();
        amount = Skin.Text("", TextStyles.Title.Sized(84));
        caption = Skin.Text(AskingCaption, TextStyles.Caption.Sized(40));
        var card = Skin.Card(560, 200).At(Anchor.Top, 0, -330).With(caption.At(0, 50), amount.At(0, -22));
        foreach (var value in BribeScene.Values)
        {
            var swatch = BribeScene.SwatchOf(value);
            var pill = new Image(swatch.Bar).Sized(150, 80).With(Skin.Text($"-{value}", swatch.Text.Sized(46)))
                .At(Anchor.Top, 370, -330);
            pill.Hide();
            transitionNotes[value] = pill;
        }

        var labels = new Widget("Note labels").Filling();
        foreach (var (index, note) in walletNotes.Index())
        {
            var value = BribeScene.Values[index];
            var swatch = BribeScene.SwatchOf(value);
            var label = new Image(swatch.Bar).Sized(110, 70).With(Skin.Text($"{value}", swatch.Text.Sized(48)));
            labels.Add(label);
            noteLabels.Add((note, label));
        }

        Hint = new IdleHint(PointingHand.Tap(), "Tap notes to pay him just enough!", new(560, 520), wordsHeight: 330);
        this.With(card, labels).With([.. transitionNotes.Values]).With(Hint);
    }

    public IdleHint Hint { get; }

    /// <summary>Shows the note on its way, and holds the sum still.</summary>
    public void TurnOnTransitionNote(int value)
    {
        if (transitionNotes.TryGetValue(value, out var note))
            note.Show();
    }

    /// <summary>The payment has landed: the note on its way is gone, and the sum changes with a bounce.</summary>
    public void TurnOffTransitionNote()
    {
        foreach (var note in transitionNotes.Values)
            note.Hide();
        ShowAmount();
        amount.Owner.Pulse();
    }

    /// <summary>The sum still asked for; once too much is paid, by how much.</summary>
    void ShowAmount()
    {
        var remaining = BribeLevelController.Instance?.remainingAmount ?? 0;
        caption.Text = remaining < 0 ? OverpaidCaption : AskingCaption;
        amount.Text = $"{Math.Abs(remaining)}";
    }

    protected override void Enabled()
    {
        GiveMoneyController._moneyGiven += TurnOnTransitionNote;
        BribeLevelController.scoreUpdated += TurnOffTransitionNote;
        ShowAmount();
    }

    protected override void Disabled()
    {
        GiveMoneyController._moneyGiven -= TurnOnTransitionNote;
        BribeLevelController.scoreUpdated -= TurnOffTransitionNote;
    }

    protected override void LateStep()
    {
        foreach (var (note, label) in noteLabels)
            label.ScreenPosition = camera.WorldToScreen(note.Position + Vector3.Up * 0.45f).XY;
    }
}
