using Quindle.Game.Shot;

namespace Quindle.Playtest.Bots;

/// <summary>Plays the ordinary shot: it holds until the bar stands where it wants it, and lets go.</summary>
public class ShootingBot : Bot
{
    /// <summary>Clear of every button, and low enough not to fire at once.</summary>
    internal static readonly Vector2 Thumb = new(540, 620);

    /// <summary>A fill that falls well short.</summary>
    const float Feeble = 0.14f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.normal, LevelKind.bonus];

    public override bool CanLose => GameConstants._levelType_Status != LevelKind.bonus;

    /// <summary>The middle of the green zone as the bar draws it, which leaves a shaky hand the most room.</summary>
    protected static float SureFill => Green.Y + Green.Height / 2;

    /// <summary>The middle of the drawn green below the yellow, from where the ball takes the clean arc.</summary>
    protected static float CleanFill =>
        Bar.YellowIdentifier is { Opacity: > 0, Anchors: { Height: > 0 } yellow } && yellow.Y > Green.Y ? (Green.Y + yellow.Y) / 2 : SureFill;

    static Rect Green => Bar.GreenIdentifier.Anchors;

    /// <summary>Game seconds after which a player stops waiting for a clear moment and shoots anyway.</summary>
    const float Impatience = 14;

    static EnergyBarController Bar => EnergyBarController.instance!;

    CourtSight? sight;

    /// <summary>What it has learnt of the court by watching it.</summary>
    protected CourtSight Sight => sight is { } known && known.Stage == Stage ? known : sight = new() { Stage = Stage };

    /// <summary>How much the bar gains in a game second, as it has been seen to rise; until then, a guess.</summary>
    float FillRate => seenFillRate ?? GuessedFillRate;

    /// <summary>A first guess at the bar's pace: a whole bar in a second.</summary>
    const float GuessedFillRate = 1;

    /// <summary>The game seconds of a hold over which the bar's pace is measured.</summary>
    const float FillWatchSeconds = 0.2f;

    /// <summary>A bar that has not begun to rise within so many game seconds of the press did not take it.</summary>
    const float NoRise = 0.3f;

    float? seenFillRate;

    protected override Routine Win()
    {
        while (true)
            yield return Wait.For(Shoot(() => Sight.WantsCleanShot ? CleanFill : SureFill, IsWayClear));
    }

    protected override Routine Lose()
    {
        while (true)
            yield return Wait.For(Shoot(() => Feeble));
    }

    /// <summary>Whether a ball that is launched so many game seconds from now would get past the level's hurdle.</summary>
    protected virtual bool IsWayClear(float secondsToLaunch) => Sight.IsWayClear(secondsToLaunch);

    /// <summary>Takes one shot: waits for the ball and for the right moment, holds, and lets go at a fill.</summary>
    protected Routine Shoot(Func<float> fill, Func<float, bool>? isGoodMoment = null)
    {
        // The first tutorial goes on only once its gift has been taken.
        yield return Watching(() => Sight.IsShotAtHand(Thumb) || IsGiftOffered || DunkBot.IsAsked(Stage));
        if (DunkBot.IsAsked(Stage))
        {
            yield return Wait.For(DunkBot.Dunk(Stage, Hand, isWell: fill() > Feeble));
            yield break;
        }

        if (IsGiftOffered)
        {
            Hand.Tap(Bar.freeAccuracyButton.ScreenArea.Centre);
            yield return Watching(() => !Hand.IsBusy);
        }

        var since = Stage.Time.Now;
        // A hat trick's dunk may be asked for while it waits for a clear moment.
        yield return Watching(() => DunkBot.IsAsked(Stage) || (Sight.IsShotAtHand(Thumb)
            && (Stage.Time.Now - since > Impatience || (isGoodMoment?.Invoke(SecondsToLaunch(fill())) ?? true))));
        if (DunkBot.IsAsked(Stage))
        {
            yield return Wait.For(DunkBot.Dunk(Stage, Hand, isWell: fill() > Feeble));
            yield break;
        }
        Sight.Shooting();
        Hand.Press(Thumb);
        yield return Watching(() => !Hand.IsBusy);
        var pressed = Stage.Time.Now;
        (float Time, float Fill)? first = null;
        yield return Watching(() =>
        {
            var (now, shown) = (Stage.Time.Now, Bar.EnergyBar.Fill);
            // Measured from the moment that the bar has begun to rise.
            if (shown > 0)
                first ??= (now, shown);
            if (first is not null && now - first.Value.Time >= FillWatchSeconds && shown > first.Value.Fill && seenFillRate is null)
                seenFillRate = (shown - first.Value.Fill) / (now - first.Value.Time);
            // A card over the court, the bar gone or a bar that does not rise: the press has not begun a shot.
            return !Drawn.Shows(Bar.EnergyBar) || !Drawn.IsCourtClear(Stage, Thumb) || !Stage.Pointer.IsDown
                || (first is null && now - pressed > NoRise) || shown + Lead * FillRate >= fill();
        });
        Sight.LettingGo(Lead);
        Hand.Release();
        yield return Watching(() => !Hand.IsBusy);
        yield return Wait.NextFrame;
    }

    /// <summary>The gift of an easy aim, which the first tutorial waits for a player to take.</summary>
    static bool IsGiftOffered => Drawn.Shows(Bar.freeAccuracyButton);

    /// <summary>Waits for a condition, watching the court all the while.</summary>
    protected Wait Watching(Func<bool> condition) => Wait.Until(() =>
    {
        Sight.Look();
        return condition();
    });

    float SecondsToLaunch(float fill) => Lead + fill / FillRate + Sight.LaunchDelay;
}
