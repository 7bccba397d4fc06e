/*
 * Builds the bounce-ball scene and switches play over to it. When the level type is bounceball,
 * Start calls the factory, adds the result to the stage hidden, and starts a routine that after a
 * short delay shows it, turns the gameplay camera pivot off and sets the time scale. The same
 * routine run with false reverses all three.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>Makes the bounce-ball game when its level starts, and hands the picture to its own camera.</summary>
public sealed class BouncingBallLevelSetter : Component
{
    const float ActivationDelay = 0.1f;

    public static BouncingBallLevelSetter? instance { get; private set; }

    public required Func<SceneObject> BounceBallComponents { get; init; }

    /// <summary>Where the game is made. Only its local position counts.</summary>
    public required SceneObject InstantiatePosition { get; init; }

    public SceneObject? InstantiatedObject { get; private set; }

    /// <summary>
    /// The first setter created keeps the slot; a later one leaves it alone, and Destroyed clears
    /// it only for its holder.
    /// </summary>
    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        if (GameConstants._levelType_Status != GameConstants.LevelType_Status.bounceball)
            return;
        InstantiatedObject = Owner.Stage!.Scene.AddChild(BounceBallComponents().Hidden());
        InstantiatedObject.Position = InstantiatePosition.LocalPosition;
        Run(ActivateBouncingBallCompnents(ActivationDelay, true));
    }

    public Routine ActivateBouncingBallCompnents(float delay, bool state)
    {
        yield return Wait.Seconds(delay);
        InstantiatedObject?.IsShown = state;
        GameplayManager.instance?.CameraPivotActivation(!state);
        if (state)
            ChangePlayerSettings();
        else
            ResetPlayerSettings();
    }

    public void ChangePlayerSettings() => Time.Scale = 1;

    /// <summary>
    /// Trampoline stages run at 1 too; other level types return to the shared time scale.
    /// </summary>
    public void ResetPlayerSettings() =>
        Time.Scale = GameConstants._levelType_Status == GameConstants.LevelType_Status.trampolinestages ? 1 : GameConstants.timeScale;
}
