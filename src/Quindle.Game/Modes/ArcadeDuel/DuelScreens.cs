using Quindle.Game.Modes.Versus;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.ArcadeDuel;

/// <summary>Invites the player from a career level to the duel, whose result then leads back to the career.</summary>
public sealed class ArcadeMultiplayerOfferDialog : ModeOffer
{
    protected override bool HasPopupSound => false;

    public void OnClickPlay()
    {
        LeaveLevel();
        _arcadeMultiplayerModePlayedVia = ArcadeMultiplayerPlayedVia.levels;
        AnalyticsManagerDremlin.Instance.ArcadeMultiplayerPlayedVia(nameof(ArcadeMultiplayerPlayedVia.levels));
        MenuHandler.instance?.ActivateArcadeMultiVersusScreen(true);
        Owner.Hide();
    }

    public void CloseDialog() => Owner.Hide();
}

/// <summary>The duel's search and result are the versus screens, told this mode's ways; its offer is its own.</summary>
public static class DuelScreens
{
    /// <summary>One rival in six goes by the name that a new player has.</summary>
    const int GuestDraws = 6;

    const int WinnersCoins = 1000;

    public static readonly MatchKind Kind = new(LevelType_Status.arcademultiplayer, "DUEL")
    {
        RememberName = name => arcadeMuliplayerOpponentName = name,
        RivalName = () => arcadeMuliplayerOpponentName,
        DrawName = random => random.Range(0, GuestDraws) == 0 ? "Guest123" : random.Pick(PlayerProfile.opponentNames),
        DrawBall = random => BallLooks.All[opponentBallTexture = RivalBall(random, getcurrBasketball())],
        SpinSound = false,
        Scores = () => ArcadeMultiplayerController.instance is { } duel ? (duel.playerScore, duel.opponentScore) : (0, 0),
        IsWon = () => ArcadeMultiplayerController.instance?._winner == ArcadeMultiplayerController.Winner.player,
        Prize = () => WinnersCoins,
        ReturnsToCareer = () =>
        {
            var fromCareer = _arcadeMultiplayerModePlayedVia == ArcadeMultiplayerPlayedVia.levels;
            _arcadeMultiplayerModePlayedVia = ArcadeMultiplayerPlayedVia.menu;
            return fromCareer;
        },
        PlaysMenuMusic = true,
    };

    /// <summary>A rival's ball, drawn again while it is the player's: a stored ball out of range never matches.</summary>
    public static int RivalBall(SeededRandom random, int players)
    {
        int ball;
        do
            ball = random.Range(0, MatchKind.RivalBallLooks);
        while (ball == players);
        return ball;
    }

    public static ArcadeMultiplayerOfferDialog Offer()
    {
        var dialog = VersusScreens.OfferDialog("DUEL", Swatch.Purple, Palette.Violet, Icons.Arcade,
            "Race a rival to 30 points on one arcade machine!", "Play duel", out var play, out var close);
        var offer = dialog.Owner.Add(new ArcadeMultiplayerOfferDialog());
        play.OnClick(offer.OnClickPlay);
        close.OnClick(offer.CloseDialog);
        return offer;
    }
}
