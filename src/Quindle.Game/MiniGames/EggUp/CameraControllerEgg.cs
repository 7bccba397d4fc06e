using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>Climbs with the egg, never down, and throws confetti when a painted platform ends the run.</summary>
public sealed class CameraControllerEgg : Component
{
    public required SceneObject player { get; init; }

    /// <summary>How far below the egg the camera's rig stays.</summary>
    public float offset { get; init; } = 1;

    public float movespeed { get; init; } = 9;

    /// <summary>The rig, with the camera set back from it.</summary>
    public required SceneObject cameraTransform { get; init; }

    Vector3 target;

    protected override void Start() => PlatformEgg.OnScore.Listen(this, ShowerConfetti);

    protected override void Step()
    {
        if (player.LocalPosition.Y > target.Y + offset)
            target = new Vector3(0, player.LocalPosition.Y - offset, 0);
        cameraTransform.LocalPosition = cameraTransform.LocalPosition.Approach(target, movespeed * Time.Delta);
    }

    public void ShowerConfetti()
    {
        if (GameManagerEgg.instance is { gameOver: true })
            GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
    }
}
