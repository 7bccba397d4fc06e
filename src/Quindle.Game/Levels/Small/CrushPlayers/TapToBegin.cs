namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>The opening hint, which goes the frame after the first tap, so that this tap throws nothing.</summary>
sealed class TapToBegin : Component
{
    bool isTapped;

    protected override void Step()
    {
        if (isTapped)
            Owner.Hide();
        else if (Pointer.Released && Time.Scale > 0)
            isTapped = true;
    }
}
