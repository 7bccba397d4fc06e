namespace Quindle.Engine;

/// <summary>How much a log line matters. An error is a fault of the program, and fails any test.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the game says what happened. The host decides where the lines go.</summary>
public sealed class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<Severity, string>? Written;

    public void Info(string message) => Written?.Invoke(Severity.Info, message);

    /// <summary>Something outside the program is wrong, and the game goes on without it.</summary>
    public void Warning(string message) => Written?.Invoke(Severity.Warning, message);

    public void Error(string message, Exception? fault = null) =>
        Written?.Invoke(Severity.Error, fault is null ? message : $"{message}\n{fault}");
}
