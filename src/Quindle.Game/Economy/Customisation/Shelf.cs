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
    extension(Shelf shelf)
    {
        /// <summary>A list's items are unlocked by ads one after another; any other shelf's as they are selected.</summary>
        public bool IsList => shelf <= Shelf.Balls;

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
    }
}
