/*
 * Runs the intro before play and hands over to the level. PlayCutscene swaps the HUD and the real
 * ball for the cutscene's own parts, and the two skip clicks only move the cutscene to a later
 * time. When it stops, DisableCutscene calls SkipButton, which swaps them back, and that ends in
 * SkipToTutorial, which starts the music and decides the tutorial. CutsceneIsOn marks the time
 * between.
 */
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

// An intro before play. The gameplay scene has none, so its parts are optional.
public sealed partial class TimelineCutscene
{
    const float FirstSkipTo = 29.25f, SecondSkipTo = 36.55f;

    SceneObject? realBall;

    public Cutscene? playableDirector { get; init; }
    public SceneObject? BallCutscene { get; init; }
    public SceneObject? CutscenePanel { get; init; }
    public IReadOnlyList<SceneObject> CutsceneCams { get; init; } = [];
    public SceneObject? SkipButtonObj1 { get; init; }
    public SceneObject? SkipButtonObj2 { get; init; }
    public SceneObject? TimeLineObjects { get; init; }
    public SceneObject? MainCameraBrain { get; init; }

    public void PlayCutscene()
    {
        Hub.BallStand.Hide();
        HideSkipButtons();
        MainCameraBrain?.Show();
        // Must come before ShowIntro, which hides this ball now and shows the same one when the
        // intro ends.
        realBall = BallLauncher.instance?.ball_Gameobject;
        ShowIntro(true);
        CustomizationButton.Hide();
        playableDirector?.Play();
    }

    public void OnClickSkipButton1() => SkipTo(FirstSkipTo, SkipButtonObj1);

    public void OnClickSkipButton2() => SkipTo(SecondSkipTo, SkipButtonObj2);

    public void EnableDisableSkipButton1(bool isShown) => SkipButtonObj1?.IsShown = isShown;

    public void EnableDisableSkipButton2(bool isShown) => SkipButtonObj2?.IsShown = isShown;

    /// <summary>
    /// The delay of each of these four routines counts from when the caller runs it. With both
    /// routines of the first button started together, it shows from second 4 to second 15.
    /// </summary>
    public Routine EnableSkipButton1() => SwitchLater(SkipButtonObj1, isShown: true, seconds: 4);

    public Routine DisableSkipButton1() => SwitchLater(SkipButtonObj1, isShown: false, seconds: 15);

    public Routine EnableSkipButton2() => SwitchLater(SkipButtonObj2, isShown: true, seconds: 5);

    public Routine DisableSkipButton2() => SwitchLater(SkipButtonObj2, isShown: false, seconds: 5);

    public void SetCharacter(string characterType, SceneObject character) => playableDirector?.Bind(characterType, character);

    /// <summary>For when a cutscene has stopped: if it is the intro, play begins.</summary>
    public void DisableCutscene(Cutscene director)
    {
        if (director != playableDirector)
            return;
        MenuHandler.instance?.Loading(true);
        SkipButton();
    }

    public void SkipButton()
    {
        ShowIntro(false);
        ShowCourt();
        Hub.EnableHeaderButtons(true);
        if (HeaderMenuManager.instance is { } header)
            header.backButton.IsInteractable = header.AddDiamondButton.IsInteractable = true;
        // PlayCutscene hid this button, and while the status is 0 it stays hidden into play.
        if (GetTutorialOneStatus() != 0)
            CustomizationButton.Show();
        SoundManagerNew.instance?.StopMusic("TimelineBG");
        TimeLineObjects?.Hide();
        SkipToTutorial();
    }

    public void SkipToTutorial()
    {
        PlayMusic();
        HideSkipButtons();
        DecideTutorial();
        PlayerThrow_AnimationController_Gameplay.instance?.SetBallOnHand();
        // SkipButton has cleared this already through ShowIntro, but a direct call to
        // SkipToTutorial has not.
        CutsceneIsOn = false;
        AnalyticsCallingManager.instance?.AnalyticsCallingLevelStart();
    }

    static Routine SwitchLater(SceneObject? button, bool isShown, float seconds)
    {
        yield return Wait.Seconds(seconds);
        button?.IsShown = isShown;
    }

    void SkipTo(float time, SceneObject? button)
    {
        // Moves the cutscene without stopping it: a first skip pressed at second 10 goes on from
        // 29.25.
        playableDirector?.Elapsed = time;
        button?.Hide();
    }

    void HideSkipButtons()
    {
        SkipButtonObj1?.Hide();
        SkipButtonObj2?.Hide();
    }

    void ShowIntro(bool isOn)
    {
        CutsceneIsOn = isOn;
        foreach (var part in CutsceneCams.Concat([playableDirector?.Owner, BallCutscene, CutscenePanel]))
            part?.IsShown = isOn;
        // These take the opposite state to the parts above. The ball may be missing, as when there
        // was no launcher to take it from.
        foreach (var part in HudPanels.Append(realBall.OrNull()))
            part?.IsShown = !isOn;
        MenuHandler.instance?.header.IsShown = !isOn;
    }
}
