namespace Quindle.Game.Modes.Versus;

/// <summary>Spins a strip of faces while a rival is being found. Where it stops decides nothing.</summary>
public sealed class SlotMachine : Component
{
    const int Pushes = 10, AfterPushes = 5;
    const float PushGap = 0.3f, SettleDelay = 0.5f, SettledSpeed = 20;

    public required ScrollView slot { get; init; }

    /// <summary>What each push adds to the strip's speed.</summary>
    public float speed { get; init; } = 2000;

    public int counter { get; private set; }

    public bool canSpin { get; set; } = true;

    public void OnSpin()
    {
        counter = 0;
        if (!canSpin)
            return;
        canSpin = false;
        Schedule(IncreaseSpeed, PushGap);
    }

    public void IncreaseSpeed()
    {
        if (counter <= Pushes)
        {
            counter++;
            slot.Velocity += speed;
            Schedule(IncreaseSpeed, PushGap);
            return;
        }
        slot.Velocity += Random.Range(1000, 5000);
        counter += AfterPushes;
        Schedule(SlowSpeed, SettleDelay);
    }

    public void SlowSpeed() => slot.Velocity -= slot.Velocity - SettledSpeed;

    public void StopMovement() => slot.Velocity = 0;

    public void EnableCanSpin() => canSpin = true;
}
