namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Brings the draw-line game in a moment after the level starts, and plays it at its own time scale.</summary>
public sealed class DrawLineController : Component
{
    const float StartDelay = 0.1f, SettleDelay = 0.1f, PlayTimeScale = 1;

    public static DrawLineController? instance { get => field.OrNull(); private set; }

    /// <summary>The whole game, which waits hidden until it is brought in.</summary>
    public required SceneObject DrawLineComponents { get; init; }

    /// <summary>Brings the game in after a delay; with false, gives the level back its usual time scale instead.</summary>
    public void ActivateDrawLineComponents(float delay, bool state) => Run(Activate(delay, state));

    public void ChangePlayerSettings() => Time.Scale = PlayTimeScale;

    public void ResetPlayerSettings() => Time.Scale = GameConstants._levelType_Status == GameConstants.LevelType_Status.trampolinestages
        ? 1
        : GameConstants.timeScale;

    Routine Activate(float delay, bool state)
    {
        yield return Wait.Seconds(delay);
        DrawLineComponents.Show();
        if (!state)
        {
            ResetPlayerSettings();
            yield break;
        }
        yield return Wait.Seconds(SettleDelay);
        ChangePlayerSettings();
    }

    protected override void Created() => instance ??= this;

    protected override void Start() => ActivateDrawLineComponents(StartDelay, true);
}
