namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Sets the game going a moment after the level starts, and takes it away once the level is decided.</summary>
public sealed class DunkShotLevelSetter : Component
{
    const float StartDelay = 0.1f;

    public static DunkShotLevelSetter? instance { get => field.OrNull(); private set; }

    /// <summary>The whole game.</summary>
    public required SceneObject DunkShotComponents { get; init; }

    /// <summary>What shows the gesture at the start; the first pull puts it away.</summary>
    public Widget? tutorial { get; set; }

    public void StartLevel(float delay) => RunAfter(Wait.Seconds(delay), () =>
    {
        GameManagerDS.instance!.Play();
        tutorial?.Show();
    });

    /// <summary>Shows or hides the whole game after a delay, even if this object is hidden by then.</summary>
    public void ActivateDunkShotComponents(float delay, bool state) =>
        Schedule(() => DunkShotComponents.IsShown = state, delay);

    protected override void Created() => instance ??= this;

    protected override void Start() => StartLevel(StartDelay);
}
