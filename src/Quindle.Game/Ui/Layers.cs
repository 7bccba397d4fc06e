namespace Quindle.Game.Ui;

/// <summary>The order of every canvas in the game, from back to front.</summary>
public static class Layers
{
    /// <summary>A level type's own bars and buttons.</summary>
    public const int Level = 0;

    public const int Hud = 10;
    public const int Hints = 20;
    public const int Menus = 30;
    public const int Header = 40;

    /// <summary>The shop, customisation, the wheels and other full screens that cover the header.</summary>
    public const int Shop = 50;

    public const int Settings = 60;
    public const int EndScreens = 70;

    /// <summary>What opens over an end screen.</summary>
    public const int Rewards = 80;

    public const int Dialogs = 90;

    /// <summary>What opens over a dialog.</summary>
    public const int Notices = 100;

    public const int FlyingIcons = 110;
    public const int Loading = 120;
}
