using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Gameplay;

/// <summary>
/// A hand that shows the level's gesture, with a few words. It is there until the first press, and comes back when the
/// player has been idle for long. Presses go through it.
/// </summary>
public sealed class IdleHint : Canvas
{
    const float FadesPerSecond = 5, HalfFaded = 0.5f;

    /// <summary>Clear of the banner, and of the HUD.</summary>
    const float LowestWords = 190, HighestWords = 1500;

    readonly PointingHand hand;
    readonly Image plate;
    float lastTouch = float.NegativeInfinity;

    /// <param name="fingertip">Where on the screen the gesture begins.</param>
    /// <param name="wordsHeight">How far up the screen the words stand; by default, just over the banner.</param>
    public IdleHint(PointingHand hand, string text, Vector2 fingertip, float wordsHeight = LowestWords)
        : base("Hint", Layers.Level)
    {
        this.hand = hand;
        var words = Skin.Text(text, TextStyles.Caption.Sized(48), maxWidth: 880);
        plate = Skin.Pill(MathF.Min(text.Length * 28, 880) + 90, 92).With(words)
            .At(Anchor.Bottom, 0, Math.Clamp(wordsHeight, LowestWords, HighestWords));
        this.With(hand, plate);
        (hand.Opacity, hand.IsShown, plate.IsShown) = (0, false, false);
        Fingertip = fingertip;
    }

    /// <summary>The game seconds without a touch after which it comes back.</summary>
    public float IdleSeconds { get; init; } = GameConstants.timerForTUT;

    /// <summary>Whether the gesture would do anything just now.</summary>
    public Func<bool>? IsApt { get; init; }

    /// <summary>A thing in the world for the hand to keep pointing at.</summary>
    public SceneObject? PointsAt { get; set; }

    public Vector2 Fingertip
    {
        set => hand.At(Anchor.BottomLeft, value.X, value.Y);
    }

    /// <summary>How far the hint has come in: 0 gone, 1 there.</summary>
    public float Presence => hand.Opacity;

    public bool IsDue =>
        Time.Now - lastTouch >= IdleSeconds && GameplayManager.instance is not { IsDecided: true } && IsApt?.Invoke() != false;

    /// <summary>
    /// Whether the level-end screens let a hint come back: both are there, and neither shows. The level-complete
    /// screen waits hidden in the hub from the start, though it claims its instance only when it is first shown.
    /// </summary>
    public static bool EndScreensAllow() => MenuHandler.instance?.LevelSuccessMenu is { IsActive: false } screen
        && (LevelCompleteMenu.Instance ?? screen.Find<LevelCompleteMenu>()) is { LevelEndBallReward.IsActive: false };

    /// <summary>Brings it back at once, as for a new stage of the level.</summary>
    public void Prompt() => lastTouch = float.NegativeInfinity;

    protected override void Step()
    {
        // A press on a popup or the pause button shows no grasp of the gesture.
        if (Pointer.IsDown && Time.Scale > 0 && !Stage.Interface.IsUnderPointer)
            lastTouch = Time.Now;
        if (PointsAt.Exists() && Stage.Camera is { } camera)
            Fingertip = camera.WorldToScreen(PointsAt.Position).XY;

        hand.Opacity = Maths.Approach(hand.Opacity, IsDue ? 1 : 0, FadesPerSecond * Time.RealDelta);
        hand.IsShown = hand.Opacity > 0;

        // The words come and go whole, so that every hint's pill is the same solid ink. A story level's hint stands
        // where they would, and says the same.
        plate.IsShown = hand.Opacity >= HalfFaded && TutorialGameplayController.instance is not { IsStoryHintShown: true };
    }
}
