using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>
/// The ball on the catapult: a pull down and a release fling it at the wall, and every net that it drops through on
/// its way to the floor counts.
/// </summary>
public sealed class CatapultController : Component
{
    /// <summary>Touches come back this long after the duel's offer has closed.</summary>
    const float TouchDelaySeconds = 0.5f;

    /// <summary>A pull longer than this, in logical pixels, gives the strongest throw.</summary>
    const float FullPull = 300;

    /// <summary>How far the camera backs off from the ball when it flies.</summary>
    const float PulledBackOffset = -2.5f;

    const float ArrowPullPerScale = 1000f / 4;

    /// <summary>The ball has reached the floor. It is told once.</summary>
    public static readonly Signal GameOverEvent = new();

    /// <summary>The ball has dropped through a net.</summary>
    public static readonly Signal ShotScored = new();

    Vector2 dragStartPos, dragEndPos;
    Vector3 ballStartPos, ballStartRot;
    float blockedAt = float.NegativeInfinity;
    bool isLaunched, isTouchOverInterface;
    int score;

    public static CatapultController? instance { get; private set; }

    public Body Ball { get; private set; } = null!;

    public required VirtualCamera VCam { get; init; }

    /// <summary>The view of the whole wall, taken once the ball has landed.</summary>
    public required VirtualCamera EndView { get; init; }

    /// <summary>The steps in which the camera backs off.</summary>
    public float speed { get; init; } = 0.05f;

    /// <summary>The band that holds the ball, which snaps away once the ball is off the slide.</summary>
    public required SceneObject slide { get; init; }

    public float baseForce { get; init; } = 100;
    public int minForce { get; init; } = 500;
    public required int maxForce { get; init; }
    public float forceToApply { get; private set; }

    /// <summary>The level's hint and pull arrow.</summary>
    public required BasketsBlocksLevelManager Level { get; init; }

    /// <summary>Shown when the duel's offer covers the level; touches wait until it has gone.</summary>
    public Func<bool> IsOfferShown { get; init; } = () => MenuHandler.instance?.ArcadeMultiplayerOfferDialog?.IsShown == true;

    public bool isTouchEnabled { get; private set; } = true;

    public bool GameOver
    {
        get;
        private set
        {
            if (field || !value)
                return;
            field = true;
            GameOverEvent.Raise();
        }
    }

    /// <summary>The nets passed so far.</summary>
    public int BasketScore
    {
        get => score;
        private set
        {
            score = value;
            ShotScored.Raise();
        }
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        Ball = Owner.Get<Body>();
        (ballStartPos, ballStartRot) = (Owner.Position, Owner.LocalAngles);
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Step()
    {
        if (IsOfferShown())
        {
            (isTouchEnabled, blockedAt) = (false, Time.Now);
            return;
        }
        // A launched ball is never pushed again.
        isTouchEnabled = !isLaunched && Time.Now - blockedAt >= TouchDelaySeconds;
        if (isTouchEnabled)
            HandleTouch();
    }

    void HandleTouch()
    {
        if (!Pointer.IsPresent)
            return;

        // A touch that begins on the pause button, or on anything else of the interface, is not a pull.
        if (Pointer.Pressed)
            isTouchOverInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        if (isTouchOverInterface)
            return;

        Level.tutorialHand.Hide();
        Level.forceArrow.Show();
        if (dragStartPos == Vector2.Zero)
            dragStartPos = Pointer.Position;

        if (Pointer.Released)
        {
            dragEndPos = Pointer.Position;
            CalculateForce(dragStartPos, dragEndPos);
            Level.forceArrow.Hide();
        }
        else if (Pointer.Delta != Vector2.Zero)
        {
            var scale = (dragStartPos.Y - Pointer.Position.Y) / ArrowPullPerScale;
            Level.ChangeArrowScale(scale);
        }
    }

    /// <summary>A pull down throws harder the longer it is, up to the strongest throw past <see cref="FullPull"/>.</summary>
    public void CalculateForce(Vector2 start, Vector2 end)
    {
        var pull = start.Y - end.Y;
        forceToApply = pull > FullPull ? baseForce * maxForce : pull * baseForce;
        ApplyForceOnBall(forceToApply);
    }

    public void ApplyForceOnBall(float zForce)
    {
        (Ball.IsKinematic, isTouchEnabled, isLaunched) = (false, false, true);
        var force = Math.Clamp(zForce, minForce, maxForce);
        Ball.AddForce(Owner.Forward * force);
        DistanceOffset();
        VCam.Owner.Show();
        SoundManagerNew.instance?.playSound("BallThrow");
    }

    /// <summary>Backs the camera off from the ball, all at once.</summary>
    public void DistanceOffset()
    {
        var offset = VCam.FollowOffset;
        while (offset.Z > PulledBackOffset)
            offset.Z -= speed;
        VCam.FollowOffset = offset;
    }

    public void TouchDelay() => isTouchEnabled = true;

    /// <summary>Puts the ball back on the catapult. Nothing calls it in play.</summary>
    public void ResetBall()
    {
        (isTouchEnabled, Ball.IsKinematic) = (false, true);
        Owner.Position = ballStartPos;
        Owner.LocalAngles = ballStartRot;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name.StartsWith("Slide", StringComparison.Ordinal))
            slide.Hide();
        else if (other.Tag == BasketsBlocksScene.NetTag)
        {
            other.Owner.Find<LitBasket>()?.Light();
            BasketScore++;
            SoundManagerNew.instance?.playSound("ArcadeScoredShot");
            Knock(Sounds.NetSwish);
        }
    }

    protected override void CollisionBegan(Collision collision)
    {
        if (collision.Other.Tag == BasketsBlocksScene.BlockTag)
        {
            // It drops straight down from the face of the block.
            Ball.Velocity = Vector3.Zero;
            Knock(Sounds.BoardHit);
        }
        else if (collision.Other.Tag == BasketsBlocksScene.FloorTag)
        {
            Knock(Sounds.FloorHit);
            EndView.Owner.Show();
            GameOver = true;
        }
        else
            Knock(Sounds.RingHit);
    }

    void Knock(Sound sound)
    {
        if (Switches.SoundBool)
            Owner.Get<AudioSource>().PlayOneShot(sound);
    }
}
