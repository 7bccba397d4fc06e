namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>The tags of the balls. Every ball's holds <see cref="Ball"/>; a special one's ends with "Special".</summary>
public static class SwishTags
{
    public const string Ball = "Ball";
    public const string Candy = "BallCandy";
    public const string Special = "BallSpecial";
}
