namespace Quindle.Game.Services;

/// <summary>Asks the store for its review sheet. Nothing is reported back.</summary>
public sealed class InappReviewManager : Component
{
    const float DelaySeconds = 0.1f;

    static IStoreReview Review => GameHost.Services.Review;

    public void showRateMenu() => RunAfter(Wait.RealSeconds(DelaySeconds), () => Review.Request(isGranted =>
    {
        if (isGranted)
            Review.Launch();
    }));
}
