/*
 * Runs the garment reward at the end of a level. Opening it reveals the next item of the kind that
 * is due, shows its picture and name, and passes the turn to the next kind. A watched ad comes
 * back through an event, and the item is then granted by way of the last kind recorded when the
 * turn was passed. Balls are left alone here, as they have a screen of their own. Closing it stops
 * listening for the ad and makes the level-complete screen's claim buttons usable again.
 */
using Quindle.Game.Services;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Ui.Offers;

/// <summary>Reveals the next top, shorts or sneakers over the level-complete screen, and offers them for an ad.</summary>
public sealed class LevelEndRewardMenu : Component
{
    public const string Unlocked = "ITEM UNLOCKED";

    const float LoseItDelay = 3;
    const int LastLevelOfKitsOnly = 12, RandomKinds = 5;

    /// <summary>
    /// The order must match the first three values of RewardItemType, since a draw is cast to that
    /// type and the type is used as an index here.
    /// </summary>
    static readonly RewardKind[] Garments = [RewardKind.Shirts, RewardKind.Shorts, RewardKind.Shoes];

    public enum RewardItemType { Kits, Shorts, Sneakers, Balls }

    public static LevelEndRewardMenu? Instance { get => field.OrNull(); private set; }

    /// <summary>While set, there is no ad between levels. Only the next opening clears it.</summary>
    public static bool watchedAd { get; private set; }

    public required Image rewardItemImage { get; init; }
    public required Label itemName { get; init; }
    public required Label youGot { get; init; }
    public required Button getitButton { get; init; }
    public required Button loseitButton { get; init; }
    public required Button continueButton { get; init; }

    public RewardItemType _rewardItemType { get; private set; }

    public int rewardItemno { get; private set; }

    /// <summary>
    /// Only asks for the ad. The item is handed over in GiveReward, once the reward event is
    /// raised.
    /// </summary>
    public void GetitButtonPressed() => PluginCallBackManager.RequestReward(RewardPurpose.LevelEndItem);

    public void LoseitButtonPressed()
    {
        DisableMenu();
        AnalyticsManagerDremlin.Instance.LevelEndReward(AnalyticsManagerDremlin.EndReward.lost);
    }

    public void DisableMenu() => Owner.Hide();

    /// <summary>Draws a kind other than the last one drawn. Two of the five draws leave the kind as it is.</summary>
    public void SelectRandomItemType()
    {
        var draw = 0;
        // Up to level 12 the draw stays 0, which means kits, even if kits were also drawn last.
        // From level 13 on, it is repeated until it differs from the stored one.
        if (GameConstants.levelSelected > LastLevelOfKitsOnly)
        {
            do
                draw = Random.Range(0, RandomKinds);
            while (draw == GameConstants.GetLastGivenReward());
        }

        // Draws of 3 and 4 are stored as well, though they leave the kind unchanged, so the next
        // draw has to differ from them too.
        GameConstants.SetLastGivenReward(draw);
        if (draw < Garments.Length)
            _rewardItemType = (RewardItemType)draw;
    }

    public void SelectFirstlockedItem()
    {
        // Needs one of the three garment types, as Balls would index past the end of the array.
        // SelectRandomItemType never sets it.
        var kind = Garments[(int)_rewardItemType];
        var item = Enumerable.Range(0, kind.Stock).FirstOrDefault(kind.IsForSale, -1);
        if (item >= 0)
            Present(kind, kind.FirstItem + (rewardItemno = item));
    }

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        PluginCallBackManager.LevelendProgressReward_ += GiveReward;
        EndScreens.ShowRectangleAd();
        watchedAd = false;
        getitButton.Show();
        continueButton.Hide();
        Schedule(loseitButton.Show, LoseItDelay);
        youGot.Text = Unlocked;
        if (RewardKind.Due is { } kind && kind != RewardKind.Balls)
        {
            // Revealing raises the counter, which makes the revealed item the newest. With 4
            // shirts revealed, the upcoming one is 18 + 4 = 22; afterwards the count is 5 and the
            // newest is 23 - 1 = 22. If nothing can be revealed, the counter stands still and the
            // previous item is presented again.
            if (kind.CanReveal(kind.Upcoming))
                kind.Reveal(kind.Upcoming);

            Present(kind, kind.Newest);
            // Also records this kind as the last one, which is how GiveReward finds what to grant.
            // It must therefore run before the ad can pay out.
            kind.PassTheTurn();
        }

        AnalyticsManagerDremlin.Instance.LevelEndReward(AnalyticsManagerDremlin.EndReward.shown);
    }

    protected override void Disabled()
    {
        PluginCallBackManager.LevelendProgressReward_ -= GiveReward;
        LevelCompleteMenu.Instance?.SetClaimButtonsInteraction(true);
    }

    /// <summary>
    /// An item without a picture leaves the old image in place, while one without a name gets an
    /// empty text.
    /// </summary>
    void Present(RewardKind kind, int item) =>
        (rewardItemImage.Texture, itemName.Text) = (kind.PictureOf(item) ?? rewardItemImage.Texture, kind.NameOf(item));

    void GiveReward()
    {
        watchedAd = true;
        // The ad may pay out within the 3 seconds before the button is due. Without the cancel,
        // the pending call would show it again beside the continue button.
        Cancel(loseitButton.Show);
        loseitButton.Hide();
        getitButton.Hide();
        continueButton.Show();
        // The grant returns null when the last kind was balls or is unknown, and the headline then
        // stays as it was.
        youGot.Text = RewardKind.GrantLastGarment()?.Headline ?? youGot.Text;
    }
}
