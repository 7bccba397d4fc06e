namespace Quindle.Game.Economy.Customisation;

/// <summary>Whether and how an item can be had. The numbers are the stored ones.</summary>
public enum ItemStatus
{
    ForSale = 0,
    ByAd = 1,
    Owned = 2,

    /// <summary>Still to be revealed: it shows as a black shape.</summary>
    Unavailable = 3,
}
