namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>A tap anywhere, while the bar is up, stops the pointer and decides the snatch.</summary>
sealed class SnatchTap : Component
{
    public required SnatchBallBar Bar { get; init; }

    protected override void Step()
    {
        // The pause button is not a tap on the bar.
        if (!Pointer.Pressed || Time.Scale == 0 || Stage.Interface.IsUnderPointer)
            return;
        Bar.SelectMultiplier();
        Bar.SetSnatchState();
    }
}
