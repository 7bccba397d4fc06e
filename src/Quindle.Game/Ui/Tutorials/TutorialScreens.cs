/*
 * Builds one canvas with all the hints of a level and hands them to a TutorialGameplayController,
 * which decides when each one shows. Hints, badges and outlines start hidden. The outlines and the
 * easy-shot hand also follow parts of the power bar, which Following looks up anew in each frame,
 * so this canvas can be built before there is a bar.
 */
using Quindle.Game.Shot;

namespace Quindle.Game.Ui;

/// <summary>The hints that lie over a level. Presses go through all of them.</summary>
public static class TutorialScreens
{
    /// <summary>Shooting hints stand between the HUD and the hoop; the others stand just above the banner.</summary>
    const float High = 1520, Low = 380;

    public static TutorialGameplayController Build()
    {
        var canvas = new Canvas("Tutorials", Layers.Hints);
        var message = Skin.Text("", TextStyles.Gold, maxWidth: 960).At(0, -82);
        var steps = canvas.Add(new Widget("Steps").At(Anchor.Bottom, 0, High - 120).With(message));
        var (green, blue) = (Step("STEP 1 OF 2", Swatch.Green), Step("STEP 2 OF 2", Swatch.Blue));
        // The controller switches only the badges; the message follows them, so turning both off
        // also removes the text.
        steps.With(Whenever.Drawn(() => message.IsShown = green.IsShown || blue.IsShown));
        return canvas.Owner.Add(new TutorialGameplayController
        {
            TutorialGameplay_Screen = Hint("Hold, then let go to shoot", Icons.Ball, High),
            TutorialForBackboardShot = Hint("Let go in yellow for a bank shot", Icons.Hoop, High),
            TutorialForPerectShot = Hint("Let go in green for a perfect shot", Icons.Star, High),
            TutorialForEasyShoot = Hint("Tap the gift for easy shots", Icons.Gift, High - 180,
                Following(bar => bar.freeAccuracyButton, new Widget("Offer").With(PointingHand.Tap().At(-70, -10)))),
            TutorialPauseScreen = Hint("Let go now!", Icons.Target, High + 10),
            TutorialScreenLevel2 = Hint("Hold, then let go in green", Icons.Ball, High),
            TrainingTutorialGameplay_Screen = Hint("Keep tapping to train", Icons.Sneaker, Low),
            InjuryTutorialGameplay_Screen = Hint("Drag over where it hurts", Icons.Heart, Low),
            EatingTutorialGameplay_Screen = Hint("Eat them all", Icons.Face, Low),
            ProgressTutorialGreen = green,
            ProgressTutorialBlue = blue,
            YellowBar = Outline(bar => bar.YellowIdentifier),
            Greenbar = Outline(bar => bar.GreenIdentifier),
            tutorialText = message,
        });

        // The pointers lie beside the bubble inside one hidden widget, so showing or hiding the
        // returned object takes them along.
        SceneObject Hint(string words, Texture icon, float y, params Widget[] pointers) => canvas.Add(
            new Widget(words).Filling().Hidden().With(Bubble(words, icon).At(Anchor.Bottom, 0, y)).With(pointers)).Owner;

        // Badges are children of the steps widget, and so share its place at 1520 - 120 = 1400
        // above the bottom.
        SceneObject Step(string words, Swatch swatch) => steps.Add(
            new Image(swatch.RoundButton).Sized(320, 72).Hidden()
                .With(Skin.Text(words, swatch.Text.Sized(36)).At(0, 4))).Owner;

        // Seen only when two things agree: the controller has shown it, and the band that it
        // follows is running.
        Image Outline(Func<EnergyBarController, Widget> band) =>
            canvas.Add(Following(band, new Image(Plates.Highlight)).Hidden());
    }

    /// <summary>
    /// The card that each hint here uses, open to other screens that want the same look. The
    /// caption wraps at 710 of the 860 width, which leaves room for the icon on the left.
    /// </summary>
    public static Image Bubble(string words, Texture icon) => Skin.Card(860, 124).With(
        Skin.Icon(icon, 140).At(Anchor.Left, 36, 12).Turned(8),
        Skin.Text(words, TextStyles.Heading.Sized(46), maxWidth: 710).At(44, 4),
        Liveliness.PopIn());

    /// <summary>Keeps a widget over a part of the power bar, and out of sight while that part is.</summary>
    static T Following<T>(Func<EnergyBarController, Widget> partOf, T follower) where T : Widget =>
        follower.With(Whenever.Drawn(() =>
        {
            // Null as long as there is no bar. The follower then turns invisible and keeps its
            // last size and place.
            var part = EnergyBarController.instance is { } bar ? partOf(bar) : null;
            // Opacity is used so that IsShown stays in the controller's hands. A part that is half
            // faded gives its follower 0.5 too.
            follower.Opacity = part is { IsRunning: true } ? part.Opacity : 0;
            if (part is not null)
                (follower.Size, follower.ScreenPosition) = (part.ScreenArea.Size, part.ScreenArea.Centre);
        }));
}
