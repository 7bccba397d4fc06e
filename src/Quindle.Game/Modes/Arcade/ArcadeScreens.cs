/*
 * Ends an arcade run and offers a new one from a career level. ArcadeScreens builds both screens
 * and wires their buttons to the two components. When the result screen opens, Enabled adds any
 * bonus to the shared arcadeModeScore and fills the labels; AddCoins later pays that sum, from a
 * button or from Disabled. The way into the run travels in _arcadeModePlayedVia: the offer sets it
 * to levels, the result screen reads it to pick its button, and ContinueToLevels sets it back to
 * menu.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Versus;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Arcade;

/// <summary>The result of an endless run: its score, the best, a line about it, and the coins it pays.</summary>
public sealed class ArcadeModeEndMenu : Component
{
    /// <summary>
    /// The widest gap to the best that still counts as close: with a best of 50, a score of 38 gets
    /// the close line and 37 the other one.
    /// </summary>
    const int CloseCall = 12;

    public static ArcadeModeEndMenu? Instance { get => field.OrNull(); private set; }

    public required Label currentScore { get; init; }
    public required Label highestScore { get; init; }
    public required Label levelResultText { get; init; }
    public required Label bonusScoreText { get; init; }

    /// <summary>The coins that the run pays, its bonus included.</summary>
    public required Label coinsText { get; init; }

    /// <summary>The player's coins, which take the run's once they are paid.</summary>
    public required Label coinsPanelText { get; init; }

    public required Widget homeButton { get; init; }
    public required Widget continueButton { get; init; }

    /// <summary>
    /// Lets each opening pay once: Enabled clears it and the first AddCoins sets it, so the call
    /// from Disabled after a button has paid does nothing.
    /// </summary>
    bool isPaid;

    /// <summary>The line under the score, and the bonus of a new best, which it adds to the coins.</summary>
    public static (string Line, int Bonus) Result(bool isHighScore, int score, int best, int bonus) =>
        isHighScore ? ("NEW HIGH SCORE ACHIEVED", bonus)
        : best - score > CloseCall ? ("YOU HAVE DONE WELL, LET'S PLAY AGAIN", 0)
        : ("YOU WERE SO CLOSE, LET'S TRY AGAIN", 0);

    public void AddCoins()
    {
        if (isPaid)
            return;
        isPaid = true;
        // The class name is needed, since a bare AddCoins would mean this method. The amount
        // already holds the bonus that Enabled added.
        GameConstants.AddCoins(arcadeModeScore);
        ShowBalance();
    }

    void ShowBalance() => coinsPanelText.SetNumber(GetCoins(), "{0:N0}");

    /// <summary>
    /// Wired to the HOME button: it pays the run, then goes back to the main menu. MenuHandler must
    /// exist here, while a missing header menu is passed over.
    /// </summary>
    public void ContinueButtonPressed()
    {
        AddCoins();
        Time.Scale = GameConstants.timeScale;
        var hub = MenuHandler.instance!;
        hub.LoadMenuScene();
        hub.EnableMainMenu();
        HeaderMenuManager.instance?.BackButtonClicked();
        hub.ActivateArcadeEndMenu(false);
        Owner.Hide();
    }

    /// <summary>
    /// The unlocked level's number is also its index in GlobalLevelsArray, so it must lie within
    /// that array. The level is stored and its mode selected before the gameplay scene is loaded.
    /// </summary>
    public void ContinueToLevels()
    {
        var level = GetUnlockedLevelNumber();
        levelSelected = level;
        remoteLevel = GlobalLevelsArray[level];
        SelectLevelMode(remoteLevel);
        MenuHandler.instance?.LoadGameplayScene();
        Owner.Hide();
        _arcadeModePlayedVia = ArcadeModePlayedVia.menu;
    }

    /// <summary>
    /// The assignment reads through the getter, so the first menu keeps the place, and a later one
    /// takes it only when the getter gives null.
    /// </summary>
    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        isPaid = false;
        SoundManagerNew.instance?.playMusic("MenuBG", loop: true);
        // Keeps the score without its bonus for the score label, because arcadeModeScore grows
        // further down.
        CoinsEarned = arcadeModeScore;
        highestScore.Text = GetArcadeHighScore().ToString();
        var arcade = ArcadeModeController.instance;
        var (line, bonus) = Result(arcade?.isHighScore == true, arcadeModeScore, GetArcadeHighScore(),
            arcade?.beatHighScoreBonus ?? 0);
        // Cleared only after Result has read it, so that the same record does not bring its bonus
        // again at the next opening.
        arcade?.isHighScore = false;
        // With a score of 40 and a bonus of 10, the screen shows 40 as the score and +50 as the
        // coins, and AddCoins pays 50.
        arcadeModeScore += bonus;
        bonusScoreText.Text = bonus.ToString();
        coinsText.Text = $"+{arcadeModeScore:N0}";
        ShowBalance();
        levelResultText.Text = line;
        // Both buttons stand in the same spot, so exactly one of them may be shown.
        var fromLevels = _arcadeModePlayedVia == ArcadeModePlayedVia.levels;
        (homeButton.IsShown, continueButton.IsShown) = (!fromLevels, fromLevels);
        currentScore.Text = CoinsEarned.ToString();
    }

    // A player who leaves before the payout still gets the run's coins, once.
    protected override void Disabled()
    {
        AddCoins();
        AdController.instance?.hideNativeBannerAd();
    }
}

/// <summary>Invites the player from a career level to the endless run, pausing the level a moment after it opens.</summary>
public sealed class ArcadeOfferDialogMenu : ModeOffer
{
    /// <summary>
    /// Leaves the level before the arcade is started. The levels mark makes the result screen offer
    /// CONTINUE, which leads back to the career, instead of HOME.
    /// </summary>
    public void PlayButtonPressed()
    {
        LeaveLevel();
        MenuHandler.instance?.PlayAgainArcadeMinigame();
        MenuHandler.instance?.SetArcadeMode();
        _arcadeModePlayedVia = ArcadeModePlayedVia.levels;
        AnalyticsManagerDremlin.Instance.ArcadeModePlayedVia(nameof(ArcadeModePlayedVia.levels));
        Owner.Hide();
    }
}

/// <summary>Where the arcade's screens stand. Both begin hidden.</summary>
public static class ArcadeScreens
{
    public static ArcadeModeEndMenu End()
    {
        var canvas = new Canvas("Arcade result", Layers.EndScreens).Hidden().With(
            Skin.Backdrop(Swatch.Blue),
            Skin.Rays(2000).At(0, 300),
            Skin.Panel(860, 900, Swatch.Blue).At(0, 140).With(Liveliness.PopIn(),
                Skin.Text("SCORE", TextStyles.Caption.Sized(50)).At(0, 340),
                Skin.Text("0", TextStyles.Score.Sized(190)).At(0, 215).As(out var score),
                Skin.Pill(420, 100).At(0, 35).With(new Row(12).With(
                    Skin.Icon(Icons.Coin, 70), Skin.Text("+0", TextStyles.Caption.Sized(48)).As(out var paid))),
                new Row(14).At(0, -52).With(
                    Skin.Text("BONUS", TextStyles.Caption.Sized(40)), Skin.Text("0", TextStyles.Gold.Sized(44)).As(out var bonus)),
                Skin.Text("BEST", TextStyles.Caption.Sized(44)).At(0, -118),
                Skin.Text("0", TextStyles.Score.Sized(110)).At(0, -200).As(out var best),
                Skin.Text("", TextStyles.Heading.Sized(46), maxWidth: 760).At(0, -330).As(out var line)),
            // Over the panel's top edge, as on the other end screens.
            new TitleRibbon("TIME'S UP!", 820).At(Anchor.Top, 0, -300).With(Liveliness.PopIn()),
            new CounterPill(Icons.Coin).Sized(250, 72).Docked(Anchor.TopRight, -30, -90).As(out var balance),
            Skin.Button("HOME", Swatch.Green, Icons.Home).Named("Home").Sized(460, 150).At(Anchor.Bottom, 0, 360).As(out var home),
            Skin.Button("CONTINUE", Swatch.Green, Icons.Play).Named("Continue").Sized(460, 150).At(Anchor.Bottom, 0, 360)
                .As(out var go));
        // The menu sits on the canvas's own object, so its Owner.Hide takes the whole screen away.
        var menu = canvas.Owner.Add(new ArcadeModeEndMenu
        {
            currentScore = score,
            highestScore = best,
            levelResultText = line,
            bonusScoreText = bonus,
            coinsText = paid,
            coinsPanelText = balance.Label,
            homeButton = home,
            continueButton = go,
        });
        home.OnClick(menu.ContinueButtonPressed);
        // Pays before the level starts to load; when the menu is then hidden, Disabled finds the
        // run already paid.
        go.OnClick(() =>
        {
            menu.AddCoins();
            menu.ContinueToLevels();
        });
        return menu;
    }

    public static ArcadeOfferDialogMenu Offer()
    {
        var dialog = VersusScreens.OfferDialog("ARCADE", Swatch.Blue, Palette.Sky, Icons.Arcade,
            "Beat the clock on the arcade machine!", "Play arcade", out var play, out var close);
        var offer = dialog.Owner.Add(new ArcadeOfferDialogMenu());
        play.OnClick(offer.PlayButtonPressed);
        close.OnClick(offer.CloseMenu);
        return offer;
    }
}
