/*
 * Lays out the leaderboard dialog and gives its nine rows and the player's bar to a
 * LeaderBoardManager, which fills them in whenever it is enabled.
 */
namespace Quindle.Game.Ui;

/// <summary>The leaderboard dialog: the top nine, and the player's own bar beneath the panel.</summary>
public static class LeaderBoardScreen
{
    const int RowCount = 9;

    public static LeaderBoardManager Build()
    {
        // The list must be made once, here: both the column and the manager use it, and a lazy
        // query would build separate rows for each. Delays run from 0.1 to 0.34 seconds.
        var rows = Enumerable.Range(0, RowCount)
            .Select(index => new RankLine(Skin.Icon(Icons.Ball, 56)).With(Liveliness.PopIn(0.1f + index * 0.03f)))
            .ToList();
        var own = new RankLine(Skin.Text("XP", TextStyles.Note)).Sized(900, 140).At(Anchor.Bottom, 0, -110);
        var dialog = new Dialog("LEADERBOARD", 940, 1250, () => MenuHandler.instance?.ActivateLeaderBoard(false),
            Layers.Settings)
            .Listing(new Column(12).With(rows));
        dialog.Panel.At(0, 10)
            .With(own, Skin.Icon(Icons.Trophy, 220).At(Anchor.Top, 0, 170).With(Liveliness.Sway(4, 2.4f)));
        dialog.Behind.With(Skin.Rays(1100).At(0, 780));
        return dialog.Owner.Add(new LeaderBoardManager { Rows = rows, PlayerBar = own });
    }
}
