namespace Quindle.Game.State;

/// <summary>Gives a row of images new pictures, on request.</summary>
public sealed class TestClass : Component
{
    public required IReadOnlyList<Image> OldImagesArray { get; init; }
    public required IReadOnlyList<Texture> NewImages { get; init; }

    public void ReplaceImages()
    {
        foreach (var (image, picture) in OldImagesArray.Zip(NewImages))
            image.Texture = picture;
    }
}
