namespace Quindle.Game.Economy.Rewards;

/// <summary>One slot of the premium wheel: an item that is still for sale, or a pile of coins where there is none.</summary>
public sealed class PremiumItem : Component
{
    public enum ItemType { shirts, shorts, shoes, face }

    public required ItemType itemType { get; init; }
    public required Label itemName { get; init; }
    public required Image itemImage { get; init; }

    public int itemIndex { get; set; }

    /// <summary>Whether the slot holds the coins.</summary>
    public bool noItem { get; set; }
}
