namespace Quindle.Platform;

/// <summary>Opens links outside the game.</summary>
public interface ILinks
{
    void Open(string link);
}
