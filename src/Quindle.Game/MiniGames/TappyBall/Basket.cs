using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>The hoop on a post: flying through it pays 3 points, and the top target ends the flight.</summary>
public sealed class Basket : Component
{
    const int Points = 3;

    /// <summary>How far below the basket the flyer may be and still count.</summary>
    const float Below = 0.2f;

    public required ScoreHolder scoreHolder { get; init; }

    /// <summary>Shown once the flyer has gone through.</summary>
    public required SceneObject basketScore { get; init; }

    /// <summary>Cheers at a goal.</summary>
    public required SceneObject Ring { get; init; }

    public required AudioSource myAudio { get; init; }

    public Sound? crossingSFX { get; init; }

    protected override void TriggerEntered2D(Collider2D other)
    {
        var flyer = other.Body?.Owner ?? other.Owner;
        if (flyer.Tag != TappyTags.Player || flyer.Position.Y - Owner.Position.Y < -Below)
            return;
        GameConstants.CurrentScore += Points;
        if (LevelDetailSetterController.instance!.TargetScore_3 <= GameConstants.CurrentScore)
            PlaneMovement.isGameOver = true;
        scoreHolder.Increment(1);
        Ring.Pulse(0.2f, 0.35f);
        basketScore.Show();
        if (crossingSFX is not null)
            myAudio.PlayOneShot(crossingSFX);
    }
}
