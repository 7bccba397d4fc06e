using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Bribe;

/// <summary>
/// The coach asks for a sum; each tapped note goes into his hand and is counted a moment later. The exact sum wins,
/// a note too many loses.
/// </summary>
public sealed class BribeLevelController : Component
{
    const float SlideSeconds = 0.4f, PaymentSeconds = 1.1f, WinDelay = 0.5f, FailDelay = 1, NoteRise = 0.0099f;

    /// <summary>How far a tapped note slides up out of the wallet, and how long a note flies to the coach's hand.</summary>
    const float SlideRise = 0.35f, FlightSeconds = 0.45f;

    public delegate void ScoreUpdated();

    /// <summary>Raised as each payment is counted.</summary>
    public static event ScoreUpdated? scoreUpdated;

    public static BribeLevelController? Instance { get => field.OrNull(); private set; }

    /// <summary>The sums that the coach may ask for.</summary>
    public required int[] bribeLevelDetails { get; init; }
    public required Func<int, SceneObject> NoteOf { get; init; }
    public required Dictionary<int, SceneObject> WalletNotes { get; init; }
    public required SceneObject coachHand { get; init; }
    public required SceneObject notePosCoachHand { get; init; }
    public required Camera bribeCamera { get; init; }

    public int remainingAmount { get; private set; }
    public int bribeAmount { get; private set; }
    public bool bribeLevelCompleted { get; private set; }

    Vector3 offsetVector = new(-0.0199f, 0.0052f, -0.0048f);

    /// <summary>The level's tutorial: its hint, which the HUD builds.</summary>
    public Widget? tutorialCanvas { get; set; }

    public void SetBribeLevelDetails(int bribeLevel) => bribeAmount = bribeLevelDetails[bribeLevel];

    public void ActivateTutorial(bool state) => tutorialCanvas?.IsShown = state;

    /// <summary>Shows or hides the whole corner: the coach, the table and the wallet.</summary>
    public void ActivateBribeComponents(bool state) => Owner.IsShown = state;

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        GiveMoneyController._moneyGiven += MoneyGiven;
        scoreUpdated += LevelCompleteCheck;
    }

    protected override void Disabled()
    {
        GiveMoneyController._moneyGiven -= MoneyGiven;
        scoreUpdated -= LevelCompleteCheck;
        isBribeInputEnabled = false;
    }

    protected override void Start()
    {
        SetBribeLevelDetails(Random.Range(0, Math.Min(5, bribeLevelDetails.Length)));
        remainingAmount = bribeAmount;
        isBribeInputEnabled = true;
        bribeLevelCompleted = false;
    }

    void MoneyGiven(int amount)
    {
        if (!isBribeInputEnabled || remainingAmount <= 0 || remainingAmount > bribeAmount)
            return;
        Haptics.Play(HapticPreset.MediumImpact);
        if (WalletNotes.TryGetValue(amount, out var walletNote))
        {
            PutInHand(amount, walletNote.Position);
            Slide(walletNote);
        }
        SoundManagerNew.instance?.playSound("CashSpawn");
        Schedule(() =>
        {
            remainingAmount -= amount;
            scoreUpdated?.Invoke();
        }, PaymentSeconds);
    }

    /// <summary>Lays a note on the pile in the coach's hand. It flies there from the wallet.</summary>
    void PutInHand(int amount, Vector3 from)
    {
        var note = coachHand.AddChild(NoteOf(amount));
        (note.Position, note.Rotation) = (notePosCoachHand.Position, notePosCoachHand.Rotation);
        // Along the note's own axes, so that each lies a little over the last, out of the palm.
        note.LocalPosition += note.LocalRotation * offsetVector;
        offsetVector.Y += NoteRise;
        var onThePile = note.LocalPosition;
        note.Position = from;
        note.MoveLocalTo(onThePile, FlightSeconds, Ease.OutQuad);
    }

    /// <summary>The note slides out of the wallet and back; taps wait meanwhile.</summary>
    void Slide(SceneObject walletNote)
    {
        isBribeInputEnabled = false;
        var home = walletNote.LocalPosition;
        walletNote.MoveLocalTo(home + Vector3.Up * SlideRise, SlideSeconds / 2, Ease.OutQuad).Yoyo(1);
        Schedule(() =>
        {
            walletNote.LocalPosition = home;
            if (!bribeLevelCompleted)
                isBribeInputEnabled = true;
        }, SlideSeconds);
    }

    void LevelCompleteCheck()
    {
        if (bribeLevelCompleted || GameplayManager.instance is not { } hub)
            return;
        if (remainingAmount == 0)
        {
            hub.Win(3, WinDelay);
        }
        else if (remainingAmount < 0)
        {
            SoundManagerNew.instance?.playSound("Wrong");
            hub.RunAfter(Wait.Seconds(FailDelay), hub.LevelFailed);
        }
        else
        {
            return;
        }

        isBribeInputEnabled = false;
        bribeLevelCompleted = true;
    }
}
