namespace Quindle.Playtest.Driving;

/// <summary>The game did not let a player do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
