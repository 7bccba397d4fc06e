namespace Quindle.Game.Shot;

/// <summary>The tags by which a ball tells what it has met.</summary>
public static class ShotTags
{
    public const string Ball = "ThrowingObject";
    public const string RingTrigger = "RingTrigger", NetTrigger = "NetTrigger", FailZone = "FailZone";
    public const string Ring = "Ring", Net = "Net", Backboard = "Backboard", Pole = "Pole", Floor = "Floor";
    public const string CraneBox = "CraneBox", Panel = "Panel";

    /// <summary>On the first child of a trigger, it sets the multiplier of the bonus baskets.</summary>
    public static string Basket(int multiplier) => $"{multiplier}xBasket";

    internal static readonly IReadOnlyDictionary<string, int> Multipliers =
        ((int[])[1, 2, 3, 5, 10, 15, 20]).ToDictionary(Basket);
}
