/*
 * Holds the tips that stand in for ads, and draws the picture that the rectangle and the
 * full-screen card share. Picture scales everything from its height: at 210 the box is 378 wide,
 * and the companions are 109.2 high, with centres 130.2 to either side and 42 below the middle.
 */
namespace Quindle.Platform;

/// <summary>A house ad: something worth knowing about the game, and the three icons of its picture.</summary>
/// <param name="Line">Short enough for the banner.</param>
sealed record Tip(string Title, string Line, string Story, Swatch Swatch, Texture Subject, Texture Left, Texture Right)
{
    /// <summary>
    /// LocalAds.NextTip walks this list with one counter for all slots, so the order here is the
    /// order of showing, and after the seventh tip 7 % 7 leads back to the first. The list must not
    /// be empty, or that remainder would divide by zero. The texts are fixed, so a change to a rule
    /// that they state, such as 30 points to win, must be made here as well.
    /// </summary>
    public static readonly IReadOnlyList<Tip> All =
    [
        new("WATCH THE HAND", "The hand shows each level's move",
            "Each level opens with a pointing hand that shows its move: drag, flick, tap, hold or draw.",
            Swatch.Blue, Icons.Hand, Icons.Ball, Icons.Hoop),
        new("STAR HUNTER", "Replay levels for more stars",
            "Short of a star? Every level that you have opened can be played again.",
            Swatch.Purple, Icons.Trophy, Icons.Star, Icons.Star),
        new("LUCKY DAY", "One free spin every day",
            "The fortune wheel has a free spin for you once a day. Don't let it go to waste!",
            Swatch.Blue, Icons.Wheel, Icons.CoinPile, Icons.Diamond),
        new("FRESH LOOK", "Coins buy new outfits",
            "Put your coins into jerseys, shorts and sneakers, and take the court in style.",
            Swatch.Purple, Icons.Jersey, Icons.Shorts, Icons.Sneaker),
        new("RACE TO 30", "First to 30 wins a match",
            "There are no turns against a rival. Keep shooting: the first to 30 points wins.",
            Swatch.Blue, Icons.Versus, Icons.Ball, Icons.Crown),
        new("DAILY TREAT", "A gift waits every day",
            "Come back tomorrow! A new present waits for you each day that you play.",
            Swatch.Purple, Icons.Gift, Icons.Calendar, Icons.Energy),
        new("BONUS ROUND", "Every 8th level brings a bonus",
            "Every eighth level of your career leads to a bonus round. Fill your pockets!",
            Swatch.Blue, Icons.Chest, Icons.Coin, Icons.Ball),
    ];

    /// <summary>The subject with a companion on each side.</summary>
    public Widget Picture(float height) => new Widget("Picture").Sized(height * 1.8f, height).With(
        Skin.Icon(Left, height * 0.52f).At(-height * 0.62f, -height * 0.2f).Turned(14),
        Skin.Icon(Right, height * 0.52f).At(height * 0.62f, -height * 0.2f).Turned(-14),
        Skin.Icon(Subject, height));
}
