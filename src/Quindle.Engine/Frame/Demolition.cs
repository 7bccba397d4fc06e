namespace Quindle.Engine;

/// <summary>The things that are to be destroyed at the end of this or a later frame.</summary>
sealed class Demolition(GameTime time)
{
    readonly List<(Perishable Thing, double DueAt)> doomed = [];

    public void Request(Perishable thing, float delay) => doomed.Add((thing, time.Exact + delay));

    public void CarryOut()
    {
        // The list may grow meanwhile: one thing's end often asks for another's.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (time.HasReached(doomed[i].DueAt))
                doomed[i].Thing.DestroyNow();
        }
        doomed.RemoveAll(entry => entry.Thing.IsDestroyed);
    }
}
