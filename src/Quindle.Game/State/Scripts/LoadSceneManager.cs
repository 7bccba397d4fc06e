namespace Quindle.Game.State;

/// <summary>Loads a scene some game time after it starts.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay { get; init; } = 3;

    public string sceneName { get; init; } = "MainMenu";

    protected override void Start() => RunAfter(Wait.Seconds(delay), () => Stage.Scenes.Load(sceneName));
}
