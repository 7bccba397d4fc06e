using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.TappyBall;
using Quindle.Game.Modes.Versus;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Modes;

public sealed class VersusTests
{
    const int Purse = 800;

    /// <summary>A plain shooting level, which offers the match from its button beside the court.</summary>
    const int GradingLevel = Gameplay.GradingTests.PlainLevel;

    static MultiplayerGameplayController Match => MultiplayerGameplayController.instance!;

    /// <summary>Reached from the main menu, as a player would, with the fee paid.</summary>
    internal static Playthrough StartMatch(int avatar = 0)
    {
        var game = new Playthrough();
        game.Stage.Settings.SetInt("Coins", Purse);
        game.Stage.Settings.SetInt("AvatarIndex", avatar);
        game.StartOnMainMenu();
        game.Tap("Versus");
        game.Until(() => MultiplayerGameplayController.instance is { IsRunning: true }, "a match", 40);
        Assert.Equal(Purse - MutliplayerVersusScreen.EntryFee, GetCoins());
        return game;
    }

    static void NewMatch(Playthrough game)
    {
        var before = Match;
        GameplayManager.instance!.ReloadLevel();
        game.Until(() => MultiplayerGameplayController.instance is { IsRunning: true } match && match != before, "a rematch");
    }

    [Fact]
    public void AMatchEndsOnceForWhoeverReachesThirtyFirst() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        Assert.Equal(MutliplayerVersusScreen.UIOpponentPlayer, LevelType.Current!.Opponent!.Outfit);

        // The player's check comes first; an opponent's goal in the moment before the win is applied changes nothing.
        MultiplayerPlayerScore = 29;
        Match.CheckLevelComplete_Player_Multiplayer();
        MultiplayerPlayerScore = 30;
        Match.CheckLevelComplete_Player_Multiplayer();
        MultiplayerOpponentScore = 33;
        Match.checkMatchComplete_Opponent_multiplayer();
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
        game.Wait(0.2f);
        Assert.Equal((LevelEndStatus.pass, MultiplayerWonBy.user, 1000), (_LevelEndStatus, _multiplayerWonBy, MultiplayerWonCoins));

