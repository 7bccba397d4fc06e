/*
 * Tests the training levels: grading by count and time, the taps that drive push-ups, and the
 * props that each exercise lays out. The exercise is chosen by level number or by setting the
 * shared GameConstants fields and calling setTrainingLevelAccordingType again. Push-up progress is
 * read from the figure's animation time and from the controller's count.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Story.Training;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels.Story;

public sealed class TrainingTests
{
    const int PushUps = 38, WeightLifting = 48, Punching = 26;

    static TrainingLevelController Controller => TrainingLevelController.instance!;

    static Animator Figure => TrainingLevelDetailSetter.instance!.Player!.Get<Figure>().Animator;

    [Fact]
    public void TheCountGetsThreeStarsAtOnceAndTheRestWhenTheTimeIsUp() => FreshGame.Run(() =>
    {
        // Fifteen wins three stars with time still left, while 14 stays undecided at 20 seconds.
        // Once the time is at or below zero, 10 gives two stars, 6 gives one and 5 fails.
        using var game = new Playthrough().StartInLevel(PushUps);
        (int Count, float Seconds, LevelEndStatus Status, int Stars)[] cases =
        [
            (15, 20, LevelEndStatus.pass, 3), (14, 20, LevelEndStatus.none, 0), (10, 0, LevelEndStatus.pass, 2),
            (6, -1, LevelEndStatus.pass, 1), (5, 0, LevelEndStatus.fail, 0),
        ];
        foreach (var (count, seconds, status, stars) in cases)
        {
            // Each case needs a fresh attempt, since the verdict of the one before would otherwise
            // still stand, and the case of 14 expects none.
            GameplayManager.instance!.ReloadLevel();
            game.Wait(0.5f);
            EnableTouchControl_TrainingLevel = false;
            levelTimer = seconds;
            Quindle.Game.Levels.Story.TimedGrader.CheckLevelComplete(count, LevelType_Status.training);
            game.Wait(0.1f);
            // Stars are compared only on a pass; for other outcomes both sides are 0.
            Assert.Equal((status, stars), (_LevelEndStatus, status == LevelEndStatus.pass ? StarsCollected : 0));
        }
    });

    [Fact]
    public void TapsDriveARepetitionAndAHeldFingerSoonStopsDriving() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PushUps);
        game.Wait(0.5f);
        game.Press(new(540, 1000));
        for (var frame = 0; frame < 30; frame++)
            game.Step();
        // Thirty frames of holding move the animation on, but not past its middle. After the
        // release it runs back, so the later reading must be lower.
        var held = Figure.NormalisedTime;
        game.Release();
        game.Wait(0.3f);
        Assert.InRange(held, 0.1f, 0.5f);
        Assert.True(Figure.NormalisedTime < held);

        // The limit of twelve taps makes a push-up that never completes end in a failed assertion
        // instead of an endless loop.
        for (var tap = 0; tap < 12 && Controller.PushupCount < 2; tap++)
        {
            game.Press(new(540, 1000));
            for (var frame = 0; frame < 6; frame++)
                game.Step();
            game.Release();
            game.Wait(0.1f);
        }
        Assert.Equal(2, Controller.PushupCount);
        Assert.Equal(2, CurrentScore);
    });

    /// <summary>A click or a touchpad's tap lets go in the very next frame, and drives as far as a pressed tap.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void AQuickTapDrivesAsFarAsAPressedOne(int framesDown) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PushUps);
        game.Wait(0.5f);
        for (var tap = 0; tap < 12 && Controller.PushupCount < 2; tap++)
        {
            game.Press(new(540, 1000));
            // With framesDown at 1 the release follows a single frame after the press, yet the
            // same twelve taps must be enough for two push-ups.
            for (var frame = 0; frame < framesDown; frame++)
                game.Step();
            game.Release();
            game.Wait(0.1f);
        }
        Assert.Equal(2, Controller.PushupCount);
    });

    [Fact]
    public void PlacingTheExerciseAgainLeavesOnlyItsOwnProps() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(WeightLifting);
        game.Wait(0.5f);
        TrainingLevelDetailSetter.instance!.setTrainingLevelAccordingType();
        game.Step();
        // One pair and not two: hidden things are searched as well, so old props that were merely
        // hidden would be counted.
        Assert.Equal(2, game.Stage.Scene.Tree(includeHidden: true).Count(thing => thing.Name == "Dumbbell"));
    });

    [Fact]
    public void TheLevelsLookColoursTheBagAndTheDumbbells() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Punching);
        game.Wait(0.5f);
        var setter = TrainingLevelDetailSetter.instance!;
        // Setting 7 lies beyond the three listed looks and is expected to give the same red as 0.
        foreach (var (setting, colour) in (ReadOnlySpan<(int, Color)>)[(0, Palette.Red), (1, Palette.Frost), (2, Palette.Blue), (7, Palette.Red)])
        {
            punchingBagColor = setting;
            setter.setTrainingLevelAccordingType();
            game.Step();
            // Single also fails if the bag of an earlier setting is still there beside the new
            // one.
            Assert.Equal(colour, Tints("Bag").Single());
        }

        (_trainingLevelType, backboardColor) = (TrainingLevelType.weightlift, 1);
        setter.setTrainingLevelAccordingType();
        game.Step();
        // The list has one tint for each of the two dumbbells. Look 1 gives red here, although it
        // gave the bag Frost.
        Assert.Equal([Palette.Red, Palette.Red], Tints("Dumbbell weights"));

        // Runs anew at each call, after the step, and skips props that no longer exist but may
        // still be in the tree.
        IEnumerable<Color> Tints(string prop) => game.Stage.Scene.Tree(includeHidden: true)
            .Where(thing => thing.Name == prop && thing.Exists()).Select(thing => thing.Get<MeshRenderer>().Material.Tint);
    });
}
