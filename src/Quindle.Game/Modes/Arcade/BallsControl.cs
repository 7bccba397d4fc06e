using Quindle.Game.Shot;

namespace Quindle.Game.Modes.Arcade;

/// <summary>A machine ball's number, which is its place in the controller's list.</summary>
public sealed class BallInfo : Component
{
    public required int ballNo { get; init; }
}

/// <summary>The player's machine ball: its shots are the player's, and a goal is felt in the hand.</summary>
public sealed class BallsControl : ArcadeBallShot
{
    public static event Action? OnThrow;
    public static event Action<bool>? OnGoal;
    public static event Action? OnFail;

    protected override void Thrown() => OnThrow?.Invoke();

    protected override void Goal(bool isClear)
    {
        Haptics.Play(HapticPreset.HeavyImpact);
        OnGoal?.Invoke(isClear);
    }

    protected override void Failed() => OnFail?.Invoke();
}

/// <summary>
/// The shot of one machine ball: the ring, then the net, is a goal; the net first, a second bounce, a fall past the
/// ring or coming to rest is a miss. Each shot is decided once, and told to whoever listens for that side's balls.
/// </summary>
public abstract class ArcadeBallShot : Component
{
    const float SpeedCap = 15, DropSpeed = 3, BelowRing = 2;

    public bool thrown { get; private set; }
    public bool floored { get; private set; }
    public bool passed1 { get; private set; }
    public bool passed2 { get; private set; }
    public bool failed { get; private set; }
    public bool goaled { get; private set; }
    public bool clear { get; private set; } = true;

    /// <summary>The ring whose height tells a ball that has dropped past it.</summary>
    public required Func<SceneObject> ring { get; init; }

    /// <summary>Where a ball that has left the machine is put back.</summary>
    public required Func<SceneObject> respawnpos { get; init; }

    public Body thisRigidbody { get; private set; } = null!;
    AudioSource audioSource = null!;

    public void SetThrown()
    {
        (thrown, isHomeward) = (true, false);
        Thrown();
        audioSource.PlayOneShot(Sounds.Whoosh);
    }

    public void SetGoaled()
    {
        SoundManagerNew.instance?.playSound("ArcadeScoredShot");
        if (failed || goaled)
            return;
        goaled = true;
        Goal(clear);
    }

    public void SetFailed()
    {
        if (failed || goaled)
            return;
        failed = true;
        Failed();
    }

    /// <summary>
    /// Whether the ball's last shot has been closed on its way home, and nothing has been asked of it since. Every ball
    /// begins so, on the machine; a pick or a throw ends it.
    /// </summary>
    public bool isHomeward { get; private set; } = true;

    /// <summary>The finger has taken the ball: from now on, a fall into a dead zone counts as a miss, thrown or not.</summary>
    public void Picked() => isHomeward = false;

    /// <summary>
    /// What a ball in a dead zone does: a shot still open is a miss, even that of a ball dropped without a throw, and a
    /// decided one is forgotten. The way home crosses more than one dead zone, so a ball whose shot has been closed
    /// already is left alone: one goal is not also counted a miss on the way back.
    /// </summary>
    public void CloseShot()
    {
        if (isHomeward)
            return;
        if (!(passed1 && passed2))
            SetFailed();
        if (failed || goaled)
        {
            ResetBall();
            isHomeward = true;
        }
    }

    public void ResetBall() => (thrown, floored, passed1, passed2, failed, goaled, clear) =
        (false, false, false, false, false, false, true);

    public void ResetBallPosition()
    {
        thisRigidbody.Stop();
        Owner.Position = respawnpos().Position;
    }

    public void PlayRandomClip(IReadOnlyList<Sound> clips)
    {
        if (clips.Count == 0)
            return;
        var speed = MathF.Min(thisRigidbody.Velocity.Length(), SpeedCap);
        audioSource.Pitch = 1.15f - speed / 50;
        audioSource.PlayOneShot(clips[Random.Range(0, clips.Count)], speed * 0.125f);
    }

    protected override void Created()
    {
        thisRigidbody = Owner.Get<Body>();
        audioSource = Owner.Get<AudioSource>();
    }

    protected override void TriggerEntered(Collider other)
    {
        switch (other.Owner.Name)
        {
            case "RingTrigger":
                passed1 = !passed2 || passed1;
                break;
            case "NetTrigger":
                Impact(data => data.ballImpactNet);
                passed2 = true;
                if (passed1)
                    thisRigidbody.Drag = 0.5f * thisRigidbody.Velocity.Length();
                else
                    SetFailed();
                break;
        }
        // A ball in the finger's hold is carried, not fallen, through the dead zone before the tray.
        if (other.Tag == "deadZone" && Owner.Find<BallThrowControl>() is not { isHolding: true })
            CloseShot();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Name != "NetTrigger")
            return;
        thisRigidbody.Drag = 0;
        if (passed1)
            SetGoaled();
    }

    protected override void TriggerStayed(Collider other)
    {
        if (other.Owner.Name == "PlayZone" && thrown && !goaled && MathF.Abs(thisRigidbody.Velocity.Y) < DropSpeed
            && Owner.Position.Y < ring().Position.Y - BelowRing && !passed2)
            SetFailed();
    }

    protected override void CollisionBegan(Collision collision)
    {
        switch (collision.Tag)
        {
            case "ring":
                clear = false;
                Impact(data => data.ballImpactRing);
                break;
            case "floor":
                if (floored)
                    SetFailed();
                floored = true;
                Impact(data => data.ballImpactFloor);
                break;
            case "board":
                Impact(data => data.ballImpactSheet);
                break;
            case "pole":
                Impact(data => data.ballImpactPole);
                break;
            case "net":
                Impact(data => data.ballImpactNet);
                break;
            case "out":
                ResetBallPosition();
                break;
        }
    }

    protected override void Step()
    {
        if (thisRigidbody.IsAsleep && thrown && !failed && !goaled)
            SetFailed();
    }

    void Impact(Func<AudioControl, IReadOnlyList<Sound>> clips)
    {
        if (AudioControl.data is { } data)
            PlayRandomClip(clips(data));
    }

    protected virtual void Thrown() { }

    protected abstract void Goal(bool isClear);

    protected abstract void Failed();
}
