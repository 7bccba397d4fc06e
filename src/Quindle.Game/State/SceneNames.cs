namespace Quindle.Game.State;

/// <summary>The game's scenes, in the order of their numbers.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Menus = "Menus";
    public const string Gameplay = "Gameplay";
}
