namespace Quindle.Art;

/// <summary>A few stars, of which the first so many are lit.</summary>
public sealed class StarRating : Widget
{
    StarRating(Vector2 size, IEnumerable<Image> sockets) : base("Stars")
    {
        Size = size;
        Stars = [.. sockets.Select(socket => Add(socket).Add(new Image(Icons.Star).Filling().Hidden()))];
    }

    /// <summary>The lit stars, each of which shows over an unlit one.</summary>
    public IReadOnlyList<Image> Stars { get; }

    public int Lit
    {
        get => Stars.Count(star => star.IsShown);
        set
        {
            for (var i = 0; i < Stars.Count; i++)
                Stars[i].IsShown = i < value;
        }
    }

    public static StarRating InRow(float size, int lit = 0, int count = 3) =>
        new(new(size * count, size),
            Enumerable.Range(0, count).Select(i => Socket(size).At((i - (count - 1) / 2f) * size, 0)))
        {
            Lit = lit,
        };

    /// <summary>
    /// The three big stars that stand on a dialog's ribbon. Those that are lit spring in one after another.
    /// </summary>
    /// <param name="pause">The real seconds from one star to the next.</param>
    public static StarRating InArch(int lit = 0, float pause = 0.25f)
    {
        var rating = new StarRating(
            new(760, 330),
            [Socket(250).At(-250, -44).Turned(16), Socket(320).At(0, 16), Socket(250).At(250, -44).Turned(-16)]);
        for (var i = 0; i < rating.Stars.Count; i++)
            rating.Stars[i].With(Liveliness.PopIn(delay: pause * (i + 1)));
        rating.Lit = lit;
        return rating.At(Anchor.Top, 0, 200);
    }

    static Image Socket(float size) => Skin.Icon(Icons.UnlitStar, size);
}
