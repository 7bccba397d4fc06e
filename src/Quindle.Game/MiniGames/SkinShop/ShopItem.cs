namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>One skin of a shop: its price in stars, whether it is bought, and whether the ball wears it.</summary>
public sealed class ShopItem
{
    public int ItemPrice { get; set; }

    public bool IsBough { get; set; }

    public bool IsSelected { get; set; }

    public ShopItem Copy() => new() { ItemPrice = ItemPrice, IsBough = IsBough, IsSelected = IsSelected };
}
