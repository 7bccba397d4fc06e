using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.MatchPair3D;

/// <summary>
/// Takes the taps on the pairs table. A tapped thing flies to a slot and waits for its partner; a tap on another kind
/// only rocks that one. When the level's pairs are matched, the level is solved.
/// </summary>
public sealed class PickUpController : Component
{
    public const string PickSound = "ItemPickup", LandSound = "Pop", MatchSound = "MatchItem", WrongSound = "Wrong";

    /// <summary>From the tap that completes the last pair. It does not wait for that pair to vanish.</summary>
    const float SolvedDelay = 2;

    const float DoorsOpenSeconds = 1;
    const string OpenDoor = "opendoor";

    /// <summary>Raised once the level's pairs are all matched.</summary>
    public static readonly Signal AllPairsMatched = new();

    public static PickUpController? instance { get => field.OrNull(); private set; }

    public required Camera camera { get; init; }

    /// <summary>Pair by pair: the first two match, then the next two, and so on. A level takes what it needs.</summary>
    public required IReadOnlyList<MoveObjectToTable> PairObjects { get; init; }

    public required IReadOnlyList<string> tagList { get; init; }

    /// <summary>Where the things of the display may lie, one for each; they are dealt out shuffled.</summary>
    public required IReadOnlyList<Vector3> DisplaySpots { get; init; }

    public required SceneObject pos1 { get; init; }

    public required SceneObject pos2 { get; init; }

    public required SceneObject pos3 { get; init; }

    public required SceneObject tableCenter { get; init; }

    /// <summary>The hatch in the middle of the table, with its two flaps.</summary>
    public required Animator doorsAnim { get; init; }

    public int pairsToMatch { get; set; } = 3;

    public int pairsMatched { get; private set; }

    /// <summary>1 while the first of a pair waits for its partner, else 0.</summary>
    public int objectsPicked { get; private set; }

    public string lastObjectTag { get; private set; } = "";

    public bool inputEnabled { get; set; } = true;

    /// <summary>The things of the pair under way that have been sent to the table.</summary>
    public List<MoveObjectToTable> matchingObjects { get; } = [];

    /// <summary>The game time of the last touch; 0 until the first.</summary>
    public float startTime { get; private set; }

    /// <summary>The things in play that are still in the display.</summary>
    public IEnumerable<MoveObjectToTable> InDisplay => PairObjects.Where(IsInDisplay);

    /// <summary>A thing that a tap would do well on now: the partner of the one that waits, or any.</summary>
    public MoveObjectToTable? Suggestion
    {
        get
        {
            // Asked every frame, so it walks the list by index: an enumerator of the interface would be garbage.
            for (var i = 0; i < PairObjects.Count; i++)
            {
                if (PairObjects[i] is var thing && IsInDisplay(thing) && (objectsPicked == 0 || thing.Tag == lastObjectTag))
                    return thing;
            }
            return null;
        }
    }

    public void MoveMatchingObjectsToCenter()
    {
        foreach (var thing in matchingObjects)
            thing.moveToTableCenter = true;
    }

    /// <summary>Keeps the hatch open until a second after the last call.</summary>
    public void PlayDoorsAnim()
    {
        doorsAnim.SetBool(OpenDoor, true);
        Cancel(CloseDoors);
        Schedule(CloseDoors, DoorsOpenSeconds);
    }

    public void ShowerConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);

    /// <summary>The slot that has nothing in it, if there is one.</summary>
    public SceneObject? FreeSlot() => pos2.Children.Count == 0 ? pos2 : pos3.Children.Count == 0 ? pos3 : null;

    /// <summary>Opens taps once the pair, and so the slots, are clear. The two may arrive a frame apart.</summary>
    public void OpenAfterVanishing()
    {
        Cancel(OpenInput);
        Schedule(OpenInput, MoveObjectToTable.VanishSeconds);
    }

    protected override void Created()
    {
        instance ??= this;
        foreach (var thing in PairObjects)
            thing.Controller = this;
    }

    protected override void Enabled() => AllPairsMatched.Listen(this, ShowerConfetti);

    protected override void Disabled() => AllPairsMatched.Forget(this);

    protected override void Start()
    {
        for (var i = 0; i < PairObjects.Count; i++)
            PairObjects[i].Owner.IsShown = i < 2 * pairsToMatch;
        Deal();
    }

    protected override void Step()
    {
        PickUpObject();
        if (Pointer.IsPresent)
            startTime = Time.Now;
    }

    /// <summary>Lays the things in play on shuffled spots of the display, each turned its own way.</summary>
    void Deal()
    {
        var inPlay = PairObjects.Take(2 * pairsToMatch).ToArray();
        var spots = DisplaySpots.Take(inPlay.Length).ToArray();
        Random.Shuffle(spots);
        for (var i = 0; i < inPlay.Length; i++)
        {
            inPlay[i].Owner.LocalPosition = spots[i];
            inPlay[i].Owner.LocalAngles = new(0, Random.Range(0f, 360), 0);
        }
    }

    void PickUpObject()
    {
        // A press on a popup or a button is not for the table.
        if (!inputEnabled || !Pointer.Pressed || Time.Scale == 0 || Stage.Interface.IsUnderPointer)
            return;
        if (Stage.Physics.Cast(camera.RayThrough(Pointer.Position)) is not { } hit)
            return;
        var thing = hit.Owner.Find<MoveObjectToTable>();
        if (!tagList.Contains(hit.Owner.Tag) || thing is null || thing.reachedCenter)
            return;

        var old = objectsPicked;
        inputEnabled = false;
        objectsPicked = old + 1;
        if (old == 1 && thing.Tag == lastObjectTag)
        {
            pairsMatched++;
            SendToTable(thing);
            if (pairsMatched >= pairsToMatch)
                RunAfter(Wait.Seconds(SolvedDelay), AllPairsMatched.Raise);
            objectsPicked = 0;
        }
        else if (objectsPicked == 1)
        {
            lastObjectTag = thing.Tag;
            SendToTable(thing);
        }
        else
        {
            inputEnabled = true;
            thing.Run(thing.Shake());
            objectsPicked--;
            SoundManagerNew.instance?.playSound(WrongSound);
            Haptics.Play(HapticPreset.Failure);
        }
    }

    void SendToTable(MoveObjectToTable thing)
    {
        matchingObjects.Add(thing);
        thing.moveToTable = true;
        thing.ResetRotation();
        SoundManagerNew.instance?.playSound(PickSound);
    }

    static bool IsInDisplay(MoveObjectToTable thing) =>
        thing.Exists() && thing.Owner.IsActive && !thing.reachedCenter && !thing.moveToTable;

    void CloseDoors() => doorsAnim.SetBool(OpenDoor, false);

    void OpenInput() => inputEnabled = true;
}
