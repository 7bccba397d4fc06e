/*
 * Checks that Quitting calls the end it was given once the grace has run out after Ask, unless
 * FramesAreOver comes first; each Ending holds one Quitting with its own stage and event.
 */
using System.Diagnostics;

namespace Quindle.Desktop.Tests;

public sealed class QuittingTests
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.3);

    [Fact]
    public void AFrameThatRunsOnIsCutShortAfterTheGraceAndAFrameThatEndsIsNot()
    {
        using var stuck = new Ending();
        var clock = Stopwatch.StartNew();
        stuck.Quitting.Ask();
        Assert.True(stuck.Stage.WantsToQuit);
        Assert.True(stuck.Ended.Wait(TimeSpan.FromSeconds(10)), "a frame that ran on kept the game from ending");
        Assert.InRange(clock.Elapsed, Grace, TimeSpan.FromSeconds(10));

        using var prompt = new Ending();
        prompt.Quitting.Ask();
        prompt.Quitting.Ask();
        prompt.Quitting.FramesAreOver();
        // Waits three graces, 0.9 s, so a cut set off by either Ask would have shown.
        Assert.False(prompt.Ended.Wait(Grace * 3), "the game was cut short though its frames were over");
    }

    sealed class Ending : IDisposable
    {
        /// <summary>
        /// Stage and Ended are set by their initialisers, which run before this body.
        /// </summary>
        public Ending() => Quitting = new(Stage, Ended.Set, Grace, listen: false);

        public Stage Stage { get; } = new(seed: 1);

        public ManualResetEventSlim Ended { get; } = new();

        public Quitting Quitting { get; }

        public void Dispose()
        {
            Quitting.Dispose();
            Stage.Dispose();
        }
    }
}
