namespace Quindle.Game.State;

/// <summary>The balance between music and effects.</summary>
public sealed record GameSettings(float MusicVolume = 0.7f, float SFXVolume = 0.9f);
