/*
 * Applies timeScale to its object's cutscene at creation and at each start, so a new value waits
 * for the next start or a call to OnValidateMyFunction, and relays skip-button calls to the
 * current TimelineCutscene, if there is one.
 */
namespace Quindle.Game.Gameplay;

/// <summary>Sets the speed of the cutscene on its object whenever that starts. Backwards, it does so only once.</summary>
public sealed class TimeLineSpeedController : Component
{
    Cutscene? director;
    bool hasReversed;

    public float timeScale { get; set; } = 1;

    public void SetSpeed(Cutscene cutscene)
    {
        if (timeScale < 0 && hasReversed)
            return;
        cutscene.Speed = timeScale;
        // At -1 the first call sets the mark and later ones return early. Going to 1 keeps the
        // mark; 0 clears it, so that -1 works once more.
        hasReversed = timeScale < 0 || (timeScale > 0 && hasReversed);
    }

    public void OnValidateMyFunction()
    {
        if (director is not null)
            SetSpeed(director);
    }

    public void EnableSkipButton1() => TimelineCutscene.instance?.EnableDisableSkipButton1(true);

    public void DisableSkipButton1() => TimelineCutscene.instance?.EnableDisableSkipButton1(false);

    public void EnableSkipButton2() => TimelineCutscene.instance?.EnableDisableSkipButton2(true);

    public void DisableSkipButton2() => TimelineCutscene.instance?.EnableDisableSkipButton2(false);

    protected override void Created()
    {
        director = Owner.Find<Cutscene>();
        director?.Started += OnValidateMyFunction;
        OnValidateMyFunction();
    }
}
