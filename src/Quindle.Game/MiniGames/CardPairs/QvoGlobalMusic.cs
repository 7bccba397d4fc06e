namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>
/// Keeps one music object alive from scene to scene: a second one, which finds the first already playing, goes.
/// </summary>
public sealed class QvoGlobalMusic : Component
{
    public string musicTag { get; init; } = "Music";

    /// <summary>When this one came; never set, so every other one with the tag counts as older.</summary>
    public float instanceTime { get; init; }

    protected override void Created()
    {
        var others = Stage.FindTagged(musicTag).ToList();
        if (others.Count >= 2 && others.Any(music => (music.Find<QvoGlobalMusic>()?.instanceTime ?? 0) <= 0))
            Owner.Destroy();
    }

    protected override void Start()
    {
        if (!Owner.IsDestroyed)
            Owner.Persist();
    }
}
