using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Eating;

/// <summary>Eat the cookies on the plate while the coach isn't looking, before the clock runs out.</summary>
public sealed class EatingLevel : LevelType
{
    const float BlinksPerSecond = 3;

    EatingLevelController controller = null!;

    EatingCookiesController? cookies;

    /// <summary>Found once the corner is built, and kept: the blinking warning asks every frame.</summary>
    EatingCookiesController? Cookies =>
        cookies.Exists() ? cookies : cookies = EatingLevelDetailSetter.instance?.obj?.FindBelow<EatingCookiesController>().FirstOrDefault();

    public override HudLayout Hud => new() { Stars = true, Lives = true, TallyIcon = Icons.Cookie };

    public override bool IsTimed => true;

    public override bool ClockRuns => enableEatingInput;

    public override bool OffersExtraLife => false;

    /// <summary>Stopped coach and figure don't start again: a new try is the whole level again.</summary>
    public override string ContinueCaption => "FREE TRY";

    public override Widget BuildHudPiece()
    {
        controller.SetNumberOfCookies();
        var blinking = new Blink(() => Cookies?.isCoachWatching == true);
        var hint = new IdleHint(PointingHand.Hold(), "Hold to eat. Let go when the coach looks!", new(560, 760), wordsHeight: 520)
        {
            IsApt = () => enableEatingInput,
        };
        return new Widget("Eating").Filling().With(blinking, hint);
    }

    protected override void Build(SceneObject root) => (_, controller) = EatingScene.Create(root);

    protected internal override void TimeRanOut() => Cookies?.TimeOut();

    protected internal override void Decided(bool isWon) => enableEatingInput = false;

    protected internal override void Continue() => Hub.ReloadLevel();

    /// <summary>Flashes a red warning while a condition holds.</summary>
    sealed class Blink : Widget
    {
        readonly Func<bool> holds;
        readonly Image warning;

        public Blink(Func<bool> holds) : base("Coach warning")
        {
            this.holds = holds;
            warning = Skin.Pill(640, 110).With(Skin.Text("THE COACH IS WATCHING!", TextStyles.Caption.Sized(50)))
                .At(Anchor.Top, 0, -330);
            warning.Tint = Palette.Red;
            this.Filling().With(warning);
            warning.Hide();
        }

        protected override void Step() => warning.IsShown = holds() && Time.Now * BlinksPerSecond % 1 < 0.65f;
    }
}
