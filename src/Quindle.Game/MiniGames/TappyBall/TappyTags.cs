namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>The tags that the flyer's world is told apart by.</summary>
public static class TappyTags
{
    /// <summary>Costs a life on contact: the ground, the roof and each post.</summary>
    public const string Obstacle = "obstacle";

    /// <summary>The root of a planted post, cleared away when its tile wraps round.</summary>
    public const string Basket = "basket";

    public const string Player = "Player";

    public const string Star = "Star";
}
