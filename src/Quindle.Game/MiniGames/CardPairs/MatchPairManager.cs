using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Deals the card game when the level starts, and clears it away a moment after the deal is over.</summary>
public sealed class MatchPairManager : Component
{
    const float ClearDelay = 1.5f;

    /// <summary>Builds the card game: its cards, labels, buttons and rules.</summary>
    public required Func<SceneObject> MatchPairComponentsRef { get; init; }

    public SceneObject? MatchPairComponents { get; private set; }

    public void DestroyLevelObjects() => MatchPairComponents?.Destroy(ClearDelay);

    public void ResetPlayerSettings() => Time.Scale = GameConstants.timeScale;

    /// <summary>The card game runs at the ordinary pace.</summary>
    public void ChangePlayerSettings() => Time.Scale = 1;

    protected override void Created() => QvoGameController.OnGameOver.Listen(this, DestroyLevelObjects);

    protected override void Start()
    {
        MatchPairComponents = Owner.AddChild(MatchPairComponentsRef());
        ChangePlayerSettings();
        GameplayManager.instance?.CameraPivotActivation(false);
    }

    protected override void Disabled() => ResetPlayerSettings();
}
