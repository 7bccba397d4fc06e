using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Arcade;

/// <summary>
/// Chooses between the single basket and the row of baskets, of which one at a time is live, gives the machine the
/// trim and glass of the level's look, and shows the tutorial panel again to a player who has not touched the screen
/// for a while.
/// </summary>
public sealed class ArcadeMachineSetter : Component
{
    public static ArcadeMachineSetter? instance { get => field.OrNull(); private set; }

    public required SceneObject Basket { get; init; }
    public required SceneObject DoubleBasket { get; init; }
    public required IReadOnlyList<SceneObject> Panels { get; init; }
    public required IReadOnlyList<ArcadeBasketActivation> MultipleBaskets { get; init; }

    /// <summary>The trim along the cabinet's edges.</summary>
    public required Material outlines { get; init; }

    /// <summary>The glass of the two sides.</summary>
    public required Material leftRight { get; init; }

    /// <summary>The machine's two looks, which the look's arcade colour chooses; any other value keeps the first.</summary>
    public static readonly IReadOnlyList<(Color Outline, Color Side)> Looks = [(Palette.Lemon, Palette.Sky), (Palette.Lime, Palette.Lilac)];

    public float startTime { get; private set; }

    public void DoubleBasketSetup()
    {
        Basket.Hide();
        DoubleBasket.Show();
        ActivatePanels(true);
        if (_arcadeMachineSetup == ArcadeMachineSetup.multiplebaskets)
            ActivateBasket(Random.Range(0, MultipleBaskets.Count));
    }

    public void NormalSetup()
    {
        Basket.Show();
        DoubleBasket.Hide();
        ActivatePanels(true);
    }

    public void ActivatePanels(bool state)
    {
        foreach (var panel in Panels)
            panel.IsShown = state;
    }

    public void ActivateBasket(int basketno)
    {
        if (basketno >= MultipleBaskets.Count)
            return;
        for (var i = 0; i < MultipleBaskets.Count; i++)
            MultipleBaskets[i].isActive = i == basketno;
    }

    public void ActivateOtherBasket()
    {
        foreach (var basket in MultipleBaskets)
            basket.isActive = !basket.isActive;
    }

    public bool IsOneMinutePassed() => Time.Now - startTime >= timerForTUT;

    protected override void Created()
    {
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
    }

    // After the baskets have started to listen for their state.
    protected override void Start()
    {
        // The idle spell counts from the level's start, not from the program's.
        startTime = Time.Now;
        if (arcadeModeColor is >= 0 and var look && look < Looks.Count)
        {
            outlines.Tint = Looks[look].Outline;
            leftRight.Tint = Looks[look].Side.WithAlpha(leftRight.Tint.A);
        }
        if (_arcadeMachineSetup == ArcadeMachineSetup.multiplebaskets)
            DoubleBasketSetup();
        else
            NormalSetup();
    }

    protected override void Step()
    {
        if (Pointer.IsPresent)
            startTime = Time.Now;
        if (IsOneMinutePassed() && EnableInputArcadeMode && MenuHandler.instance is { } hub && LevelCompleteMenu.Instance is { } complete
            && hub.LevelSuccessMenu?.IsShown != true && !complete.LevelEndBallReward.IsShown
            && GameplayManager.instance?.IsDecided != true && ArcadeModeController.instance is { Machine: not null } arcade
            && Stage.Find<LoadingScreenScript>() is null)
            arcade.ShowArcadeTutorial();
    }

    protected override void Disabled() => _arcadeMachineSetup = ArcadeMachineSetup.normal;
}

/// <summary>
/// One basket of the row: only the live one shows its pointer. A goal counts in either basket; its net is cloth that
/// pushes no ball, so there is no solid net to switch with it.
/// </summary>
public sealed class ArcadeBasketActivation : Component
{
    public required SceneObject Marker { get; init; }

    public event Action<bool>? StateChanged;

    public bool isActive
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke(value);
        }
    }

    public void ActivateBasketComponents(bool state) => Marker.IsShown = state;

    protected override void Enabled()
    {
        StateChanged += ActivateBasketComponents;
        ActivateBasketComponents(isActive);
    }

    protected override void Disabled() => StateChanged -= ActivateBasketComponents;
}
