namespace Quindle.Game.State;

/// <summary>Shows what was waiting for the player's consent.</summary>
public sealed class ConsentView : Component
{
    public required IReadOnlyList<SceneObject> objectsToActivate { get; init; }

    public void Activator()
    {
        foreach (var waiting in objectsToActivate)
            waiting.Show();
    }
}
