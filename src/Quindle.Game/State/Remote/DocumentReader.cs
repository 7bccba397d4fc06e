using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quindle.Game.State;

/// <summary>Reads a JSON document from a remote variable, or without a connection from its built-in copy.</summary>
public abstract class DocumentReader<T>(string variableName, JsonTypeInfo<T> format) : Component where T : class, new()
{
    /// <summary>The built-in copy.</summary>
    public required string Json { get; init; }

    /// <summary>The last document that was read.</summary>
    public T serializedObject { get; private set; } = new();

    /// <exception cref="FormatException">The document is bad; none of it has been applied.</exception>
    public void Read()
    {
        serializedObject = DeSerializeFromJSON(GameConstants.IsInternetConnected()
            ? CloudDataFetcher.Instance?.getJasonRemoteConfigValue(variableName) ?? Json
            : Json);
        SetDataToLocalVariables();
    }

    /// <exception cref="FormatException">The document is bad.</exception>
    public T DeSerializeFromJSON(string json)
    {
        try
        {
            var document = JsonSerializer.Deserialize(json, format) ?? throw Bad("is empty");
            return FindFlaw(document) is { } flaw ? throw Bad(flaw) : document;
        }
        catch (JsonException fault)
        {
            throw Bad($"cannot be read at {fault.Path}");
        }
    }

    /// <summary>Puts <see cref="serializedObject"/> into force.</summary>
    public abstract void SetDataToLocalVariables();

    /// <summary>What is wrong with a well-formed document, to follow its name in a sentence; null if nothing is.</summary>
    protected virtual string? FindFlaw(T document) => null;

    FormatException Bad(string flaw) => new($"\"{variableName}\" {flaw.ReplaceLineEndings(" ")}.");
}
