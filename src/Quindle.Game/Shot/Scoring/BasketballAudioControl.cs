namespace Quindle.Game.Shot;

/// <summary>The sounds of a shot. Goals and misses obey the sound switch; the ball's contacts do not.</summary>
public sealed class BasketballAudioControl : Component
{
    const float BigRingDelay = 0, GoalDelay = 0.05f, SpotChangeDelay = 0;
    const float DribbleVolume = 0.45f, CrowdVolume = 0.7f;

    /// <summary>How much louder a contact gets for each unit of the ball's speed.</summary>
    const float HardContact = 0.09f, SoftContact = 0.2f;

    static readonly ThrowingObject.AudioData Board = new([Sounds.BoardHit], speedClampMin: 3, volumeFactor: HardContact);

    static readonly Dictionary<string, ThrowingObject.AudioData> Contacts = new()
    {
        [ShotTags.Ring] = Board with { audioClips = [Sounds.RingHit] },
        [ShotTags.Floor] = Board with { audioClips = [Sounds.FloorHit], speedClampMin = 0 },
        [ShotTags.Pole] = Board with { audioClips = [Sounds.PoleHit] },
        [ShotTags.Backboard] = Board,
        [ShotTags.CraneBox] = Board,
        [ShotTags.Net] = new([Sounds.NetSwish], speedClampMax: 7, pitchMin: 0.9f, volumeFactor: SoftContact),
    };

    /// <summary>A source for each kind of contact, since each plays at a pitch of its own.</summary>
    readonly Dictionary<string, AudioSource> contactSources = [];

    readonly AudioSource source = new();

    public static BasketballAudioControl? Instance { get => field.OrNull(); private set; }

    public void PlayGoalNormal() => Play(Sounds.Goal, GoalDelay, volume: 0.75f);

    public void PlayGoalClear() => Play(Sounds.Goal, GoalDelay);

    public void PlayGoalSetBigRing() => Play(Sounds.Boing, BigRingDelay);

    public void PlayGoalHoopMovement() => Play(Sounds.Whoosh, SpotChangeDelay, volume: 0.5f);

    public void PlayFail() => Play(Sounds.Miss);

    public void PlayDribble() => Play(Sounds.FloorHit, volume: DribbleVolume);

    public void PlayCrowd(bool isGlad) => Play(isGlad ? Sounds.CrowdCheer : Sounds.CrowdOut, volume: CrowdVolume);

    /// <summary>The sound of a ball against whatever has that tag, if it makes one.</summary>
    public void PlayContact(string tag, ThrowingObject ball)
    {
        if (Contacts.TryGetValue(tag, out var sounds))
            ball.PlayAudioRandomlyDependingOnSpeed(sounds, isStoppedBeforePlay: false, contactSources[tag]);
    }

    protected override void Created()
    {
        Owner.AddChild("Results").Add(source);
        foreach (var tag in Contacts.Keys)
            contactSources[tag] = Owner.AddChild(tag).Add(new AudioSource());
    }

    protected override void Start()
    {
        Instance = this;
        Stage.Prepare([Sounds.Goal, Sounds.Miss, Sounds.Whoosh, Sounds.CrowdCheer, Sounds.CrowdOut]);
        Stage.Prepare(Contacts.Values.SelectMany(contact => contact.audioClips));
    }

    void Play(Sound sound, float delay = 0, float volume = 1)
    {
        if (!Switches.SoundBool)
            return;
        if (delay > 0)
            RunAfter(Wait.Seconds(delay), () => source.PlayOneShot(sound, volume));
        else
            source.PlayOneShot(sound, volume);
    }
}
