namespace Quindle.Platform;

/// <summary>Where analytics events go.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Each value is a text, a number or a boolean.</param>
    void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
