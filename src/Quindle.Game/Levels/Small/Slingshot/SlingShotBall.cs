using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>A ball in a sling: it scores through the net, spins on a perfect flight, and says when its throw has ended.</summary>
public sealed class SlingShotBall : Component
{
    const float SecondsOnFloor = 3;

    static int score;

    public static SlingShotBall? instance { get => field.OrNull(); private set; }

    /// <summary>A ball's throw has ended on the floor.</summary>
    public static readonly Signal OnThrowFinished = new();

    /// <summary>The balls through the net of three slings.</summary>
    public static int Score
    {
        get => score;
        set
        {
            score = value;
        }
    }

    /// <summary>The visible ball, which spins; never the object that flies.</summary>
    public required SceneObject rotatingBall { get; init; }

    /// <summary>Degrees a frame at a time scale of 1.</summary>
    public float rotatingSpeed { get; init; } = 13;

    public bool rotate { get; set; }

    public required LevelSounds Sounds { get; init; }

    public SceneObject? rope { get; set; }

    /// <summary>The sling's parts that take the level's colour; only the first ball of a sling has them.</summary>
    public SceneObject? strap { get; init; }

    public SceneObject? Base { get; init; }

    public Body? rb { get; private set; }

    public bool throwFinihed { get; private set; }

    /// <summary>Let go by the player: it is no longer the ball that waits in the sling.</summary>
    public bool IsReleased { get; set; }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        rb = Owner.Get<Body>();
        if (strap is not null && Base is not null)
            SlingLooks.Apply(strap, Base);
    }

    protected override void Animate()
    {
        if (rotate)
            Rotateball();
    }

    public void Rotateball() =>
        rotatingBall.LocalRotation *= Quaternion.Around(Vector3.Right, rotatingSpeed * Time.Scale);

    protected override void CollisionBegan(Collision collision)
    {
        Sounds.PlayImpact(Art.Sounds.FloorHit, collision.RelativeVelocity.Length());
        if (throwFinihed || collision.Other.Owner.Tag != ShotTags.Floor)
            return;
        Owner.Destroy(SecondsOnFloor);
        Puffs.Dust().PlayAt(Stage.Scene, collision.Point);
        throwFinihed = true;
        OnThrowFinished.Raise();
    }

    protected override void TriggerEntered(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case ShotTags.NetTrigger:
                Scored(other.Owner);
                break;
            case ShotTags.RingTrigger:
                rb?.IsKinematic = false;
                rotate = false;
                break;
        }
    }

    void Scored(SceneObject net)
    {
        Haptics.Play(HapticPreset.HeavyImpact);
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal);
        Sparkles.Burst().PlayAt(Stage.Scene, net.Position);
        if (SlingShotLevelManager.instance?.slingCount == SlingShotLevelManager.Slings.threeslings)
        {
            Score++;
            return;
        }
        GameConstants.CurrentScore += 3;
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
    }
}
