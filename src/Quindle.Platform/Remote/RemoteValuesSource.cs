namespace Quindle.Platform;

/// <summary>Where remote values come from. With neither a file nor an address, the game's built-in values hold.</summary>
public sealed record RemoteValuesSource
{
    public string? File { get; init; }

    public Uri? Address { get; init; }

    /// <summary>How long the address may take over its whole reply.</summary>
    public double TimeoutSeconds { get; init; } = 10;
}
