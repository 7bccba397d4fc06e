using static Quindle.Game.Economy.Customisation.CustomizationScript;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Economy.Customisation;

/// <summary>The views of the customisation screen, in the order of their tabs.</summary>
public enum Shelf
{
    Tops,
    Shorts,
    Sneakers,
    Balls,
    Faces,
    Celebrations,
    Kits,
    Footballs,
}

/// <summary>What sets shelves apart.</summary>
public static class Shelves
{
    /// <summary>The stored kinds of garment that mean a sleeveless top, shorts and sneakers.</summary>
    const int SleevelessKind = 2, ShortsKind = 0, SneakersKind = 2;

    public static Shelf Of(RewardCategory category) => category switch
    {
        RewardCategory.Sleeveless => Shelf.Tops,
        RewardCategory.Shorts => Shelf.Shorts,
        _ => Shelf.Sneakers,
    };

    extension(Shelf shelf)
    {
        /// <summary>A list's items are unlocked by ads one after another; any other shelf's as they are selected.</summary>
        public bool IsList => shelf <= Shelf.Balls;

        public bool IsSold => shelf != Shelf.Footballs;

        /// <summary>What the player calls it: the word on its tab.</summary>
        public string Title => shelf switch
        {
            Shelf.Sneakers => "Shoes",
            Shelf.Celebrations => "Moves",
            Shelf.Footballs => "Soccer balls",
            _ => $"{shelf}",
        };

        /// <summary>False while another kind of garment is worn in the place of this shelf's.</summary>
        public bool IsWorn => shelf switch
        {
            Shelf.Tops => GetCurrentTop() == SleevelessKind,
            Shelf.Shorts => GetCurrentBottom() == ShortsKind,
            Shelf.Sneakers => GetCurrentFootwear() == SneakersKind,
            _ => true,
        };

        public RewardCategory? AdChain => shelf switch
        {
            Shelf.Tops => RewardCategory.Sleeveless,
            Shelf.Shorts => RewardCategory.Shorts,
            Shelf.Sneakers => RewardCategory.Sneakers,
            _ => null,
        };

        public Catalogue Items => shelf switch
        {
            Shelf.Tops => Catalogue.Tops,
            Shelf.Shorts => Catalogue.Shorts,
            Shelf.Sneakers => Catalogue.Sneakers,
            Shelf.Balls => Catalogue.Balls,
            Shelf.Faces => Catalogue.Faces,
            Shelf.Celebrations => Catalogue.Dances,
            Shelf.Kits => Catalogue.Kits,
            _ => Catalogue.Footballs,
        };

        /// <summary>Saves an item as the player's choice.</summary>
        public void Choose(int item)
        {
            shelf.Items.Current = item;
            if (shelf == Shelf.Tops)
                SetCurrentTop(SleevelessKind);
            else if (shelf == Shelf.Shorts)
                SetCurrentBottom(ShortsKind);
            else if (shelf == Shelf.Sneakers)
                SetCurrentFootwear(SneakersKind);
        }
    }
}
