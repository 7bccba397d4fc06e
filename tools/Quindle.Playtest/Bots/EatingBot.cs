using System.Globalization;
using System.Text.RegularExpressions;
using Quindle.Game.Levels.Small.Eating;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays as a player learns the level. It first watches the coach look round once: how far he has turned when the
/// warning comes up, and how far he sways while he looks away. Then it eats as he turns away, learning from the
/// cookie count how long a bite takes, and from the first look away how long he stays turned; from then on it holds
/// for as many bites as fit in each look away, and lets go as soon as he starts to turn back. The losing bot holds
/// only while the warning is up.
/// </summary>
sealed partial class EatingBot : Bot
{
    static readonly Vector2 Thumb = new(540, 900);

    const string Warning = "THE COACH IS WATCHING!";

    /// <summary>The warning blinks: one seen this many game seconds ago still counts as up.</summary>
    const float BlinkGap = 0.45f;

    /// <summary>Degrees under the lowest of his sway at which the coach counts as turning back.</summary>
    const float TurnMargin = 12;

    /// <summary>Degrees past the warning's heading that he must have turned away before a bite is begun.</summary>
    const float AwayMargin = 40;

    /// <summary>Degrees a second under which the coach has done turning away, and only sways.</summary>
    const float Swaying = 60;

    /// <summary>Game seconds kept in hand before the coach is due to turn back: the hand's lag and a shaky finger.</summary>
    const float Margin = 0.5f;

    // What it has learned; a popup restarts the routine but not the bot.
    float? seenWithin, awaySeconds, firstBite, biteLoop;
    float swayLow = 180;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.eating];

    public override IEnumerable<int> Samples => [53, 80, 112];

    protected override Routine Win()
    {
        var sight = new Sight(this);
        // One whole look at the figure first, warning up and down again, to learn where his gaze begins.
        while (seenWithin is null)
        {
            yield return Wait.NextFrame;
            sight.Look();
        }
        while (true)
        {
            yield return Wait.NextFrame;
            sight.Look();
            if (!sight.IsAway(this) || sight.IsTurningBack(this))
                continue;
            var bites = BitesThatFit(Stage.Time.Now - sight.AwaySince);
            if (bites == 0)
                continue;
            yield return Wait.For(Eat(sight, bites));
        }
    }

    /// <summary>Holds for so many bites, or until the coach starts to turn back; unknown bites are timed meanwhile.</summary>
    Routine Eat(Sight sight, int bites)
    {
        Hand.Press(Thumb);
        var (pressed, eaten, count) = (Stage.Time.Now + Lead, sight.Eaten, 0);
        var lastBite = pressed;
        while (count < bites)
        {
            yield return Wait.NextFrame;
            sight.Look();
            if (sight.IsTurningBack(this) || sight.IsWarned)
                break;
            if (sight.Eaten <= eaten)
                continue;
            (eaten, count) = (sight.Eaten, count + 1);
            var now = Stage.Time.Now;
            if (count == 1)
                firstBite ??= now - pressed;
            else
                biteLoop ??= now - lastBite;
            lastBite = now;
        }
        Hand.Release();
        yield return Hand.Done;
    }

    /// <summary>How many bites finish before the coach is due to turn back, so long since he turned away.</summary>
    int BitesThatFit(float awayFor)
    {
        // Until the bites are timed, or the look away, it tries: the turn back ends the try.
        if (firstBite is not { } first || awaySeconds is not { } away)
            return int.MaxValue;
        var left = away - awayFor - Lead - Margin;
        if (left < first)
            return 0;
        return biteLoop is { } loop ? 1 + (int)((left - first) / loop) : 1;
    }

    protected override Routine Lose()
    {
        var sight = new Sight(this);
        while (true)
        {
            yield return Wait.Until(() => sight.Look().IsWarned);
            Hand.Press(Thumb);
            yield return Wait.Until(() => !sight.Look().IsWarned);
            Hand.Release();
            yield return Hand.Done;
        }
    }

    [GeneratedRegex(@"^(\d+)/\d+$")]
    private static partial Regex Tally();

    /// <summary>What the screen shows of the coach, the warning and the cookie count, as it changes.</summary>
    sealed class Sight(EatingBot bot)
    {
        float warnedAt = float.NegativeInfinity, lastLook = float.NaN;
        bool wasWarned, hasTurnedAway;

        /// <summary>Degrees between the way that the coach faces and the way to the figure.</summary>
        public float Heading { get; private set; } = 180;

        public bool IsWarned { get; private set; }

        /// <summary>When the warning last went down.</summary>
        public float AwaySince { get; private set; } = float.NegativeInfinity;

        public float? TurnedBackAt { get; private set; }

        /// <summary>The cookies eaten, as the count on the screen shows.</summary>
        public int Eaten { get; private set; }

        Stage Stage => bot.Stage;

        public Sight Look()
        {
            var now = Stage.Time.Now;
            var texts = Stage.Interface.Texts();
            if (texts.Contains(Warning))
                warnedAt = now;
            foreach (var text in texts)
            {
                if (Tally().Match(text) is { Success: true } match)
                    Eaten = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            }
            var before = Heading;
            Heading = CoachHeading() ?? Heading;
            var rate = now > lastLook ? MathF.Abs(Heading - before) / (now - lastLook) : 0;
            lastLook = now;
            IsWarned = now - warnedAt < BlinkGap;
            if (IsWarned && !wasWarned)
                bot.seenWithin ??= Heading;
            if (!IsWarned && wasWarned)
                (AwaySince, hasTurnedAway, TurnedBackAt) = (warnedAt, false, null);
            wasWarned = IsWarned;

            // Turned away once he is well past where his gaze began and only sways; from then on the sway's low is kept.
            if (!IsWarned && bot.seenWithin is { } within && Heading > within + AwayMargin && rate < Swaying && TurnedBackAt is null)
            {
                hasTurnedAway = true;
                bot.swayLow = MathF.Min(bot.swayLow, Heading);
            }
            if (hasTurnedAway && TurnedBackAt is null && Heading < bot.swayLow - TurnMargin)
            {
                TurnedBackAt = now;
                bot.awaySeconds ??= now - AwaySince;
            }
            return this;
        }

        public bool IsAway(EatingBot bot) => !IsWarned && hasTurnedAway && bot.seenWithin is not null;

        public bool IsTurningBack(EatingBot bot) => TurnedBackAt is not null || IsWarned;

        /// <summary>The coach as drawn: the way his body faces, against the way from him to the figure at the table.</summary>
        float? CoachHeading()
        {
            if (EatingLevelCoach.Instance?.Owner is not { } coach
                || coach.Children.FirstOrDefault(child => child.Name == "Turn") is not { } turn
                || EatingLevelDetailSetter.instance?.obj?.FindBelow<EatingCookiesController>().FirstOrDefault()?.Owner is not { } figure)
                return null;
            var faces = (turn.Rotation * Vector3.Forward).WithY(0);
            var toFigure = (figure.Position - turn.Position).WithY(0);
            if (faces.LengthSquared() < 1e-6f || toFigure.LengthSquared() < 1e-6f)
                return null;
            var cosine = Math.Clamp(Vector3.Dot(faces.Unit(), toFigure.Unit()), -1, 1);
            return Maths.Degrees(MathF.Acos(cosine));
        }
    }
}
