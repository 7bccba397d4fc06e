using Quindle.Game.Shot;

namespace Quindle.Game.Gameplay;

/// <summary>The effects that the shot asks for, and the count of clean and backboard goals.</summary>
public sealed class GameplayParticleController : Component
{
    public static GameplayParticleController? instance { get => field.OrNull(); private set; }

    /// <summary>It hides itself again, as does the arcade's.</summary>
    public required SceneObject Hattrick_Fx { get; init; }

    public required SceneObject ArcadeHattrick_Fx { get; init; }

    static BasketballBallControl? CurrentBall => Ball_Instantiation_Controller.instance?.ball_BasketballBallControl_Instance;

    /// <summary>Counts the goal of the spawner's current ball.</summary>
    public void AssignEventGreenBlueGoalFX() => CurrentBall?.OnGoal += EnableGreen_Blue_GoalFX;

    public void UnAssignEventGreenBlueGoalFX() => CurrentBall?.OnGoal -= EnableGreen_Blue_GoalFX;

    /// <summary>A goal counts as what it was aimed to be, however it went in.</summary>
    public void EnableGreen_Blue_GoalFX(bool isClear)
    {
        if (GameConstants.TargetState == GameConstants.targetState.TargetDump1)
            GameConstants.IncreasePerfectShot();
        else if (GameConstants.TargetState == GameConstants.targetState.TargetDump2)
            GameConstants.IncreaseBackboardShot();
    }

    public void Enable_Hattick_Fx() => Hattrick_Fx.Show();

    public void Enable_ArcadeHattrick_Fx() => ArcadeHattrick_Fx.Show();

    public void Instantiate_BallHit_Fx(Vector3 position) => Puffs.Hit().PlayAt(Stage.Scene, position);

    protected override void Created() => instance ??= this;
}
