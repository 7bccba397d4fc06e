using Quindle.Game.Services;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>
/// The arcade's table of high scores. Its rivals are made up anew at each showing, round the player's best.
/// </summary>
public sealed class LeaderBoardManager : Component
{
    const int LowestScore = 100, UsualCeiling = 130, LeadOverRivals = 20;
    const int PointsPerBasket = 3;

    /// <summary>The ranks that a player below the table is drawn from, by the least high score that earns them.</summary>
    static readonly (int Score, int From, int Below)[] RankBands =
        [(96, 10, 20), (81, 20, 40), (51, 40, 100), (21, 50, 200), (1, 200, 1000), (int.MinValue, 1000, 10000)];

    public static int playerRank { get; private set; } = 50;

    /// <summary>From the top.</summary>
    public required IReadOnlyList<RankLine> Rows { get; init; }

    public required RankLine PlayerBar { get; init; }

    public void CloseMenu() => Owner.Hide();

    protected override void Enabled()
    {
        SetLeaderBoard(GetArcadeHighScore());
        PlayerBar.List(playerRank, PlayerProfile.Avatar, GetPlayerName(), GetXP(), isPlayer: true);
        AnalyticsManagerDremlin.Instance.LeaderboardOpened();
    }

    void SetLeaderBoard(int highscore)
    {
        var scores = Rows.Select(_ => RivalScore(highscore)).OrderDescending().ToList();
        var names = PlayerProfile.opponentNames.ToList();
        Random.Shuffle(names);
        var place = scores.FindIndex(score => score <= highscore);
        foreach (var (index, row) in Rows.Index())
        {
            if (index == place)
                row.List(index + 1, PlayerProfile.Avatar, GetPlayerName(), highscore, isPlayer: true);
            else
                row.List(index + 1, Random.Pick(PlayerProfile._avatars), names[index], scores[index]);
        }

        var band = RankBands.First(band => highscore >= band.Score);
        playerRank = place >= 0 ? place + 1 : Random.Range(band.From, band.Below);
    }

    int RivalScore(int highscore)
    {
        var mark = highscore >= UsualCeiling ? highscore - LeadOverRivals : LowestScore;
        var drawn = mark < UsualCeiling ? Random.Range(mark, UsualCeiling) : Random.Range(UsualCeiling, mark + 1);
        return drawn / PointsPerBasket * PointsPerBasket;
    }
}
