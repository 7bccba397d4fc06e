using System.Text.Json.Serialization;

namespace Quindle.Game.State;

/// <summary>The JSON forms of the remote documents: members go by their own names, and a missing one reads as 0.</summary>
[JsonSerializable(typeof(ReadLevelInfo))]
[JsonSerializable(typeof(ReadLevelTextureInfo))]
[JsonSourceGenerationOptions(WriteIndented = true)]
sealed partial class DocumentFormats : JsonSerializerContext;
