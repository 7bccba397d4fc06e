namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps the opening card away, learns the pendulums and the ball's arc by watching, and taps when the pendulums will be
/// clear of it.
/// </summary>
public sealed class ClockSwingBot : RingThrowBot
{
    /// <summary>The opening card's call to put it away.</summary>
    const string CardCall = "TAP TO START";

    /// <summary>Clear of every button.</summary>
    static readonly Vector2 Thumb = new(540, 760);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.clockswing];

    protected override Routine Prepare()
    {
        // A player reads the card first.
        yield return Wait.Seconds(ReadingSeconds);
        if (!IsCardShown)
            yield break;
        Hand.Tap(Thumb);
        yield return Hand.Done;
        yield return Wait.Until(() => !IsCardShown);
    }

    const float ReadingSeconds = 2;

    bool IsCardShown => Stage.Interface.Texts().Contains(CardCall);
}
