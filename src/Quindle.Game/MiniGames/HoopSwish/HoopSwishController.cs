namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Sets the hoop swish game up a moment after the level starts, in place of the shooting camera.</summary>
public sealed class HoopSwishController : Component
{
    const float SetUpDelay = 0.1f;

    public static HoopSwishController? instance { get => field.OrNull(); private set; }

    /// <summary>Builds the whole game: hoop, launchers, pools, menu and manager.</summary>
    public required Func<SceneObject> HoopSwishComponents { get; init; }

    public SceneObject? obj { get; private set; }

    public Routine ActivateSwishLevelWithDelay(float delay, bool state)
    {
        yield return Wait.Seconds(delay);
        ActivateSwishLevelComponents(state);
        if (state)
            GameManagerSwish.instance!.SetupSwishGameStart();
    }

    public void ActivateSwishLevelComponents(bool state) => obj = Owner.AddChild(HoopSwishComponents());

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        Gameplay.GameplayManager.instance?.CameraPivotActivation(false);
        Run(ActivateSwishLevelWithDelay(SetUpDelay, true));
    }
}
