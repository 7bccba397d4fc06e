namespace Quindle.Desktop.Rendering;

/// <summary>What the last picture took to draw.</summary>
public sealed class Tally
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Count(int vertices) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + vertices / 3);

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>What it holds now, kept when the renderer goes on to count the next picture.</summary>
    internal Tally Copy() => new() { DrawCalls = DrawCalls, Triangles = Triangles };
}
