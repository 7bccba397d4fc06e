namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>A basket: it goes back to the pool when the camera has left it below. Its star never comes back.</summary>
public sealed class BasketControllerDS : Component
{
    const float SwishSpeed = 2.5f;

    /// <summary>The net's trigger.</summary>
    public required Collider2D coll { get; init; }

    public required SceneObject Star { get; init; }

    public required Hoop Hoop { get; init; }

    /// <summary>The net gives as the ball drops in.</summary>
    public void Swish()
    {
        Hoop.Net.Shake(Vector3.Down * SwishSpeed);
        Puffs.Goal(0.55f).PlayAt(Stage.Scene, Hoop.Owner.Position);
    }

    protected override void TriggerEntered2D(Collider2D other)
    {
        if (other.Tag != "DestroyPool")
            return;
        coll.IsEnabled = true;
        Owner.Hide();
    }
}
