using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>Counts the three balls and their baskets, scores them, and hangs each next ball in the launcher.</summary>
public sealed class StraightSlideBallSpawner : Component
{
    public static StraightSlideBallSpawner? instance { get => field.OrNull(); private set; }

    /// <summary>A ball's outcome was counted.</summary>
    public static readonly Signal OnScore = new();

    /// <summary>The level ended with at least one basket.</summary>
    public static readonly Signal OnRingCollision = new();

    /// <summary>The level ended with no basket.</summary>
    public static readonly Signal OnFloorCollision = new();

    public required Func<SceneObject> ballPrefab { get; init; }

    public required SceneObject parent { get; init; }

    public required SceneObject spawnPosition { get; init; }

    /// <summary>The anchor that each ball's spring is tied to.</summary>
    public required Body connectedBody { get; init; }

    public required VirtualCamera vCam { get; init; }

    /// <summary>The net that swishes for the newest ball.</summary>
    public required Cloth Net { get; init; }

    /// <summary>The ball that comes with the level, in the launcher already.</summary>
    public required SceneObject FirstBall { get; init; }

    public const int TotalShots = 3;

    /// <summary>The balls that wait on the rack for their turn after the one in the launcher, the next one first.</summary>
    public IReadOnlyList<SceneObject> Waiting { get; init; } = [];

    public int totalShots { get; init; } = TotalShots;

    /// <summary>Balls whose outcome has been counted.</summary>
    public int shotsScored { get; set; }

    /// <summary>Balls that passed the net.</summary>
    public int successfullShots { get; set; }

    /// <summary>Set once the level's end is raised; the balls ignore all later contacts.</summary>
    public bool isLevelComplete { get; private set; }

    protected override void Created()
    {
        instance ??= this;
        OnScore.Listen(this, InstantiateBall);
        OnScore.Listen(this, UpdateStraightSlideScore);
    }

    protected override void Start() => Adopt(FirstBall);

    /// <summary>Ties a ball that stands in the launcher to its anchor, and hands it to the camera, the net and the touch.</summary>
    void Adopt(SceneObject ball)
    {
        ball.Get<SpringJoint>().Tie(connectedBody);
        vCam.Follows = ball;
        Net.Spheres.RemoveAll(sphere => !sphere.Exists());
        Net.Spheres.Add(ball.Get<SphereCollider>());
        StraightSlideTouchControl.instance?.ball = ball.Get<Body>();
    }

    public void InstantiateBall()
    {
        shotsScored++;
        if (shotsScored >= totalShots)
            return;
        // The next ball comes off the rack, from its front.
        var left = totalShots - 1 - shotsScored;
        for (var i = 0; i < Waiting.Count; i++)
            Waiting[i].IsShown = i >= Waiting.Count - left;
        Adopt(parent.AddChild(ballPrefab()).At(spawnPosition.LocalPosition));
    }

    public void UpdateStraightSlideScore()
    {
        if (successfullShots is < 1 or > 3)
            return;
        var table = LevelDetailSetterController.instance!;
        GameConstants.CurrentScore = (int)(successfullShots switch
        {
            1 => table.TargetScore_1,
            2 => table.TargetScore_2,
            _ => table.TargetScore_3,
        });
        HudController.instance?.updateStars();
        HudController.instance?.UpdateScore();
    }

    /// <summary>Ends the level after the last ball: with a basket it is won, else lost.</summary>
    public void Decide()
    {
        if (isLevelComplete)
            return;
        isLevelComplete = true;
        (successfullShots > 0 ? OnRingCollision : OnFloorCollision).Raise();
    }
}