        NewMatch(game);
        Assert.Equal((0, 0, 30), (MultiplayerPlayerScore, MultiplayerOpponentScore, targetScore_Multiplayer));
        MultiplayerOpponentScore = 30;
        Match.checkMatchComplete_Opponent_multiplayer();
        MultiplayerPlayerScore = 30;
        Match.CheckLevelComplete_Player_Multiplayer();
        game.Wait(0.2f);
        Assert.Equal((LevelEndStatus.fail, MultiplayerWonBy.ai, 0), (_LevelEndStatus, _multiplayerWonBy, MultiplayerWonCoins));
        Assert.Empty(game.Errors);
    });

    /// <summary>Presses on the dialog that asks whether to leave the match, and on its buttons, fire no shot behind it.</summary>
    [Fact]
    public void PressesOnTheLeaveDialogFireNoShot() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        var shots = 0;
        ThrowControl.instance!.Fired += _ => shots++;
        game.Until(() => ThrowControl.instance.IsReady, "the ball in hand", 10);
        game.Tap("Pause");
        game.Tap("Home");
        game.Until(() => MenuHandler.instance!.MultiplayerPauseMenu!.IsShown, "the leave dialog", 5);
        game.Wait(0.5f);
        // On the dialog's words, held as long as a shot's swipe, and then on its button.
        game.Press(new(540, 1000));
        game.MoveTo(new(540, 1300), 0.3f);
        game.Release();
        game.Wait(0.5f);
        game.Tap("Play on");
        game.Wait(1);
        Assert.False(MenuHandler.instance!.MultiplayerPauseMenu!.IsShown);
        Assert.Equal(0, shots);
        Assert.Empty(game.Errors);
    });

    /// <summary>The opponent's ball puffs where it strikes the hoop or the court, as the player's does.</summary>
    [Fact]
    public void TheOpponentsBallPuffsWhereItStrikes() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        game.Until(() => game.Stage.Scene.FindBelow<ParticleEmitter>().Any(puff => puff.Owner.Name == "Hit puff"),
            "a puff of the opponent's ball", 15);
        Assert.Equal(0, MultiplayerPlayerScore);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheOpponentScoresOnlyOnceTheTutorialIsDone() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        var opponent = Match.Opponent;
        SetTutorialTwoStatus(0);
        opponent.Goal(isClearBall: true);
        Assert.Equal(0, MultiplayerOpponentScore);
        SetTutorialTwoStatus(1);
        opponent.Goal(isClearBall: false);
        Assert.Equal(3, MultiplayerOpponentScore);
        Assert.Empty(game.Errors);
    });

    /// <summary>The opponent's second goal in a row is praised as the player's would be, over the opponent's side.</summary>
    [Fact]
    public void TheOpponentsStreakIsPraisedOnItsSide() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        var opponent = Match.Opponent;
        opponent.Fail();
        opponent.Goal(isClearBall: true);
        Assert.DoesNotContain(game.Texts, text => text is "BOOM!" or "SUPERB!");
        opponent.Goal(isClearBall: true);
        game.Step();
        var praise = Assert.Single(game.Stage.FindAll<Label>(), label => label.Text is "BOOM!" or "SUPERB!");
        Assert.True(praise.ScreenArea.Centre.X > Screen.Width / 2, $"the praise stands at {praise.ScreenArea.Centre}");
        Assert.Empty(game.Errors);
    });

    /// <summary>However soon the player moves on, the prize is paid, and only once. A stored picture out of range shows the first.</summary>
    [Fact]
    public void ThePrizeIsPaidOnceEvenToAPlayerInAHurry() => FreshGame.Run(() =>
    {
        using var game = StartMatch(avatar: 99);
        var coins = GetCoins();
        MultiplayerPlayerScore = 30;
        Match.CheckLevelComplete_Player_Multiplayer();
        game.Until(() => game.FindButton("Continue") is not null, "the result screen", 60);
        Assert.Same(Avatars.All[0], MultiplayerGameOverMenuHandler.instance!.playerAvatar.Texture);
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
        game.Wait(3);
        Assert.Equal(coins + MultiplayerGameplayController.PrizeCoins, GetCoins());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A lost match's result: the rival goes by a still of his own face, as on the search, its ribbon stands whole on
    /// the screen, the prize says that there is none, and no coin that flew to the rival stays over his face or score.
    /// </summary>
    [Fact]
    public void TheResultShowsTheRivalsOwnFaceAndNoPrizeWholeOnTheScreen() => FreshGame.Run(() =>
    {
        using var game = StartMatch();
        var face = MutliplayerVersusScreen.UIOpponentPlayer.Face.Icon;
        Assert.Same(face, MutliplayerVersusScreen.instance!.opponentAvatar.Texture);
        MultiplayerOpponentScore = 30;
        Match.checkMatchComplete_Opponent_multiplayer();
        game.Until(() => game.FindButton("Continue") is not null, "the result screen", 60);
        var result = MultiplayerGameOverMenuHandler.instance!;
        Assert.Same(face, result.opponentAvatar.Texture);
        Assert.True(Framing.IsWhole(result.Title.ScreenArea), $"the ribbon at {result.Title.ScreenArea} is cut by the screen's edge");
        Assert.Equal("NO PRIZE", result.CoinsText.Text);
        game.Wait(1.6f);
        var coins = result.Owner.FindBelow<Image>().Where(image => image.Texture == Icons.Coin).ToList();
        Assert.DoesNotContain(coins, coin => coin.ScreenArea.Overlaps(result.opponentAvatar.ScreenArea)
            || coin.ScreenArea.Overlaps(result.OpponentScoreScore.ScreenArea));
        Assert.Empty(game.Errors);
    });

    /// <summary>The rival carries one of the plain and painted balls, any of them, and never an odd one.</summary>
    [Fact]
    public void TheRivalCarriesOneOfTheFirstBalls()
    {
        var random = new SeededRandom(3);
        var drawn = Enumerable.Range(0, 300).Select(_ => MatchKind.Versus.DrawBall(random)).ToHashSet();
        Assert.Equal(BallLooks.All.Take(MatchKind.RivalBallLooks).ToHashSet(), drawn);
    }

    /// <summary>The offer freezes the level a second after it opens; closed sooner or later, the level plays on.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void TheOfferFreezesTheLevelUntilItIsClosed(float shownSeconds) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(GradingLevel);
        game.Tap("Versus");
        game.Until(() => game.FindButton("NoThanks") is not null, "the offer");
        game.Wait(shownSeconds);
        Assert.Equal(shownSeconds > 1 ? 0 : timeScale, game.Stage.Time.Scale);
        game.Click(game.FindButton("NoThanks")!.Value.Centre);
        game.Wait(1.5f);
        Assert.Equal(timeScale, game.Stage.Time.Scale);
        Assert.Empty(game.Errors);
    });

    /// <summary>Taking the offer in a flight removes the flight, which would otherwise play on, and end, beneath the search.</summary>
    [Fact]
    public void TakingTheOfferInAFlightRemovesTheFlight() => FreshGame.Run(() =>
    {
        const int FlightLevel = 16;
        using var game = new Playthrough().StartInLevel(FlightLevel);
        game.Stage.Settings.SetInt("Coins", Purse);
        game.Until(() => TappyBallLevelSetter.instance?.tappyBallLevel is { IsActive: true }, "the flight");
        // A flight has no button for it: the offer comes when the level is the one that the remote values name.
        MenuHandler.instance!.MultiplayerOfferDialog!.Show();
        game.Tap("Play versus");
        game.Wait(0.1f);
        Assert.Null(TappyBallLevelSetter.instance?.tappyBallLevel.OrNull());
        game.Until(() => MultiplayerGameplayController.instance is { IsRunning: true }, "a match", 40);
        Assert.Empty(game.Errors);
    });
}
