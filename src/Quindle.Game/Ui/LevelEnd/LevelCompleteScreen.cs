/*
 * Builds the level-complete dialog once, hidden, and hands back the menu component that runs it.
 * Create lays out the widgets, catching the ones that change later in out variables, then passes
 * them to a LevelCompleteMenu on the dialog's owner and ties the three buttons to its handlers.
 * Texts start empty because only the layout is settled here; the menu holds the references through
 * which they are filled. Stars supplies the star arch together with the list of its images.
 */
using Quindle.Game.Ui.Offers;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>What stands where on the level-complete screen. It begins hidden.</summary>
public static class LevelCompleteScreen
{
    public static LevelCompleteMenu Create(LevelEndRewardMenu itemReward, BallRewardMenu ballReward)
    {
        var dialog = new Dialog("LEVEL COMPLETE!", 840, 740, order: Layers.EndScreens).Hidden();
        dialog.Behind.With(Skin.Rays(1500).At(0, 540), Confetti.Falling());
        dialog.Panel.At(0, 76).With(
            new Column(14).At(0, -22).With(
                new Row(24).With(
                    Skin.Text("", TextStyles.Heading.Sized(52)).As(out var level),
                    new Image(Swatch.Blue.Bar).Sized(180, 60).With(
                        Skin.Text("", TextStyles.Small.Sized(34), maxWidth: 150).As(out var xp))),
                new Row(16).With(
                    Skin.Icon(Icons.CoinPile, 200).As(out var coinPile),
                    new RollingNumber("+{0:N0}", TextStyles.Score) { MaxWidth = 470 }.As(out var coins)),
                new RewardMeter().As(out var meter)),
            Stars(out var stars),
            new Row(36).At(Anchor.Bottom, 0, -112).With(
                Skin.Button("0", Swatch.Gold, Icons.Video).Then(Icons.Coin).Sized(420, 150).Named("Triple")
                    .As(out var triple),
                Skin.Button("CLAIM", Swatch.Green).Sized(420, 150).Named("Next").As(out var claim),
                Skin.Button("NEXT", Swatch.Green).Then(Icons.Play).Named("Next").Hidden().As(out var plainClaim)));
        triple.Face.Add(new Image(Swatch.Pink.RoundButton).Sized(112, 68).At(Anchor.TopLeft, 26, -2).Turned(12)
            .With(Skin.Text("×3", Swatch.Pink.Text.Sized(44)).At(0, 4), Liveliness.Pulse(0.08f)));
        // The claim button starts deaf to presses, and nothing in this method turns it on. That is
        // left to whoever holds the menu.
        claim.IsInteractable = false;
        dialog.With(
            new CounterPill(Icons.Coin).Sized(250, 72).Docked(Anchor.TopRight, -30, -40).As(out var balance),
            Skin.Amount(Icons.Clock, Skin.Text("").As(out var time)).Docked(Anchor.TopLeft, 30, -170).As(out var clock));

        // The menu can be made only now, since its init properties take the widgets laid out
        // above, and the click handlers below need the menu in turn.
        var menu = dialog.Owner.Add(new LevelCompleteMenu
        {
            LevelendRewardMenu = itemReward.Owner,
            LevelEndBallReward = ballReward.Owner,
            StarsImage = stars,
            LevelNumberText = level,
            XPText = xp,
            RewardProgressPanel = meter,
            timerText = time,
            timeText = clock,
            ClaimButton = claim,
            ClaimButtonForTutorialLevels = plainClaim,
            ClaimButton2x = triple,
            CoinsText = coins,
            CoinImage = coinPile,
            CoinsPanelImage = balance.Icon,
            CoinsPanelText = balance.Label,
        });
        claim.OnClick(menu.LevelSuccessNextButton);
        // Both claim buttons run the same handler, so it makes no difference to the outcome which
        // of the two is on show.
        plainClaim.OnClick(menu.LevelSuccessNextButton);
        triple.OnClick(menu.onClickClaim2xCoinButton);
        return menu;
    }

    static StarRating Stars(out IReadOnlyList<Image> stars)
    {
        var arch = StarRating.InArch(pause: 0);
        // The menu gets the arch's own star images, so what it does to them shows on screen.
        stars = arch.Stars;
        foreach (var star in stars)
            star.Add(Sparkles.BurstOnScreen()).Afterwards = Afterwards.Stay;

        return arch.With(Skin.Sparkle(90).At(120, 150), Skin.Sparkle().At(-364, 50));
    }
}
