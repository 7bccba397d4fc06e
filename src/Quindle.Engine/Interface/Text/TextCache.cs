namespace Quindle.Engine;

/// <summary>Shares the pictures of equal texts, and forgets those that have not been asked for lately.</summary>
sealed class TextCache
{
    const int Generation = 128;

    Dictionary<TextBlock, Texture> recent = [];
    Dictionary<TextBlock, Texture> older = [];

    public Texture PictureOf(TextBlock block)
    {
        if (recent.TryGetValue(block, out var picture))
            return picture;
        picture = older.GetValueOrDefault(block) ?? block.Paint();
        if (recent.Count == Generation)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[block] = picture;
    }
}
