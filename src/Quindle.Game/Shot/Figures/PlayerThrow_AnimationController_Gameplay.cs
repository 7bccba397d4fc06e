using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>The player's figure in the gameplay scene.</summary>
public sealed class PlayerThrow_AnimationController_Gameplay : ShooterFigure
{
    const float NextDunkDelay = 0.2f;

    public static PlayerThrow_AnimationController_Gameplay? instance { get => field.OrNull(); private set; }

    /// <summary>0 for matches against computer shooters, 1 for the ordinary shot and the celebration.</summary>
    public static IReadOnlyList<AnimatorController> PlayerAnimatorArray { get; } = [ShooterMoves.WithWindUp, ShooterMoves.Loaded];

    public required SceneObject MainCameraPivot { get; init; }
    public required SceneObject MainCamera { get; init; }

    /// <summary>Where the figure stands, under the pivot. It carries the figure and the release spot.</summary>
    public required SceneObject PlayerPositionPointer { get; init; }

    /// <summary>Puts the figure on its mark with its shooting moves, on the level types that are played by shooting.</summary>
    public void SetPlayerAnimator()
    {
        if (_levelType_Status is not (LevelType_Status.normal or LevelType_Status.bonus or LevelType_Status.multiplayer
            or LevelType_Status.playersrun))
            return;
        PlayerPositionPointer.AddChild(PlayerCharacterInstance).At(Vector3.Zero).Turned(0, 0, 0).Scaled(Figure.WorldScale);
        PlayerAnimator.Controller = PlayerAnimatorArray[Profile.WindUp > 0 ? 0 : 1];
    }

    /// <summary>Dresses a figure, and the balls, in what the player has chosen.</summary>
    public void SetPlayerCustomization(SceneObject player)
    {
        CustomizationScript.instance?.SetPlayerCustomization(player.Get<Figure>());
        Shooter.Spawner.ballMaterial = BallLooks.All[Catalogue.Balls.Current];
        Shooter.Spawner.ChangeBallMaterial();
    }

    /// <summary>Gives the figure back the moves that hold the celebration, after a level that gave it others.</summary>
    public void changeAnimatorAtCelebration() => PlayerAnimator.Controller = PlayerAnimatorArray[1];

    public override void PlayPlayerAnimation()
    {
        if (LevelType.Current?.TakeOverThrow() != true)
            base.PlayPlayerAnimation();
    }

    protected override void Created()
    {
        instance ??= this;
        SetPlayerAnimator();
    }

    protected override void Start() => SetPlayerCustomization(PlayerCharacterInstance);

    /// <summary>In the dunk mode, each finished dunk with more to come leads to the next.</summary>
    protected override void Step()
    {
        if (_levelType_Status != LevelType_Status.dunk || DunkTimeline.Instance is not { dunkCompleted: true } dunk
            || GetDunksForDunkMode() <= 0)
            return;
        dunk.dunkCompleted = false;
        RunAfter(Wait.Seconds(NextDunkDelay), () => dunk.startDunkAfterDelay(DunkLevel.LeadIn));
    }
}
