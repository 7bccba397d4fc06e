namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>A post: passing it scores a point of the flight. It takes the look of the theme.</summary>
public sealed class Obstacle : Component
{
    public required ScoreHolder scoreHolder { get; init; }

    public required LevelTheme myTheame { get; init; }

    public required AudioSource myAudio { get; init; }

    public Sound? crossingSFX { get; init; }

    protected override void Start()
    {
        foreach (var sprite in Owner.FindBelow<SpriteRenderer>())
            sprite.Texture = myTheame.Sprite;
    }

    protected override void TriggerExited2D(Collider2D other)
    {
        if ((other.Body?.Owner ?? other.Owner).Find<PlaneMovement>() is null)
            return;
        scoreHolder.Increment(1);
        if (crossingSFX is not null)
            myAudio.PlayOneShot(crossingSFX, 0.5f);
    }
}
