namespace Quindle.Game.State;

/// <summary>Erases all that the game remembers, on request. No scene that a player sees may carry it.</summary>
public sealed class StoredSettingsControl : Component
{
    public void DeleteAll() => Stage.Settings.DeleteAll();
}
