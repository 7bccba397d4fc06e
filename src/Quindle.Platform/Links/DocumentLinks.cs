namespace Quindle.Platform;

/// <summary>Where the game's legal documents are published. A link that is not set opens nothing.</summary>
public sealed record DocumentLinks
{
    public Uri? PrivacyPolicy { get; init; }

    public Uri? TermsOfUse { get; init; }
}
