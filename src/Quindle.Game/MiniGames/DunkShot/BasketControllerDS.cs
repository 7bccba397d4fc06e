namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>A basket: it goes back to the pool when the camera has left it below. Its star never comes back.</summary>
public sealed class BasketControllerDS : Component
{
    const float SwishSpeed = 2.5f;

    /// <summary>The net's trigger.</summary>
    public required Collider2D coll { get; init; }

    public required SceneObject Star { get; init; }

    public required Hoop Hoop { get; init; }

    /// <summary>Ready under the basket, so that a dunk or a star makes nothing new in the middle of play.</summary>
    public required ParticleEmitter Goal { get; init; }

    public required ParticleEmitter StarBurst { get; init; }

    /// <summary>What holds it to the left wall, and to the right: only the one on its own side shows.</summary>
    public required IReadOnlyList<SceneObject> Mounts { get; init; }

    protected override void Enabled()
    {
        var onRight = Owner.LocalPosition.X > 0;
        Mounts[0].IsShown = !onRight;
        Mounts[1].IsShown = onRight;
    }

    /// <summary>The net gives as the ball drops in.</summary>
    public void Swish()
    {
        Hoop.Net.Shake(Vector3.Down * SwishSpeed);
        Goal.Owner.Show();
    }

    /// <summary>The star is taken: it goes, in a burst of sparkles.</summary>
    public void TakeStar()
    {
        Star.Hide();
        StarBurst.Owner.Show();
    }

    protected override void TriggerEntered2D(Collider2D other)
    {
        if (other.Tag != "DestroyPool")
            return;
        coll.IsEnabled = true;
        Owner.Hide();
    }
}
