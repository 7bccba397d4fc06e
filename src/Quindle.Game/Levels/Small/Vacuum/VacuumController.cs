using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>
/// The vacuum: a colour button chooses which balls it takes, a press switches the suction on, a drag steers it over
/// the floor, and lifting the finger drops whatever it holds.
/// </summary>
public sealed class VacuumController : Component
{
    public const string CatchSound = "Pop";

    public static VacuumController? instance { get => field.OrNull(); private set; }

    /// <summary>Raised with the new state whenever the suction is switched.</summary>
    public static readonly Signal<bool> SuctionStateChanged = new();

    /// <summary>The vacuum's colour for each colour button.</summary>
    public required IReadOnlyList<Color> colorDark { get; init; }

    /// <summary>The tag of each colour's balls.</summary>
    public required IReadOnlyList<string> tags { get; init; }

    /// <summary>The parts of the vacuum that take the chosen colour.</summary>
    public required Material material { get; init; }

    /// <summary>One for each colour button; only the chosen one shows.</summary>
    public IReadOnlyList<Widget> colorPointers { get; set; } = [];

    /// <summary>Local units of movement for a pixel of finger movement.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    /// <summary>The most finger movement that is followed in a frame, on each axis, in pixels.</summary>
    public float maxSpeed { get; init; } = 0.1f;

    public bool enableTouch { get; private set; }

    /// <summary>The point that rising balls move to.</summary>
    public required SceneObject VacuumCenter { get; init; }

    /// <summary>The suction volume, which is there only while the vacuum sucks. It carries the chosen colour's tag.</summary>
    public required SceneObject vacuumTrigger { get; init; }

    public List<Body> collectedBalls { get; } = [];

    public List<VacuumBall> movingBalls { get; } = [];

    public float xMax { get; init; }

    public float xMin { get; init; }

    public float zMax { get; init; }

    public float zMin { get; init; }

    /// <summary>How far inside the area the vacuum is put back when it reaches an edge.</summary>
    public float resetOffset { get; init; } = 0.05f;

    /// <summary>The game time of the last touch; 0 until the first.</summary>
    public float startTime { get; private set; }

    /// <summary>The hum of the motor, while it sucks.</summary>
    public AudioSource? hum { get; init; }

    /// <summary>The hint, which a press on it does not stop from sucking.</summary>
    public Widget? hint { get; set; }

    public int chosenColor { get; private set; }

    public bool EnableSuction
    {
        get;
        set
        {
            field = value;
            SuctionStateChanged.Raise(value);
        }
    }

    /// <summary>Chooses the colour of the balls that the vacuum takes.</summary>
    public void ChangePointerColor(int index)
    {
        if (index >= colorDark.Count)
            return;
        chosenColor = index;
        ChangeCanvasPointer(index);
        material.Tint = colorDark[index];
        Owner.Tag = vacuumTrigger.Tag = tags[index];
    }

    public void SuctionTrigger(bool state) => vacuumTrigger.IsShown = state;

    /// <summary>Drops the balls that are still on their way up.</summary>
    public void SuctionStopReleaseBalls()
    {
        for (var i = movingBalls.Count - 1; i >= 0; i--)
        {
            var ball = movingBalls[i];
            movingBalls.RemoveAt(i);
            if (!ball.Exists())
                continue;
            ball.rb.HasGravity = true;
            (ball.moveUp, ball.collided) = (false, false);
            ball.Owner.Unparent();
        }
    }

    /// <summary>Drops the balls that stick to the nozzle.</summary>
    public void ReleaseBalls()
    {
        for (var i = collectedBalls.Count - 1; i >= 0; i--)
        {
            var body = collectedBalls[i];
            collectedBalls.RemoveAt(i);
            if (!body.Exists())
                continue;
            (body.IsKinematic, body.HasGravity) = (false, true);
            body.Owner.Get<VacuumBall>().collided = false;
            body.Owner.Unparent();
        }
    }

    public void ReleaseBallsWithDelay(float delay) => Schedule(ReleaseBalls, delay);

    public bool IsOneMinutePassed() => Time.Now - startTime >= GameConstants.timerForTUT;

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        SuctionStateChanged.Listen(this, SuctionTrigger);
        enableTouch = true;
        ChangePointerColor(0);
        SuctionTrigger(false);
    }

    protected override void Disabled() => SuctionStateChanged.Forget(this);

    protected override void LateStep()
    {
        if (!enableTouch)
            return;
        if (Pointer.IsPresent)
            startTime = Time.Now;
        if (Pointer.IsPresent && Time.Scale > 0)
            Move();
    }

    void ChangeCanvasPointer(int index)
    {
        for (var i = 0; i < colorPointers.Count; i++)
            colorPointers[i].IsShown = i == index;
    }

    void Move()
    {
        if (Pointer.Pressed && (hint?.IsShown == true || !Stage.Interface.IsUnderPointer))
            SwitchSuction(true);

        if (Pointer.Phase == PointerPhase.Moved)
            Steer(Pointer.Delta);

        if (Pointer.Released)
        {
            SwitchSuction(false);
            SuctionStopReleaseBalls();
            ReleaseBalls();
        }
    }

    void SwitchSuction(bool on)
    {
        EnableSuction = on;
        if (hum is null)
            return;
        if (on && Switches.SoundBool)
            hum.Play();
        else
            hum.Stop();
    }

    /// <summary>Follows the finger, a limited way a frame, and only from strictly inside the area.</summary>
    void Steer(Vector2 delta)
    {
        var p = Owner.LocalPosition;
        if (p.X > xMin && p.X < xMax && p.Z > zMin && p.Z < zMax)
            p += Step(delta);
        if (p.X <= xMin)
            p.X = xMin + resetOffset;
        else if (p.X >= xMax)
            p.X = xMax - resetOffset;
        else if (p.Z <= zMin)
            p.Z = zMin + resetOffset;
        else if (p.Z >= zMax)
            p.Z = zMax - resetOffset;
        Owner.LocalPosition = p;
    }

    /// <summary>The move for a frame's drag. A component that is exactly at the limit stops the move.</summary>
    public Vector3 Step(Vector2 delta)
    {
        var (overX, overY) = (MathF.Abs(delta.X) > maxSpeed, MathF.Abs(delta.Y) > maxSpeed);
        var (underX, underY) = (MathF.Abs(delta.X) < maxSpeed, MathF.Abs(delta.Y) < maxSpeed);
        var clampedX = MathF.Sign(delta.X) * maxSpeed * moveSpeed;
        var clampedZ = MathF.Sign(delta.Y) * maxSpeed * moveSpeed;
        if (underX && underY)
            return new(delta.X * moveSpeed, 0, delta.Y * moveSpeed);
        if (overX && overY)
            return new(clampedX, 0, clampedZ);
        if (overX && underY)
            return new(clampedX, 0, delta.Y * moveSpeed);
        if (underX && overY)
            return new(delta.X * moveSpeed, 0, clampedZ);
        return Vector3.Zero;
    }
}
