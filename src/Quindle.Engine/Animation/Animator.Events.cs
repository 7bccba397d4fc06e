namespace Quindle.Engine;

public sealed partial class Animator
{
    readonly Dictionary<string, Action?> receivers = [];
    readonly List<(Clip Clip, ClipEvent Event)> addedEvents = [];

    /// <summary>Makes a call whenever a clip comes to an event of that name. An event with no receiver is ignored.</summary>
    public void On(string eventName, Action receiver) =>
        receivers[eventName] = receivers.GetValueOrDefault(eventName) + receiver;

    public void Off(string eventName, Action receiver) =>
        receivers[eventName] = receivers.GetValueOrDefault(eventName) - receiver;

    /// <summary>Gives a clip one more event, for this animator alone. Harmless twice.</summary>
    public void AddEvent(Clip clip, float time, string eventName)
    {
        if (!addedEvents.Contains((clip, new(time, eventName))))
            addedEvents.Add((clip, new(time, eventName)));
    }

    /// <summary>Takes away the events of a name that were added to a clip.</summary>
    public void RemoveEvents(Clip clip, string eventName) =>
        addedEvents.RemoveAll(added => added.Clip == clip && added.Event.Name == eventName);

    internal void RaiseEvents(Clip clip, float from, float to, bool includesStart)
    {
        for (var i = 0; i < clip.Events.Count; i++)
            RaiseIfPassed(clip.Events[i]);
        for (var i = 0; i < addedEvents.Count; i++)
        {
            if (addedEvents[i].Clip == clip)
                RaiseIfPassed(addedEvents[i].Event);
        }

        void RaiseIfPassed(ClipEvent moment)
        {
            if (clip.Passes(moment.Time, from, to, includesStart))
                Stage.Guard(receivers.GetValueOrDefault(moment.Name));
        }
    }
}
