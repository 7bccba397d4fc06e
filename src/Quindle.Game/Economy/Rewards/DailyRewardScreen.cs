/*
 * Builds the daily reward dialog and the DailyRewardManager that runs it. Card makes each day's
 * widget together with the Reward record of the parts that change; the widgets go into the
 * scrolling strip and the records to the manager. Names, pictures and marks are left blank,
 * provisional or hidden here, and the manager fills them in when it is enabled.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>What stands where on the daily reward: a strip of the week's seven cards, and one claim button.</summary>
public static class DailyRewardScreen
{
    const int Days = 7, ShownDays = 4;
    /// <summary>
    /// 230 high; the column puts the 25 back as a gap, so that cards repeat every CardSpacing, as
    /// the manager's scrolling expects.
    /// </summary>
    const float CardWidth = 800, CardHeight = DailyRewardManager.CardSpacing - 25;

    public static DailyRewardManager Build()
    {
        // The dialog wants its close action before the manager exists, so the lambda captures this
        // variable, which is set further down, before the dialog is returned.
        DailyRewardManager? menu = null;
        var dialog = new Dialog("DAILY REWARD", 940, 1440, () => menu!.CloseMenu(), Layers.Dialogs, Swatch.Purple);
        dialog.Behind.Add(Skin.Rays(1900).At(0, 560));
        var cards = Enumerable.Range(0, Days).Select(Card).ToList();
        var strip = new ScrollView(new Column(DailyRewardManager.CardSpacing - CardHeight).With(
            cards.Select(card => card.Widget))).Sized(CardWidth + 40, ShownDays * DailyRewardManager.CardSpacing);
        dialog.Panel.With(
            Skin.Well(CardWidth + 60, ShownDays * DailyRewardManager.CardSpacing + 30).At(0, 130),
            strip.At(0, 130),
            Skin.Button("CLAIM", Swatch.Green, Icons.Gift).Sized(560, 150).Named("Claim").At(Anchor.Bottom, 0, 140)
                .With(Liveliness.Pulse()).As(out var claim),
            Skin.Pill(480, 70).At(Anchor.Bottom, 0, 268).Hidden().As(out var timer).With(
                Skin.Icon(Icons.Clock, 70).At(Anchor.Left, 10, 0),
                Skin.Text("", TextStyles.Caption.Sized(38), 380).At(30, 0).As(out var timeLeft)));
        // The lists run by day and must each have seven entries. The first three names repeat the
        // manager's Purses, so change them together. SetRewardImages overwrites the last four
        // names and pictures.
        menu = dialog.Owner.Add(new DailyRewardManager
        {
            dailyRewards = [.. cards.Select(card => card.Reward)],
            rewardNames = ["250 COINS", "400 COINS", "10 ENERGY", "", "", "", ""],
            rewardImages = [Icons.Coin, Icons.CoinPile, Icons.Energy, Icons.Gift, Icons.Gift, Icons.Ball, Icons.Gift],
            readyToClaim = Swatch.Gold.Card,
            normalContainer = Swatch.Blue.Card,
            claimButton = claim,
            content = strip,
            timeLeftText = timeLeft,
            timer = timer.Owner,
        });
        // This binds the GiveReward without parameters, which checks and saves progress.
        claim.OnClick(menu.GiveReward);
        return menu;
    }

    /// <summary>
    /// The day counts from 0, so index 3 is labelled DAY 4.
    /// </summary>
    static (Widget Widget, Reward Reward) Card(int day)
    {
        var frame = Skin.Card(CardWidth, CardHeight);
        var picture = Skin.Icon(Icons.Gift, 180);
        var name = Skin.Text("", TextStyles.Gold.Sized(50), 420);
        var claimed = new Widget("Claimed").Filling().Hidden().With(
            new Image(Plates.Rounded) { Tint = Palette.Night.WithAlpha(0.5f) }.Filling(8),
            Skin.Pill(480, 84).At(90, -4).With(Skin.Text("CLAIMED", TextStyles.Caption.Sized(44))),
            Skin.Icon(Icons.Tick, 120).At(Anchor.Right, -70, 6).Turned(-8));
        var waiting = new Widget("Waiting").Filling().Hidden().With(
            new Image(Plates.Rounded) { Tint = Palette.Night.WithAlpha(0.4f) }.Filling(8),
            Skin.Icon(Icons.Lock, 100).At(Anchor.Right, -70, 10),
            Skin.Pill(360, 58).At(90, -78).With(
                Skin.Icon(Icons.Clock, 54).At(Anchor.Left, 6, 0),
                Skin.Text("", TextStyles.Caption.Sized(32), 280).At(22, 0).As(out var time)));
        frame.With(
            Skin.Glow(240, Palette.White.WithAlpha(0.8f)).At(Anchor.Left, 170, -14),
            picture.Sized(160).At(Anchor.Left, 170, -16),
            Skin.Pill(170, 58).At(Anchor.TopLeft, 100, -30).With(Skin.Text($"DAY {day + 1}", TextStyles.Small.Sized(34))),
            name.At(90, -4),
            waiting,
            claimed);
        // The claimed overlay goes in as lockedImage. The frame serves twice, as the widget in the
        // strip and as the containerImage whose texture SetRewards swaps.
        return (frame, new(picture, name, claimed.Owner, frame, waiting.Owner, time));
    }
}
