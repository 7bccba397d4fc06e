using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>Builds the tower game when the level starts, and holds its heavy, quick physics while it is played.</summary>
public sealed class EggLevelSetter : Component
{
    /// <summary>A hard gravity and a fine physics step: the egg falls at up to 24 units a second.</summary>
    static readonly Vector3 EggGravity = new(0, -30, 0);

    const float EggStep = 0.01f, SettleSeconds = 0.1f;

    public static EggLevelSetter? instance { get; private set; }

    public required Func<SceneObject> template { get; init; }

    /// <summary>What the game is built under. It stands at the world's origin, unturned and unscaled.</summary>
    public required SceneObject parent { get; init; }

    public SceneObject? EggLevelComponents { get; private set; }

    /// <summary>Whether the egg's physics hold just now.</summary>
    public bool HoldsEggSettings { get; private set; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        if (GameConstants._levelType_Status != GameConstants.LevelType_Status.eggup)
            return;
        EggLevelComponents = parent.AddChild(template());
        Run(ActivateEggLevelComponents(0, true));
        GameplayManager.instance?.CameraPivotActivation(false);
    }

    protected override void Disabled() => ResetPlayerSettings();

    public Routine ActivateEggLevelComponents(float delay, bool state)
    {
        yield return Wait.Seconds(delay);
        if (!state)
        {
            ResetPlayerSettings();
            yield break;
        }
        yield return Wait.Seconds(SettleSeconds);
        ChangePlayerSettings();
    }

    public void ChangePlayerSettings()
    {
        Physics.Gravity = EggGravity;
        Time.PhysicsStep = EggStep;
        Time.Scale = 1;
        HoldsEggSettings = true;
    }

    public void ResetPlayerSettings()
    {
        HoldsEggSettings = false;
        Physics.Gravity = GameConstants.NormalGravityPhysics3D;
        Time.PhysicsStep = GameConstants.FixedTimeStep;
        Time.Scale = GameConstants._levelType_Status == GameConstants.LevelType_Status.trampolinestages ? 1 : GameConstants.timeScale;
    }
}
