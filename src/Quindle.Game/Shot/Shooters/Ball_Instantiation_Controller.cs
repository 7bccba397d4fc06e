using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>Makes a shooter's balls, a new one for each shot, and clears away the spent ones.</summary>
public sealed class Ball_Instantiation_Controller : ShooterPart
{
    const float SpentSeconds = 3;

    /// <summary>The player's.</summary>
    public static Ball_Instantiation_Controller? instance { get => field.OrNull(); private set; }

    /// <summary>The newest ball.</summary>
    public ThrowingObject? Ball { get => field.OrNull(); private set; }

    public SceneObject? ballPrefabInstance => Ball?.Owner;
    public BasketballBallControl? ball_BasketballBallControl_Instance => Ball?.Detector;

    /// <summary>The look of the balls that it makes.</summary>
    public BallLook ballMaterial { get; set; } = BallLooks.Classic;

    /// <summary>Every ball that it has made and not yet cleared away, oldest first.</summary>
    public List<SceneObject> BallInstancePooledObjects { get; } = [];

    bool IsBallWanted => !Profile.IsPlayer || _levelType_Status switch
    {
        LevelType_Status.bonus or LevelType_Status.multiplayer or LevelType_Status.playersrun => true,
        LevelType_Status.normal or LevelType_Status.boss or LevelType_Status.dunk or LevelType_Status.simulation =>
            LevelDetailSetterController.instance is not { } table || table.TargetScore_3 > CurrentScore,
        _ => false,
    };

    /// <summary>Makes the next ball, unseen, if the level has any use for one.</summary>
    public void Ball_Instantiator()
    {
        if (!IsBallWanted)
            return;
        Ball = Stage.Scene.AddChild(BallTemplate.Create(ballMaterial, Profile.IsPlayer));
        Ball.SetRendererEnabled(false);
        BallInstancePooledObjects.Add(Ball.Owner);
        Shooter.Launcher.AssignBall();

        if (Profile.IsPlayer)
        {
            GameplayParticleController.instance?.AssignEventGreenBlueGoalFX();
            BasketballGameControl.instance?.AssignGoalEvents();
        }
        Shooter.Watch(Ball.Detector);
        if (Profile.IsPlayer)
            LevelType.Current?.BallSpawned();
    }

    /// <summary>Destroys the oldest ball in a little while.</summary>
    public void Ball_Destructor_List() => Schedule(DestroyOldest, SpentSeconds);

    public void Destroy_All_Balls()
    {
        foreach (var ball in BallInstancePooledObjects)
            ball.Destroy();
    }

    public void ChangeBallMaterial() => Ball?.SetMaterial(ballMaterial);

    protected override void Created()
    {
        Physics.IgnoreLayers(BallTemplate.ResetLayer, BallTemplate.ResetLayer);
        Physics.IgnoreLayers(BallTemplate.ResetLayer, BallTemplate.ThrowLayer);
        Physics.IgnoreLayers(BallTemplate.ThrowLayer, BallTemplate.ThrowLayer);
        if (Profile.IsPlayer)
            instance ??= this;
    }

    void DestroyOldest()
    {
        if (BallInstancePooledObjects is not [var oldest, ..])
            return;
        BallInstancePooledObjects.RemoveAt(0);
        oldest.Destroy();
    }
}
