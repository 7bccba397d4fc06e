/*
 * Takes callbacks from any thread through a concurrent queue, and makes the due ones on the thread
 * that calls Deliver.
 */
using System.Collections.Concurrent;

namespace Quindle.Engine;

/// <summary>Callbacks from outside the frame, each held for its number of frames.</summary>
sealed class Mailbox
{
    readonly ConcurrentQueue<(Action Callback, int Frames)> arrivals = [];
    readonly List<(Action Callback, long DueFrame)> held = [];

    public void Add(Action callback, int frames) => arrivals.Enqueue((callback, frames));

    public void Deliver(Stage stage)
    {
        // Three frames asked for and collected in frame 10 fall due in frame 12; one falls due at
        // once.
        while (arrivals.TryDequeue(out var arrival))
            held.Add((arrival.Callback, stage.Time.Frame + arrival.Frames - 1));

        for (var i = 0; i < held.Count; i++)
        {
            var (callback, dueFrame) = held[i];
            if (dueFrame > stage.Time.Frame)
                continue;
            // The next entry slides into this place, so the index steps back.
            held.RemoveAt(i--);
            stage.Guard(callback);
        }
    }
}
