using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Builds the flight a moment after the level starts, in place of the shooting camera.</summary>
public sealed class TappyBallLevelSetter : Component
{
    const float SetUpDelay = 0.1f;

    public static TappyBallLevelSetter? instance { get => field.OrNull(); private set; }

    /// <summary>Builds the whole game: camera, flyer, world, score and end screen.</summary>
    public required Func<SceneObject> tappyBallPrefab { get; init; }

    public Vector3 spawnPos { get; init; }

    public SceneObject? tappyBallLevel { get; private set; }

    public void DestroyTappyBallLevel(float delay) => tappyBallLevel?.Destroy(delay);

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        GameplayManager.instance?.CameraPivotActivation(false);
        RunAfter(Wait.Seconds(SetUpDelay), () => tappyBallLevel = Owner.AddChild(tappyBallPrefab()).At(spawnPos));
    }
}
