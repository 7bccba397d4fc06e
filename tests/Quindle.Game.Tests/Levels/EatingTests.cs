/*
 * Plays the cookie level, where the figure eats while the finger is down and a hold under the
 * coach's eye costs a life. The tests wait on the game's own state, such as `enableEatingInput`
 * and `isCoachWatching`, before they touch the screen, as a press at the wrong time would change
 * the result. The level, its score and its result are shared static state, so each played test
 * runs inside `FreshGame.Run`.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Eating;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class EatingTests
{
    const int Design = 53;

    static readonly Vector2 Thumb = new(540, 900);

    static EatingLevelController Level => EatingLevelController.Instance!;

    /// <summary>
    /// Looked up afresh at each use, and `Single` throws unless exactly one controller is in the
    /// level.
    /// </summary>
    static EatingCookiesController Cookies =>
        EatingLevelDetailSetter.instance!.obj!.FindBelow<EatingCookiesController>().Single();

    [Theory]
    [InlineData(12, 2)]
    [InlineData(36, 6)]
    [InlineData(13, 2)]
    [InlineData(5, 0)]
    public void ACookieIsASixthOfTheTopTargetSoSixNeverPassIt(float topTarget, int perCookie)
    {
        // The share is rounded down: 13 / 6 gives 2, and 5 / 6 gives 0. Rounding up would let a
        // full plate pass the target.
        Assert.Equal(perCookie, EatingLevelController.ScorePerCookie(topTarget));
        Assert.True(EatingLevelController.CookiesOnPlate * perCookie <= topTarget);
    }

    [Fact]
    public void HoldingThroughTheCoachsLookCostsOneLifeAndTheNextLookAnother() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => enableEatingInput, "the input to open");
        game.Until(() => Cookies.isCoachWatching, "the coach to look");
        game.Press(Thumb);
        game.Until(() => !Cookies.isCoachWatching, "the coach to look away");
        Assert.Equal(Lives.AtStart - 1, Level.lives);
        // The finger has stayed down since the first look, so the second life goes without a new
        // press.
        game.Until(() => Cookies.isCoachWatching, "the coach to look again");
        game.Step();
        game.Step();
        Assert.Equal(Lives.AtStart - 2, Level.lives);
        game.Release();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ACookieInTheHandGoesBackToItsPlaceOnThePlateWhenTheFingerLifts() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => enableEatingInput && !Cookies.isCoachWatching, "the coach to look away");
        // The figure takes the last cookie of the list first, and its place must be read before
        // the press moves it.
        var cookie = Cookies.cookies[^1];
        var place = cookie.LocalPosition;
        game.Press(Thumb);
        game.Until(() => cookie.Parent == Cookies.playerHand, "the figure to take a cookie");
        game.Release();
        game.Step();

        Assert.Same(Cookies.plate, cookie.Parent);
        Assert.Equal(place, cookie.LocalPosition);
        // A quaternion and its negative are the same rotation, so a dot product near 1 or near -1
        // will do.
        Assert.True(Quaternion.Dot(cookie.LocalRotation, Quaternion.CreateFromYawPitchRoll(0, -MathF.PI / 2, 0)) is > 0.999f or < -0.999f);
        Assert.Equal(0, Level.eatenCookies);
    });

    [Theory]
    [InlineData(8, LevelEndStatus.pass, 2)]
    [InlineData(0, LevelEndStatus.fail, 0)]
    public void TheLastLifeEndsTheLevelWithTheStarsShown(int score, LevelEndStatus status, int stars) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => enableEatingInput, "the input to open");
        (Level.lives, CurrentScore) = (1, score);
        // The score was written straight into the state, so the panel has to be told of it before
        // the level ends.
        HudController.instance!.UpdateStarsPanel();
        game.Until(() => Cookies.isCoachWatching, "the coach to look");
        game.Press(Thumb);
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the level to end");

        Assert.Equal((status, stars), (_LevelEndStatus, StarsCollected));
        Assert.True(Level.eatingLevelCompleted);
        Assert.False(enableEatingInput);
    });

    [Fact]
    public void EatingEveryCookieWinsThreeStarsAtOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => enableEatingInput, "the input to open");
        foreach (var _ in Enumerable.Range(0, EatingLevelController.CookiesOnPlate))
        {
            // The remainder is the place within the current look cycle: a normalised time of 3.25
            // counts as a quarter of `LookCycle`. Starting near zero leaves time to eat one cookie
            // before the next look.
            game.Until(() => EatingLevelCoach.Instance!.coachAnimator.NormalisedTime % 1 * EatingMoves.LookCycle < 0.2f,
                "the coach to turn away");
            game.Press(Thumb);
            var eaten = Level.eatenCookies;
            game.Until(() => Level.eatenCookies > eaten, "a cookie to be eaten");
            game.Release();
            game.Step();
        }

        Assert.Equal((LevelEndStatus.pass, 3), (_LevelEndStatus, StarsCollected));
        Assert.Equal(12, CurrentScore);
        Assert.Empty(Cookies.cookies);
    });
}
