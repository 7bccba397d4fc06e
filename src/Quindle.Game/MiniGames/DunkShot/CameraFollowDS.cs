namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Climbs after the ball once it has dunked, and rests once it has nearly caught up.</summary>
public sealed class CameraFollowDS : Component
{
    const float Lead = 4, CaughtUp = 3.5f, ShareAFrame = 0.02f;

    /// <summary>Set by every dunk.</summary>
    public static bool cameraIsMove { get; set; }

    public required SceneObject target { get; init; }

    public required SceneObject destroyColl { get; init; }

    public void DisableDestroyCollider() => destroyColl.Hide();

    protected override void Created() => cameraIsMove = false;

    // A share a frame, as the game has always climbed, not a speed.
    protected override void Follow()
    {
        if (GameManagerDS.instance is not { isGameOver: false } || !cameraIsMove)
            return;
        var height = Owner.Position.Y;
        Owner.Position = Owner.Position.WithY(height + (target.Position.Y + Lead - height) * ShareAFrame);
        if (Owner.Position.Y >= target.Position.Y + CaughtUp)
            cameraIsMove = false;
    }
}
