/*
 * Plays three jingles through one shared source and exposes a list of impact sounds for each kind
 * of surface, which none of its own methods play.
 */
namespace Quindle.Game.Shot;

/// <summary>The impact sounds of the arcade's balls, and its three jingles.</summary>
public sealed class AudioControl : Component
{
    public static AudioControl? data { get => field.OrNull(); private set; }

    public required AudioSource thisAudio { get; init; }

    public IReadOnlyList<Sound> ballImpactRing { get; } = [Sounds.RingHit];
    public IReadOnlyList<Sound> ballImpactSheet { get; } = [Sounds.BoardHit];
    public IReadOnlyList<Sound> ballImpactFloor { get; } = [Sounds.FloorHit];
    public IReadOnlyList<Sound> ballImpactNet { get; } = [Sounds.NetSwish];
    public IReadOnlyList<Sound> ballImpactPole { get; } = [Sounds.PoleHit];

    public void PlayGoal() => thisAudio.PlayOneShot(Sounds.ArcadeScoredShot);

    public void PlayClearGoal() => thisAudio.PlayOneShot(Sounds.Goal);

    public void PlayComplete() => thisAudio.PlayOneShot(Sounds.Achievement);

    /// <summary>
    /// Overwrites any earlier value, so of several instances the last to start is the one `data`
    /// refers to; until one has started, it is null.
    /// </summary>
    protected override void Start() => data = this;
}
