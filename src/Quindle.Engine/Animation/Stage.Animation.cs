namespace Quindle.Engine;

public sealed partial class Stage
{
    internal TweenRunner Tweens { get; } = new();

    internal List<Cutscene> Cutscenes { get; } = [];

    /// <summary>The running ones, in the order in which they were enabled.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>The time that this frame gives to a movement. While the game is suspended, only real time passes.</summary>
    internal float DeltaFor(bool isRealTime) => isRealTime || IsSuspended ? Time.RealDelta : Time.Delta;

    // Cutscenes come after all animators, so that they have the last word on a figure that both move.
    void AdvanceCutscenes()
    {
        for (var i = 0; i < Cutscenes.Count; i++)
        {
            if (Cutscenes[i] is { IsRunning: true, HasStarted: true } cutscene && !Holds(cutscene))
                Guard(cutscene.AdvanceCall);
        }
        Cutscenes.RemoveAll(cutscene => cutscene.IsDestroyed);
    }
}
