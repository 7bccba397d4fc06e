using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay;

/// <summary>
/// One kind of level: what it builds, how it is graded, and all that the core asks of it. Every hook has a default,
/// which suits a small level with a set and a camera of its own. Only the running type exists. See docs/levels.md.
/// </summary>
public abstract class LevelType : Component
{
    /// <summary>The running type, from before the gameplay scene is built until it is gone.</summary>
    public static LevelType? Current { get => field.OrNull(); private set; }

    /// <summary>The time scale to go back to after a pause, in any scene.</summary>
    public static float PlayTimeScale => Current?.TimeScale ?? GameConstants.timeScale;

    /// <summary>The number of the design that is being played, which tells a type's variants apart.</summary>
    public static int Design => GameConstants.GlobalLevelsArray[GameConstants.levelSelected];

    /// <summary>The graders and the records of a win or a loss.</summary>
    protected static GameplayManager Hub => GameplayManager.instance!;

    /// <summary>The running targets, coins, shots and clock.</summary>
    protected static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    /// <summary>The object that <see cref="Build"/> fills. It stands at the origin.</summary>
    protected SceneObject Playfield { get; } = new("Playfield");

    // ---- What it is ----

    /// <summary>How much of the ordinary court it uses. The rest is hidden, colliders and all.</summary>
    public virtual CourtUse Court => CourtUse.None;

    /// <summary>The time scale that it starts with. Gravity and the physics step start at the game's normal values.</summary>
    public virtual float TimeScale => GameConstants.timeScale;

    /// <summary>Its targets, coins, shots and seconds; none for a mode that has no use for the level table.</summary>
    public virtual LevelDetails? Row => Table.levelNumberDetails[Design];

    /// <summary>What the HUD shows. It is asked after <see cref="SetUp"/>, so it may depend on the variant.</summary>
    public virtual HudLayout Hud => new();

    // ---- Starting, in this order ----

    /// <summary>Adds its objects to its playfield. The scene is still inert: no singleton exists yet.</summary>
    protected virtual void Build(SceneObject root) { }

    /// <summary>A piece of its own for the HUD, as big as the screen. It is hidden with the HUD.</summary>
    public virtual Widget? BuildHudPiece() => null;

    /// <summary>The hub's start-up step, after every other start step of the scene.</summary>
    protected internal virtual void Open()
    {
        Hub.StartScorekeeper();
        Table.LevelCameraAndHurdleSetup();
    }

    /// <summary>Sets up the variant of a design. On a shooting level it runs again after each goal.</summary>
    protected internal virtual void SetUp(int design) { }

    /// <summary>Ties its end signals to graders and its score signals to the HUD, with <see cref="On"/>.</summary>
    protected internal virtual void Bind() { }

    // ---- The clock ----

    /// <summary>Whether it is played against the seconds of its row.</summary>
    public virtual bool IsTimed => false;

    /// <summary>Whether the clock of a timed level counts just now.</summary>
    public virtual bool ClockRuns => true;

    /// <summary>Called each frame from when the time is up until the level is decided.</summary>
    protected internal virtual void TimeRanOut() => Hub.CheckLevelComplete();

    // ---- Menus and offers over the running level ----

    /// <summary>A full menu has opened over the level, or closed again: stop or resume input and clocks of its own.</summary>
    public virtual void Freeze(bool isFrozen) { }

    /// <summary>Whether losing the last life opens the extra-life offer.</summary>
    public virtual bool OffersExtraLife => true;

    /// <summary>The player has bought a life, which is counted and shown already.</summary>
    public virtual void ExtraLifeGranted() { }

    /// <summary>The player has bought seconds for a clock of the type's own.</summary>
    public virtual void AddTime(int seconds) { }

    // ---- The ordinary shot, for a type that joins in ----

    /// <summary>Whether shooting input is read even under a menu, in a cutscene or after the level's end.</summary>
    public virtual bool IgnoresInputGate => false;

    /// <summary>The spawner has made the next ball.</summary>
    public virtual void BallSpawned() { }

    /// <summary>
    /// Whether the shot's ball stays out of sight until it flies, because a figure of the type's own holds a ball in its
    /// place.
    /// </summary>
    public virtual bool HidesWaitingBall => false;

    /// <summary>A throw begins. True if the type plays it with a figure of its own, in place of the player's.</summary>
    public virtual bool TakeOverThrow() => false;

    /// <summary>The launcher is about to send the ball off.</summary>
    public virtual void BallLaunching() { }

    /// <summary>The power bar was let go on anything but the clean outcome.</summary>
    public virtual void ShotWasNotClean() { }

    // ---- Ending ----

    /// <summary>The figure that stands beside the player's in a versus result.</summary>
    public virtual Figure? Opponent => null;

    /// <summary>The level has just been won or lost.</summary>
    protected internal virtual void Decided(bool isWon) { }

    /// <summary>Wins a level that would have been lost, while every level is to be passed.</summary>
    protected internal virtual void PassAnyway() => Hub.Target1Achieved();

    /// <summary>The player's figure is about to celebrate on the court: clear away whatever is in the picture.</summary>
    protected internal virtual void ClearForCelebration() => Playfield.Hide();

    /// <summary>What the fail screen promises for <see cref="Continue"/>.</summary>
    public virtual string ContinueCaption => IsTimed ? $"+{GameplayManager.ContinueSeconds} SECONDS" : "FREE TRY";

    /// <summary>The player has paid to go on after a loss. A timed level gets more time; any other restarts.</summary>
    protected internal virtual void Continue()
    {
        if (IsTimed)
            Table.RestartClock(GameplayManager.ContinueSeconds);
        else
            Hub.ReloadLevel();
    }

    // ---- Tools for the above ----

    /// <summary>Answers a signal until the level is left. There is nothing to undo.</summary>
    protected void On(Signal signal, params ReadOnlySpan<Action> handlers)
    {
        foreach (var handler in handlers)
            signal.Listen(this, handler);
    }

    /// <inheritdoc cref="On"/>
    protected void On<T>(Signal<T> signal, Action<T> handler) => signal.Listen(this, handler);

    /// <summary>Answers each decided shot of the ordinary shooter, until the level is left.</summary>
    protected void AfterShot(Action handler) => BasketballGameControl.instance!._UpdateAfterShoot += () =>
    {
        if (IsRunning)
            handler();
    };

    /// <summary>Brings the HUD's score, bar and stars up to date.</summary>
    protected static void ShowScore() => HudController.instance?.UpdateStarsPanel();

    /// <summary>Becomes the running type. The scene calls this first, so that all its parts can ask.</summary>
    internal void Join(SceneObject root) => Current = root.AddChild(GetType().Name).Add(this);

    internal void BuildInto(SceneObject root) => Build(root.AddChild(Playfield));
}

/// <summary>How much of the ordinary court a level type uses. Each includes those before it.</summary>
public enum CourtUse
{
    /// <summary>It has a set and a camera of its own.</summary>
    None,

    /// <summary>The venue, its floor and the hoop.</summary>
    Scenery,

    /// <summary>The camera pivot and the player's figure as well.</summary>
    Shooter,

    /// <summary>The ball stand as well.</summary>
    Everything,
}
