namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>Carries the ball up from the referee's hands on the cutscene's clock, and lets it go at the top.</summary>
sealed class TossedBall : Component
{
    public required Cutscene Director { get; init; }
    public required Vector3 From { get; init; }
    public required Vector3 To { get; init; }
    public required float TossAt { get; init; }
    public required float FreeAt { get; init; }

    protected override void Step()
    {
        if (!Director.IsPlaying || !Owner.Get<Body>().IsKinematic)
            return;
        if (Director.Elapsed >= FreeAt)
        {
            Owner.Get<SnatchTimelineBasketball>().Free();
            return;
        }
        var share = Ease.OutQuad.At(Maths.Share(TossAt, FreeAt, Director.Elapsed));
        Owner.Position = Vector3.Lerp(From, To, share);
    }
}
