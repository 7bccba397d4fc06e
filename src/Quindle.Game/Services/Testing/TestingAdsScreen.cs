/*
 * Builds the test panel as a canvas with a hidden dialog and the ADS button that shows it. Each
 * row of the dialog pairs an ad kind with captions and the TestingAds methods they run. The log
 * label is made first, because the TestingAds component takes it on creation and writes to it
 * later.
 */
using Quindle.Game.Ui;
using static Quindle.Game.Services.TestingAds;

namespace Quindle.Game.Services;

/// <summary>What stands where on the testers' ad panel, and the tab at the screen's edge that opens it.</summary>
public static class TestingAdsScreen
{
    public static Canvas Build()
    {
        var log = Skin.Paragraph("", 880, TextStyles.Note.Sized(28));
        var panel = new TestingAds { debugText = log };
        // The component is attached to the dialog, so panel.Owner is the dialog itself. The lambda
        // reads Owner only when the dialog is closed, by which time With has set it.
        var dialog = new Dialog("AD TESTS", 1000, 1220, close: () => panel.Owner.Hide()).With(panel).Hidden();
        dialog.Panel.At(0, 140).With(
            new Column(gap: 18).At(0, 40).With(
                Line("Banner", ("SHOW", ShowBanner), ("HIDE", HideBanner), ("DESTROY", DestroyBanner)),
                Line("Adaptive", ("SHOW", ShowAdaptiveBanner), ("HIDE", HideAdaptiveBanner), ("DESTROY", DestroyAdaptiveBanner)),
                Line("Rectangle", ("SHOW", ShowNativeBanner), ("HIDE", HideNativeBanner), ("DESTROY", DestroyNativeBanner)),
                Line("Static", ("SHOW", ShowStaticAd), ("LOAD", RequestStaticAd)),
                Line("Interstitial", ("SHOW", ShowInterstitilAd), ("LOAD", RequestInterstitilAd)),
                Line("Rewarded", ("SHOW", ShowRewardedAd), ("LOAD", RequestRewardedAd), ("CHECK", panel.CheckAndShowRewardedAd)),
                Line("Rew. interstitial", ("SHOW", ShowRewardedInterstitialAd), ("LOAD", RequestRewardedInterstitialAd)),
                Line("Rating", ("SHOW", ShowRateUs))),
            log.At(Anchor.Bottom, 0, 170));

        // PluginCallbacksTest sits on the canvas, so persisting or destroying its owner affects
        // the button and dialog as well.
        return new Canvas("Ad tests", Layers.Dialogs).With(
            Skin.Button("ADS", Swatch.Muted).Named("Ad tests").Sized(110, 64).At(Anchor.BottomLeft, 64, 44).OnClick(dialog.Show),
            dialog,
            new PluginCallbacksTest());
    }

    /// <summary>
    /// Three buttons fill the row: they start at 290 and take 3 × 186 + 2 × 14 = 586, ending at 876
    /// of 880, so a fourth would not fit. Green depends on the exact caption "SHOW". The kind is
    /// part of each button's name because captions repeat between rows.
    /// </summary>
    static Widget Line(string kind, params IEnumerable<(string Caption, Action Act)> actions) =>
        new Widget(kind).Sized(880, 84).With(
            Skin.Text(kind, TextStyles.Heading.Sized(38), maxWidth: 270).Docked(Anchor.Left),
            new Row(14).Docked(Anchor.Left, 290).With(actions.Select(action =>
                Skin.Button(action.Caption, action.Caption == "SHOW" ? Swatch.Green : Swatch.Blue)
                    .Named($"{kind} {action.Caption}").Sized(186, 84).OnClick(action.Act))));
}
