namespace Quindle.Game.Ui;

/// <summary>The hints that lie over a level. Presses go through all of them.</summary>
public static class TutorialScreens
{
    const float WordsY = 250;
    static readonly Vector2 HandSpot = new(150, -420);

    public static TutorialGameplayController Build()
    {
        var canvas = new Canvas("Tutorials", Layers.Hints);
        var message = Skin.Text("", TextStyles.Gold, maxWidth: 960).At(Anchor.Bottom, 0, WordsY + 130);
        var yellow = canvas.Add(new Image(Plates.Highlight).Hidden());
        var green = canvas.Add(new Image(Plates.Highlight).Hidden());
        canvas.Add(message);
        return canvas.Owner.Add(new TutorialGameplayController
        {
            TutorialGameplay_Screen = Hint("Hold, then let go to shoot", PointingHand.Hold()),
            TutorialForBackboardShot = Hint("Let go in yellow for a bank shot"),
            TutorialForPerectShot = Hint("Let go in green for a perfect shot"),
            TutorialForEasyShoot = Hint("Take a wider green zone, for free"),
            TutorialPauseScreen = Hint("Let go now!"),
            TutorialScreenLevel2 = Hint("Hold, then let go in green", PointingHand.Hold()),
            TrainingTutorialGameplay_Screen = Hint("Tap to train", PointingHand.Tap()),
            InjuryTutorialGameplay_Screen = Hint("Drag to where it hurts"),
            EatingTutorialGameplay_Screen = Hint("Tap to eat", PointingHand.Tap()),
            ProgressTutorialGreen = Step("STEP 1 OF 2", Swatch.Green),
            ProgressTutorialBlue = Step("STEP 2 OF 2", Swatch.Blue),
            YellowBar = yellow,
            Greenbar = green,
            tutorialText = message,
        });

        SceneObject Hint(string words, PointingHand? hand = null)
        {
            var hint = canvas.Add(new Widget(words).Filling().Hidden().With(Bubble(words).At(Anchor.Bottom, 0, WordsY)));
            if (hand is not null)
                hint.Add(hand.At(HandSpot.X, HandSpot.Y));
            return hint.Owner;
        }

        SceneObject Step(string words, Swatch swatch) => canvas.Add(
            new Image(swatch.RoundButton).Sized(320, 72).At(Anchor.Bottom, 0, WordsY + 220).Hidden()
                .With(Skin.Text(words, swatch.Text.Sized(36)).At(0, 4))).Owner;
    }

    public static Image Bubble(string words) =>
        Skin.Glass(760, 110).With(Skin.Text(words, maxWidth: 700), Liveliness.PopIn());
}
