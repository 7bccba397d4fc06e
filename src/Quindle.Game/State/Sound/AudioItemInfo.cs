namespace Quindle.Game.State;

/// <summary>A named sound. An effect picks one of its clips at random; music takes the first.</summary>
public sealed record AudioItemInfo(string name, params IReadOnlyList<Sound> clip)
{
    public float volume { get; init; } = 1;
}
