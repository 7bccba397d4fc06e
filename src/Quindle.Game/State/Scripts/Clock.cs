/*
 * Counts scaled frame time into whole seconds and sets the hands from the resulting time of day in
 * each Step.
 */
namespace Quindle.Game.State;

/// <summary>Turns the hands of a clock.</summary>
public sealed class Clock : Component
{
    const float DegreesPerTick = 6, DegreesPerHour = 30, HourHandDegreesPerMinute = 0.5f;

    TimeOnly shown;
    float msecs;

    public required SceneObject pointerSeconds { get; init; }
    public required SceneObject pointerMinutes { get; init; }
    public required SceneObject pointerHours { get; init; }
    public float clockSpeed { get; init; } = 1;

    /// <summary>Whether it starts at the local time of day, and not at midnight.</summary>
    public bool realTime { get; init; } = true;

    protected override void Start()
    {
        if (realTime)
            shown = TimeOnly.FromDateTime(Stage.Clock.GetLocalNow().DateTime);
    }

    protected override void Step()
    {
        msecs += Time.Delta * clockSpeed;
        if (msecs >= 1)
        {
            // Taking off one second, not clearing, carries the remainder over: 1.02 leaves 0.02
            // for the next tick.
            msecs--;
            // Add wraps at midnight, so 23:59:59 goes to 00:00:00.
            shown = shown.Add(TimeSpan.FromSeconds(1));
        }
        pointerSeconds.Turned(0, 0, shown.Second * DegreesPerTick);
        pointerMinutes.Turned(0, 0, shown.Minute * DegreesPerTick);
        // At 15:30 this is 15 * 30 + 30 * 0.5 = 465 degrees, a full turn and 105.
        pointerHours.Turned(0, 0, shown.Hour * DegreesPerHour + shown.Minute * HourHandDegreesPerMinute);
    }
}
