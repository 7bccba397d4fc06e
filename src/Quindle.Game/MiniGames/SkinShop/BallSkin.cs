namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>Dresses a mini-game's ball in the stored skin.</summary>
public abstract class BallSkin : Component
{
    public const string Key = "BallId";

    public required BallRenderer CurrentSprite { get; init; }

    /// <summary>Puts the stored skin on the ball; an id with no picture gives the first skin.</summary>
    public void ChangeSprite() => CurrentSprite.Look = SkinPictures.Look(Stage.Settings.GetInt(Key));
}
