/*
 * Plays out the result screen of a match of the mode in Kind. Enabled reads the result once, fills
 * the screen and starts two strands that run side by side: FlyCoins, which sends the coins over
 * and pays a win, and ScriptOpponent, which draws whether the rival would play again. The buttons
 * lead to Refused, Accepted or LeaveMatch; the last two hide the screen and load what follows.
 * Disabled then settles an unpaid prize and clears away the rival's figure and the coins, so that
 * the screen can be opened again.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>
/// The end of a match: both figures, names and scores, the prize flying to the winner, and a little exchange with the
/// rival, who may want a rematch or may leave. One draw on opening decides which.
/// </summary>
public sealed class MultiplayerGameOverMenuHandler : Component
{
    /// <summary>
    /// RematchAvailable is drawn from 1 to Draws, so one rival in four is Unwilling. Rematch and
    /// Leave are places in the chat lists.
    /// </summary>
    const int Unwilling = 1, Draws = 4, Rematch = 0, Leave = 1;
    /// <summary>
    /// TidyDelay has to outlast FlightSeconds, or FlyCoins would destroy the last coins before they
    /// land: 1 second against 0.7.
    /// </summary>
    const float FlyDelay = 0.5f, FlyGap = 0.4f, FlySeconds = 1, PayDelay = 2, TidyDelay = 1, FlightSeconds = 0.7f;
    const float BallShownSeconds = 2, LeaveAloneSeconds = 5, AskDelay = 2, LeaveAfterAskSeconds = 10;
    const float ReplyDelay = 1, AnswerDelay = 2, PanelDelay = 1, PanelSeconds = 2, CoinSize = 110;

    readonly List<Widget> tempList = [];
    RoutineHandle? OpponentLeaveRoutine, OpponentWantsRematchRoutine;
    /// <summary>
    /// isPaid means that nothing is owed, so it starts out true on a loss.
    /// </summary>
    bool isPaid, isWon;
    int prize;

    public static MultiplayerGameOverMenuHandler? instance { get => field.OrNull(); private set; }

    /// <summary>The mode whose match has ended.</summary>
    public required MatchKind Kind { get; init; }

    public required TitleRibbon Title { get; init; }
    public required Label PlayerScore { get; init; }
    public required Label OpponentScoreScore { get; init; }
    public required Label playerNameText { get; init; }
    public required Label opponentNameText { get; init; }
    public required Image playerAvatar { get; init; }
    public required Image opponentAvatar { get; init; }

    /// <summary>Each side's lines: the rematch line first, then the leave line.</summary>
    public required IReadOnlyList<Widget> PlayerChatText { get; init; }

    public required IReadOnlyList<Widget> OpponentChatText { get; init; }
    public required Widget PlayerChat { get; init; }
    public required Widget OpponentPlayerChat { get; init; }
    public required Button RematchButton { get; init; }
    public required Button ContinueButton { get; init; }
    public required Widget HandTutorial { get; init; }
    public required Widget CoinsPanel { get; init; }
    public required Label CoinsText { get; init; }
    public required Widget CoinImage { get; init; }
    public required Widget PlayerImageForCoinsDrag { get; init; }
    public required Widget OpponentImageForCoinsDrag { get; init; }
    public required Widget PlayerCrown { get; init; }
    public required Widget OpponentCrown { get; init; }
    public required SceneObject PlayerStand { get; init; }
    public required SceneObject OpponentStand { get; init; }

    public SceneObject? UIPlayer { get; private set; }
    public SceneObject? UIOpponentPlayerInstance { get => field.OrNull(); private set; }

    /// <summary>1 to 4; 1 is a rival who will not play again.</summary>
    public int RematchAvailable { get; private set; }

    static MenuHandler Hub => MenuHandler.instance!;

    public void RematchButtonClick()
    {
        // An unwilling rival's own timed goodbye is stopped, so that Refused alone speaks for it.
        // Continue stays live, as it is the only way on from here.
        if (RematchAvailable == Unwilling)
        {
            RematchButton.IsInteractable = false;
            OpponentLeaveRoutine?.Stop();
            Run(Refused());
            return;
        }
        LevelEndCelebrationManager.instance?.DisableLevelEnd();
        OpponentWantsRematchRoutine?.Stop();
        // Both handles matter: OpponentAsks ends by starting OpponentLeaves, so after the first 2
        // seconds the goodbye is a routine of its own. Before that its handle may still be null.
        OpponentLeaveRoutine?.Stop();
        RematchButton.IsInteractable = ContinueButton.IsInteractable = false;
        Run(Accepted());
    }

    public void ContinueButtonPressed()
    {
        RematchButton.IsInteractable = ContinueButton.IsInteractable = false;
        HandTutorial.Hide();
        Say(PlayerChat, PlayerChatText, Leave);
        Run(LeaveMatch());
    }

    /// <summary>The versus result is the first made; the duel's stands beside it.</summary>
    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        (isWon, prize) = (Kind.IsWon(), Kind.Prize());
        isPaid = !isWon;
        if (Kind.PlaysMenuMusic)
            SoundManagerNew.instance?.playMusic("MenuBG", loop: true);
        UIPlayer = MatchFigures.TakePlayer(PlayerStand);
        UIOpponentPlayerInstance = MatchFigures.Enter(
            OpponentStand, MutliplayerVersusScreen.UIOpponentPlayer, MutliplayerVersusScreen.UIOpponentBall);
        Schedule(DropOpponentsBall, BallShownSeconds);

        Title.Label.Text = isWon ? "YOU WIN!" : "YOU LOSE";
        (PlayerChat.IsShown, OpponentPlayerChat.IsShown) = (false, false);
        var (player, rival) = Kind.Scores();
        PlayerScore.SetNumber(player);
        OpponentScoreScore.SetNumber(rival);
        opponentNameText.Text = Kind.RivalName();
        PlayerProfile.ChangePlayerNameAndAvatar(playerNameText, playerAvatar);
        opponentAvatar.Texture = MutliplayerVersusScreen.OpponentAvatar;
        (PlayerCrown.IsShown, OpponentCrown.IsShown) = (isWon, !isWon);
        // A loss wins nothing: the words say so, where a lone coin by a 0 would read as a score.
        CoinsText.Text = isWon ? $"+{prize:N0}" : "NO PRIZE";
        CoinImage.IsShown = isWon;

        RematchButton.IsInteractable = ContinueButton.IsInteractable = true;
        // Undoes Refused, which leaves the panel shrunk to nothing and hidden.
        CoinsPanel.Scaled(1).Show();
        HandTutorial.Hide();
        Run(FlyCoins());
        ScriptOpponent();
    }

    /// <summary>A player who leaves before the prize has landed still gets it, once.</summary>
    protected override void Disabled()
    {
        Cancel(FlyCoin);
        // Continue pressed at once hides the screen after 2 seconds, while the timed payment is
        // due at 2.5: the prize is then paid here instead.
        Pay();
        MatchFigures.GiveBack(UIPlayer);
        UIOpponentPlayerInstance?.Destroy();
        foreach (var coin in tempList)
            coin.Owner.Destroy();
        tempList.Clear();
    }

    void DropOpponentsBall()
    {
        if (UIOpponentPlayerInstance?.Find<Figure>() is { } figure)
            figure.Ball.FindBelow<BallRenderer>().FirstOrDefault()?.Owner.Destroy();
    }

    void Pay()
    {
        if (isPaid)
            return;
        // Marked before the coins are added; whichever comes second, the timer or Disabled, then
        // finds nothing owed.
        isPaid = true;
        AddCoins(prize);
    }

    void ScriptOpponent()
    {
        RematchAvailable = Random.Range(1, Draws + 1);
        if (RematchAvailable == Unwilling)
        {
            OpponentLeaveRoutine = Run(OpponentLeaves(LeaveAloneSeconds));
            return;
        }
        // Only sets the line; the bubble stays hidden until OpponentAsks shows it 2 seconds later.
        Choose(OpponentChatText, Rematch);
        OpponentWantsRematchRoutine = Run(OpponentAsks());
    }

    Routine FlyCoins()
    {
        yield return Wait.Seconds(FlyDelay);
        if (isWon)
            Schedule(Pay, PayDelay);
        // Starts at once and repeats every 0.4 seconds for 1 second, so coins leave at about 0,
        // 0.4 and 0.8.
        ScheduleRepeating(FlyCoin, 0, FlyGap);
        yield return Wait.Seconds(FlySeconds);
        Cancel(FlyCoin);
        _multiplayerWonBy = MultiplayerWonBy.none;
        yield return Wait.Seconds(TidyDelay);
        foreach (var coin in tempList)
            coin.Owner.Destroy();
        tempList.Clear();
    }

    void FlyCoin()
    {
        // On a loss the coins fly to the rival for show: Pay adds nothing then.
        var target = isWon ? PlayerImageForCoinsDrag : OpponentImageForCoinsDrag;
        // Both ends are measured at launch, so a coin keeps its course if the layout moves. The
        // coin image is hidden on a loss, and the panel then serves as the start.
        var (from, to) = ((CoinImage.IsShown ? CoinImage : CoinsPanel).ScreenArea.Centre, target.ScreenArea.Centre);
        var coin = Owner.Get<Canvas>().Add(Skin.Icon(Icons.Coin, CoinSize));
        coin.ScreenPosition = from;
        tempList.Add(coin);
        // Each coin is taken in where it lands, so that none stays on the face or the score of the one it went to.
        coin.Owner.Tween(0f, 1f, FlightSeconds, share => coin.ScreenPosition = Vector2.Lerp(from, to, share), Ease.InOutSine)
            .Then(() =>
            {
                coin.Hide();
                target.Owner.Pulse();
            });
    }

    Routine OpponentAsks()
    {
        yield return Wait.Seconds(AskDelay);
        OpponentPlayerChat.Show();
        // The offer stands for 10 seconds, so a rival left unanswered goes 12 seconds after
        // opening.
        OpponentLeaveRoutine = Run(OpponentLeaves(LeaveAfterAskSeconds));
    }

    Routine OpponentLeaves(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Say(OpponentPlayerChat, OpponentChatText, Leave);
        RematchButton.IsInteractable = false;
        HandTutorial.Show();
    }

    /// <summary>
    /// Takes 5 seconds: 2 until the rival's answer, 1 until the panel starts to shrink, which takes
    /// 0.5, and 2 from that start until it is hidden. Rematch stays locked afterwards.
    /// </summary>
    Routine Refused()
    {
        Say(PlayerChat, PlayerChatText, Rematch);
        yield return Wait.Seconds(AnswerDelay);
        Say(OpponentPlayerChat, OpponentChatText, Leave);
        yield return Wait.Seconds(PanelDelay);
        CoinsPanel.Owner.ScaleTo(0, PanelSeconds / 4, Ease.InBack);
        yield return Wait.Seconds(PanelSeconds);
        CoinsPanel.Hide();
        HandTutorial.Show();
    }

    /// <summary>
    /// Loads the same mode again 3 seconds after the press: _levelType_Status is left alone, unlike
    /// on LeaveMatch's way to the menu.
    /// </summary>
    Routine Accepted()
    {
        Say(PlayerChat, PlayerChatText, Rematch);
        yield return Wait.Seconds(ReplyDelay);
        Say(OpponentPlayerChat, OpponentChatText, Rematch);
        yield return Wait.Seconds(AnswerDelay);
        Hub.Loading(true);
        _LevelEndStatus = LevelEndStatus.none;
        Owner.Hide();
        Hub.LoadGameplayScene();
    }

    Routine LeaveMatch()
    {
        yield return Wait.Seconds(AnswerDelay);
        _multiplayerWonBy = MultiplayerWonBy.none;
        LevelEndCelebrationManager.instance?.DisableLevelEnd();
        Time.Scale = LevelType.PlayTimeScale;
        // Asked just once: for the duel the call also sets its played-via flag back to the menu,
        // so a second call would answer false.
        if (!Kind.ReturnsToCareer())
        {
            (_levelType_Status, _LevelEndStatus) = (LevelType_Status.normal, LevelEndStatus.none);
            Hub.Loading(true);
            Owner.Hide();
            Hub.EnableMainMenu();
            Hub.LoadMenuScene();
            yield break;
        }
        // Back to the career: the level number picks the entry, and the entry goes to
        // SelectLevelMode, all before the scene loads.
        levelSelected = GetUnlockedLevelNumber();
        remoteLevel = GlobalLevelsArray[levelSelected];
        SelectLevelMode(remoteLevel);
        Hub.Loading(true);
        Owner.Hide();
        Hub.LoadGameplayScene();
    }

    static void Say(Widget bubble, IReadOnlyList<Widget> lines, int line)
    {
        Choose(lines, line);
        bubble.Show();
        bubble.Owner.Pulse();
    }

    /// <summary>
    /// Shows one line and hides the rest, so a new line replaces the old; an index outside the list
    /// hides them all.
    /// </summary>
    static void Choose(IReadOnlyList<Widget> lines, int line)
    {
        for (var i = 0; i < lines.Count; i++)
            lines[i].IsShown = i == line;
    }
}
