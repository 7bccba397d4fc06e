/*
 * Owns the stage that a test runs on and turns its clock in frames. xUnit makes a new instance for
 * each test case and disposes it afterwards, so no state carries over.
 */
namespace Quindle.Engine.Tests;

/// <summary>Gives each test a stage of its own, and fails it if an error was logged.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// The property initialisers run before this body, so the stage and both lists already exist.
    /// </summary>
    protected StageTest() => Stage.Log.Written += (severity, line) => (severity == Severity.Error ? Errors : Notices).Add(line);

    protected Stage Stage { get; } = new(seed: 1);

    protected SceneObject Scene => Stage.Scene;

    protected List<string> Errors { get; } = [];

    protected List<string> Notices { get; } = [];

    public void Dispose()
    {
        // The stage goes first, so errors logged while it closes count too. A test that expects an
        // error must clear the list itself.
        Stage.Dispose();
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    /// <summary>
    /// Rounds to whole frames: 0.1 s at 60 a second is 6.
    /// </summary>
    protected void Play(float realSeconds) => Step((int)MathF.Round(realSeconds * GameTime.FramesPerSecond));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
