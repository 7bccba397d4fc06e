namespace Quindle.Game.State;

/// <summary>A manager of one scene, found on first use. Nothing is made, and nothing outlives the scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance => field = field.OrNull() ?? GameHost.Stage.Find<T>();
}
