namespace Quindle.Game.Levels.Small.MatchPair3D;

/// <summary>
/// Carries a picked thing: up to the staging point, down into a free slot, and with its partner to the middle of the
/// table, where both vanish through the hatch.
/// </summary>
public sealed class MoveObjectToTable : Component
{
    /// <summary>Close enough to count as there.</summary>
    const float Arrived = 0.001f;

    /// <summary>The slide to the middle goes by frames, not by time.</summary>
    const float CentreStepPerFrame = 0.05f;

    /// <summary>Long enough for the effect to be seen, short enough to free the slots for the next pick.</summary>
    public const float VanishSeconds = 0.2f;

    const int StopsToSlot = 2;

    SceneObject targetPos = null!;
    int movedPoints;

    /// <summary>The controller whose thing it is; it claims its things as it is created.</summary>
    public PickUpController Controller { get; internal set; } = null!;

    /// <summary>Switched on as it vanishes. It stands apart from the thing, so that it outlives it.</summary>
    public SceneObject? disappearVfx { get; init; }

    public float moveSpeed { get; init; } = 0.5f;

    public bool moveToTable { get; set; }

    public bool moveToTableCenter { get; set; }

    /// <summary>Set at its first stop; from then on it cannot be picked.</summary>
    public bool reachedCenter { get; private set; }

    public string Tag => Owner.Tag;

    /// <summary>Turns it to lie in its slot as its kind lies best.</summary>
    public void ResetRotation() => Owner.Rotation = Owner.Tag switch
    {
        PairThings.Dumbbell => Quaternion.FromAngles(0, -90, 0),
        PairThings.Socks => Quaternion.FromAngles(0, -70, 0),
        _ => Quaternion.Identity,
    };

    public void MoveObjectToTableCenter()
    {
        targetPos = Controller.tableCenter;
        Owner.Position = Owner.Position.Approach(targetPos.Position, CentreStepPerFrame);
    }

    public void PlayDisappearVFX()
    {
        if (disappearVfx is null)
            return;
        disappearVfx.Position = Owner.Position;
        disappearVfx.Show();
    }

    /// <summary>Rocks it about its own z: the tap was on the wrong kind.</summary>
    public Routine Shake()
    {
        const float Degrees = 10, StepSeconds = 0.1f;
        const int Times = 3;
        for (var time = 0; time < Times; time++)
        {
            Owner.Rotate(0, 0, -Degrees);
            yield return Wait.Seconds(StepSeconds);
            Owner.Rotate(0, 0, Degrees);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    protected override void Start() => targetPos = Controller.pos1;

    protected override void Step()
    {
        if (moveToTable)
            FlyToTable();
        if (moveToTableCenter)
            MeetAtCentre();
    }

    void FlyToTable()
    {
        Controller.inputEnabled = false;
        Owner.Position = Owner.Position.Approach(targetPos.Position, moveSpeed * Time.Delta);
        if (Vector3.Distance(Owner.Position, targetPos.Position) >= Arrived)
            return;

        reachedCenter = true;
        if (++movedPoints == StopsToSlot)
        {
            moveToTable = false;
            SoundManagerNew.instance?.playSound(PickUpController.LandSound);
            Owner.Pulse(0.12f, 0.25f);
            // Taps open again only once the first of a pair waits in its slot; its partner sends both on.
            if (Controller.matchingObjects.Count == 2)
                Controller.MoveMatchingObjectsToCenter();
            else
                Controller.inputEnabled = true;
            return;
        }

        if (Controller.FreeSlot() is { } slot)
        {
            targetPos = slot;
            Owner.SetParent(slot);
        }
        else
            Log.Warning("No slot is available");
    }

    void MeetAtCentre()
    {
        Controller.inputEnabled = false;
        MoveObjectToTableCenter();
        Controller.PlayDoorsAnim();
        if (Vector3.Distance(Owner.Position, targetPos.Position) >= Arrived)
            return;

        SoundManagerNew.instance?.playSound(PickUpController.MatchSound);
        moveToTableCenter = false;
        Owner.ScaleTo(0.2f, VanishSeconds, Ease.InBack);
        Owner.Destroy(VanishSeconds);
        Controller.OpenAfterVanishing();
        PlayDisappearVFX();
        Controller.matchingObjects.Clear();
    }
}
