namespace Quindle.Game.Ui;

/// <summary>Switches the menus' tutorial screens and pointing hands.</summary>
public sealed class UITutorialManager : Component
{
    const float ScrollLockDelay = 0.5f;

    public static UITutorialManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The main menu's, then the level menu's.</summary>
    public required IReadOnlyList<SceneObject> TutorialScreenArray { get; init; }

    public required SceneObject HandForLevelButton { get; init; }
    public required ScrollView ScrollViewLevelMenu { get; init; }

    /// <summary>Handed over by the wheel's screen, if it has a hand.</summary>
    public SceneObject? HandForSpinButton { get; set; }

    /// <summary>Handed over by the wheel's screen, whose back button it points at.</summary>
    public SceneObject? HandForBackButton { get; set; }

    public void TurnOn_MainMenuTutorial() => ShowOnly(TutorialScreenArray[0]);

    public void TurnOn_LevelMenuTutorial() => ShowOnly(TutorialScreenArray[1]);

    public void TurnOffAllScreens() => ShowOnly(null);

    public void TurnOn_LevelMenu_HandTutorial()
    {
        TurnOffAllScreens();
        Schedule(DisableScrollView, ScrollLockDelay);
        HandForLevelButton.Show();
    }

    public void DisableScrollView() => ScrollViewLevelMenu.IsEnabled = false;

    public void TurnOff_LevelMenu_HandTutorial()
    {
        TurnOffAllScreens();
        Cancel(DisableScrollView);
        ScrollViewLevelMenu.IsEnabled = true;
        HandForLevelButton.Hide();
    }

    public void TurnOffFortuneWheelHand() => HandForSpinButton?.Hide();

    protected override void Created() => Instance ??= this;

    void ShowOnly(SceneObject? wanted)
    {
        foreach (var screen in TutorialScreenArray)
            screen.IsShown = screen == wanted;
    }
}
