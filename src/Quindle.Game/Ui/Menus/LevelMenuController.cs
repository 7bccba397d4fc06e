/*
 * Runs the level list and starts levels from it. Each time the menu is enabled it dresses the
 * tiles from the saved progress, scrolls to the newest level and sets which header buttons the
 * tutorial leaves usable. A pressed tile calls OnClickButtonLevel, which records the level in the
 * shared GameConstants state before the gameplay scene is loaded. LevelMenuScreen builds the
 * widgets and must supply a tile for every level number that is looked up here.
 */
using Quindle.Game.Services;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>The level list: it opens on the newest level, and starts the one that is pressed.</summary>
public sealed class LevelMenuController : Component
{
    public static LevelMenuController? instance { get => field.OrNull(); private set; }

    /// <summary>By level number.</summary>
    public required IReadOnlyDictionary<int, LevelTile> LevelButtons { get; init; }

    public required ScrollView scrollRect { get; init; }
    public required Widget CurrentLevelIndicator { get; init; }
    public required SceneObject backButton { get; init; }
    public required Button UnlockLevelButton { get; init; }

    // Marks that can be put on the newest level.
    public required Widget gift { get; init; }
    public required Widget BossImage { get; init; }
    public required Widget cup { get; init; }
    public required Widget NewUnlocked { get; init; }
    public required Widget Hand { get; init; }

    public static void StartNewestLevel() => OnClickButtonLevel(GetUnlockedLevelNumber());

    /// <summary>
    /// Two numbers are kept apart here: levelno is the place in the career, while remoteLevel is
    /// the entry that GlobalLevelsArray holds for that place. The mode is chosen by the second, and
    /// levelSelected gets the first.
    /// </summary>
    public static void OnClickButtonLevel(int levelno)
    {
        remoteLevel = GlobalLevelsArray[levelno];
        if (ArcadeLevelList.Contains(levelno))
            _arcadeModePlayedAs = ArcadeModePlayedAs.none;
        SelectLevelMode(remoteLevel);
        LoadLevel(levelno);
        MenuHandler.instance?.LevelMenu.Hide();
    }

    public static void LoadLevel(int levelNumber)
    {
        // Set before the scene is asked for, so that the choice is in place when loading begins.
        levelSelected = levelNumber;
        MenuHandler.instance?.LoadGameplayScene();
    }

    public void SetLevelButtonsDetails()
    {
        var (unlocked, total) = (GetUnlockedLevelNumber(), getTotalLevels());
        foreach (var (level, tile) in LevelButtons)
        {
            // Tiles exist for all designs, so those beyond the career's total are hidden. They are
            // still dressed, which means GlobalLevelsArray is read for their numbers too.
            tile.IsShown = level <= total;
            tile.Dress(LevelTable.TypeOf(GlobalLevelsArray[level]), unlocked);
            SetStars(level, getRating(level));
        }
    }

    /// <summary>
    /// A count below 0 or above the number of stars is ignored, and the tile keeps the stars it
    /// had. The level itself must have a tile.
    /// </summary>
    public void SetStars(int levelNo, int noOfStars)
    {
        var rating = LevelButtons[levelNo].Rating;
        if (noOfStars >= 0 && noOfStars <= rating.Stars.Count)
            rating.Lit = noOfStars;
    }

    public void OnClickUnlockNextLevelButton()
    {
        if (GetUnlockedLevelNumber() >= getTotalLevels())
            return;
        // Saved first, because both calls below read the unlocked level back from the stored
        // state.
        SetUnlockedLevelNumber(GetUnlockedLevelNumber() + 1);
        SetLevelButtonsDetails();
        ShowNewestLevel();
    }

    public void setInitialPos(Widget target) => scrollRect.Offset = scrollRect.OffsetOf(target);

    public void setGift() => gift.Show();
    public void setBossLevelImage() => BossImage.Show();
    public void setCup() => cup.Show();
    public void setNewUnlockedLevel() => NewUnlocked.Show();
    public void TutorialHandTurnOnOFF(bool active) => Hand.IsShown = active;
    public void TutorialHandTurnOff() => Hand.Hide();
    public void setInteractable(bool active) => scrollRect.IsInteractable = active;

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        UnlockLevelButton.IsShown = AdConstants.IsTestingMode;
        SetLevelButtonsDetails();
        ShowNewestLevel();

        // Any answer but "Yes" counts as the tutorial being over.
        var isTutorialOver = getUITutorialAvailability() != "Yes";
        backButton.IsShown = isTutorialOver;
        if (isTutorialOver)
            UITutorialManager.Instance?.TurnOff_LevelMenu_HandTutorial();
        if (HeaderMenuManager.instance is not { } header)
            return;
        // Unlike the buttons below, this one is only ever switched on here. During the tutorial it
        // keeps whatever state it had.
        header.backButton.IsInteractable |= isTutorialOver;
        header.AddCashButton.IsInteractable = header.AddEnergyButton.IsInteractable = isTutorialOver;
        header.AddDiamondButton.IsInteractable = isTutorialOver;
    }

    void ShowNewestLevel()
    {
        var newest = GetUnlockedLevelNumber();
        setInitialPos(LevelButtons[newest]);
        // There is one marker, and it moves from tile to tile by being added to the newest. On the
        // last level it is hidden: with a total of 60 it shows on levels 1 to 59.
        LevelButtons[newest].Add(CurrentLevelIndicator).IsShown = newest != getTotalLevels();
    }
}
