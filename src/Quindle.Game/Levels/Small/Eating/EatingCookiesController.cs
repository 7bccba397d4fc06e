/*
 * Turns a held finger into eaten cookies and lost lives at the snack table. Step sets or clears
 * the animator's eat flag, and the running clip calls PickUpCookie and EatCookie through its
 * events, so picks and bites follow the clip's timing. EatCookie raises a static event, on which
 * EatingLevelController adds the score and checks for three stars. Trigger callbacks record
 * whether the view range is on the figure, and WatchCheck charges a life for it. The last life or
 * TimeOut ends the round through Stop and Grade.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Eating;

/// <summary>
/// The figure's side of the snack: holding the finger down eats, lifting it puts an unfinished cookie back, and eating
/// while the coach's gaze is on the figure costs a life, once for each time he looks.
/// </summary>
public sealed class EatingCookiesController : Component
{
    public const string ViewRangeName = "View_Range";

    const float OpeningDelay = 1, WinDelay = 0.5f, LastLifeWinDelay = 0.8f, FailDelay = 2;

    public delegate void AteCookie();

    /// <summary>Raised once for each cookie that is eaten.</summary>
    public static event AteCookie? AteCookie_;

    public bool isCoachWatching { get; private set; }
    public required Animator eatingAnimator { get; init; }
    /// <summary>
    /// A plain scene object despite its name: the scene passes a red glow, hidden at the start and
    /// shown when the last life goes.
    /// </summary>
    public required SceneObject viewrangeAnimator { get; init; }
    public required SceneObject playerHand { get; init; }
    /// <summary>
    /// Taken from the end. The scene adds the heap's lower four first, so the two on top go before
    /// them.
    /// </summary>
    public required List<SceneObject> cookies { get; init; }
    public required ParticleEmitter cookiesParticleEffect { get; init; }
    public required SceneObject plate { get; init; }
    public required SceneObject cookiePos { get; init; }
    public Vector3 cookiePlatePos { get; private set; }

    /// <summary>
    /// The first holds from pick-up until the cookie is eaten or put back; the second from a lost
    /// life until the view range leaves.
    /// </summary>
    bool cookiePicked, lifeDeducted;

    static EatingLevelController? Level => EatingLevelController.Instance;

    static int ShownStars => HudController.instance?.numberOfActiveStars ?? 0;

    public void PickUpCookie()
    {
        if (cookies.Count == 0)
            return;
        var cookie = cookies[^1];
        // Read before the cookie takes the hand's spot, which overwrites its local position. It
        // stays last in the list, where EatCookie and BackToPlate look for it.
        cookiePlatePos = cookie.LocalPosition;
        cookie.SetParent(playerHand);
        (cookie.LocalPosition, cookie.LocalRotation) = (cookiePos.LocalPosition, cookiePos.LocalRotation);
        cookiePicked = true;
    }

    public void EatCookie()
    {
        if (cookies.Count == 0)
            return;
        cookies[^1].Destroy();
        cookies.RemoveAt(cookies.Count - 1);
        // Counted before the event is raised, because UpdateScore shows this number in the tally.
        if (Level is { } level)
            level.eatenCookies++;
        cookiesParticleEffect.Play();
        AteCookie_?.Invoke();
        cookiePicked = false;
        SoundManagerNew.instance?.playSound("AteCookie");
        Haptics.Play(HapticPreset.MediumImpact);
    }

    protected override void Enabled()
    {
        eatingAnimator.On(EatingMoves.PickUpCookie, PickUpCookie);
        eatingAnimator.On(EatingMoves.EatCookie, EatCookie);
    }

    protected override void Disabled()
    {
        eatingAnimator.Off(EatingMoves.PickUpCookie, PickUpCookie);
        eatingAnimator.Off(EatingMoves.EatCookie, EatCookie);
        enableEatingInput = false;
    }

    protected override void Start()
    {
        enableEatingInput = false;
        viewrangeAnimator.Hide();
        // The level's clock runs only while this flag is set, so it waits out the same second.
        Schedule(() => enableEatingInput = true, OpeningDelay);
        HudController.instance?.SetLives(Level?.lives ?? Lives.AtStart);
    }

    protected override void Step()
    {
        if (!enableEatingInput || !Pointer.IsPresent)
            return;

        if (Pointer.Pressed)
            eatingAnimator.SetBool(EatingMoves.Eat, true);
        else if (Pointer.Released)
            StopEating();
        else
            WatchCheck();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name.StartsWith(ViewRangeName, StringComparison.Ordinal))
            isCoachWatching = true;
    }

    protected override void TriggerExited(Collider other)
    {
        if (!other.Owner.Name.StartsWith(ViewRangeName, StringComparison.Ordinal))
            return;
        isCoachWatching = false;
        // Arms the next look: two seconds under one gaze cost one life, and a fresh gaze can cost
        // another.
        lifeDeducted = false;
    }

    void StopEating()
    {
        eatingAnimator.SetBool(EatingMoves.Eat, false);
        // The clip picks up at 0.3 seconds and eats at 1.4, so letting go at 0.8 returns a cookie,
        // while at 0.2 there is none to return.
        if (cookiePicked)
            BackToPlate();
    }

    void BackToPlate()
    {
        if (cookies.Count == 0)
            return;
        var cookie = cookies[^1];
        cookie.SetParent(plate);
        (cookie.LocalPosition, cookie.LocalAngles) = (cookiePlatePos, new(-90, 0, 0));
        cookie.LocalScale = Vector3.One;
        cookiePicked = false;
    }

    void WatchCheck()
    {
        if (!isCoachWatching || lifeDeducted || Level is not { eatingLevelCompleted: false } level)
            return;
        level.lives--;
        lifeDeducted = true;
        // Clears the eat flag, which only a new press sets again.
        StopEating();
        HudController.instance?.SetLives(level.lives);
        EatingLevelCoach.Instance?.Exclaim();
        SoundManagerNew.instance?.playSound("Wrong");
        Haptics.Play(HapticPreset.RigidImpact);
        if (level.lives > 0)
            return;

        var stars = ShownStars;
        Stop();
        viewrangeAnimator.Show();
        // LevelCompleteCheck already asks for the win at three stars.
        if (stars == 3)
            return;
        Grade(stars, LastLifeWinDelay);
        level.eatingLevelCompleted = true;
    }

    /// <summary>The clock has run out: one or two stars pass, none fails.</summary>
    public void TimeOut()
    {
        if (Level is not { eatingLevelCompleted: false } level)
            return;
        Stop();
        Grade(ShownStars, WinDelay);
        level.eatingLevelCompleted = true;
    }

    /// <summary>Freezes the coach and the figure, and shuts the input.</summary>
    void Stop()
    {
        Haptics.Play(HapticPreset.Failure);
        EatingLevelCoach.Instance?.coachAnimator.Speed = 0;
        eatingAnimator.Speed = 0;
        enableEatingInput = false;
        // Cleared by hand, since a frozen coach no longer swings his view range away; this also
        // ends the blinking warning.
        isCoachWatching = false;
    }

    /// <summary>One or two stars pass; none fails a moment later, or passes while every level is to be passed.</summary>
    static void Grade(int stars, float delay)
    {
        if (GameplayManager.instance is not { } hub)
            return;
        // Two stars on the last life win after 0.8 seconds; no stars fail after 2, whatever delay
        // was passed.
        if (stars > 0)
            hub.Win(stars, delay);
        else
            hub.RunAfter(Wait.Seconds(FailDelay), hub.LevelFailed);
    }
}
