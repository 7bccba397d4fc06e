namespace Quindle.Playtest.Bots;

/// <summary>The workout: quick taps in the middle of the screen, each held for a few frames.</summary>
sealed class TrainingBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    const float HoldSeconds = 0.1f, GapSeconds = 0.1f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.training];

    public override IEnumerable<int> Samples => [26, 38, 48, 52, 56];

    protected override Routine Win()
    {
        while (true)
        {
            Hand.Press(Thumb);
            yield return Hand.Done;
            yield return Wait.RealSeconds(HoldSeconds);
            Hand.Release();
            yield return Hand.Done;
            yield return Wait.RealSeconds(GapSeconds);
        }
    }
}
