namespace Quindle.Playtest.Bots;

/// <summary>A way to play beside the career. The tool finds each one by itself.</summary>
public interface IMode
{
    /// <summary>As the command line has it, such as "arcade".</summary>
    string Name { get; }

    /// <summary>Starts a fresh game and walks into the mode as a player would, leaving it ready for its bot.</summary>
    void Reach(Playthrough game);
}
