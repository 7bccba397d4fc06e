namespace Quindle.Playtest.Driving;

/// <summary>
/// A bot's only way to act. Whatever it is told happens <see cref="Lag"/> later and in order, so a bot must look that
/// far ahead; this is what lets a shaky hand be early as well as late.
/// </summary>
public sealed class Hand(InputQueue input, int seed, bool isShaky)
{
    /// <summary>The real seconds from telling the hand to the game's seeing it, when the hand is steady.</summary>
    public const float Lag = (LagFrames + 1) * GameTime.FrameLength;

    const int LagFrames = 4;
    const float ShakeSeconds = 0.06f;
    const float ShakePixels = 15;

    readonly SeededRandom nerves = new(seed);
    readonly Queue<(long Frame, Action Act)> intentions = [];
    long frame;
    long lastDue;
    Vector2 landing;

    /// <summary>Whether it has been told to press, and not yet to let go.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Where it was last told to be.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>True until it has done all that it was told.</summary>
    public bool IsBusy => intentions.Count > 0;

    /// <summary>Waits until it has done all that it was told.</summary>
    public Wait Done => Wait.Until(() => !IsBusy);

    public void Press(Vector2 point)
    {
        var place = Aim(point);
        IsDown = true;
        Intend(Due(), () => input.Press(place));
    }

    /// <summary>Drags in a straight line, over that many real seconds.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, to, due) = (landing, Aim(point), Due());
        var frames = Math.Max(1, (int)MathF.Round(seconds * GameTime.FramesPerSecond));
        for (var i = 0; i < frames; i++)
        {
            var place = Vector2.Lerp(from, to, (i + 1f) / frames);
            Intend(due + i, () => input.Move(place));
        }
    }

    public void Release()
    {
        IsDown = false;
        Intend(Due(), input.Release);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses, drags and lets go.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Does what is due before the next frame.</summary>
    internal void Step()
    {
        while (intentions.TryPeek(out var next) && next.Frame <= frame)
            intentions.Dequeue().Act();
        frame++;
    }

    /// <summary>Forgets what it was told, and lets go at once.</summary>
    internal void Withdraw()
    {
        intentions.Clear();
        (IsDown, lastDue) = (false, frame);
        input.Release();
    }

    Vector2 Aim(Vector2 point)
    {
        Position = point;
        var miss = isShaky ? new Vector2(nerves.Range(-ShakePixels, ShakePixels), nerves.Range(-ShakePixels, ShakePixels)) : default;
        return landing = Vector2.Clamp(point + miss, Vector2.Zero, Screen.Size);
    }

    long Due()
    {
        var slip = isShaky ? nerves.Range(-ShakeSeconds, ShakeSeconds) : 0;
        return Math.Max(lastDue, frame + LagFrames + (int)MathF.Round(slip * GameTime.FramesPerSecond));
    }

    void Intend(long due, Action act) => intentions.Enqueue((lastDue = due, act));
}
