using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>
/// The catch: whatever falls through the ring scores. Clean catches in a row pay 2, 3, 1, 2, 3 in a scored run; a ball
/// that touched the ring pays 1 and starts the count again. A special ball makes the hoop bigger for a while.
/// </summary>
public sealed class Hoop : Component
{
    const float GrowSeconds = 0.3f, BigSeconds = 6, ShrinkSeconds = 1;
    const int MostPoints = 3;

    static readonly Vector3 FullSize = Vector3.One;

    public static Hoop? instance { get => field.OrNull(); private set; }

    /// <summary>A ball was caught, for so many points.</summary>
    public static readonly Signal<int> OnScore = new();

    /// <summary>The object that is dragged, and grows.</summary>
    public required SceneObject Holder { get; init; }

    /// <summary>Where the points of a catch rise.</summary>
    public required Widget CanvasFloating { get; init; }

    public Func<string, Widget>? floTxtPrefab { get; init; }

    public Func<ParticleEmitter>? effect { get; init; }

    public int scoreToGive { get; set; } = 1;

    /// <summary>The id of the latest ball that touched the ring.</summary>
    public int ballIDHasHitRing { get; set; }

    /// <summary>The id of the latest ball that was caught.</summary>
    public int ballIDHasScored { get; set; }

    public Widget? floTxtText { get; private set; }

    public bool effectIncreaseIsOn { get; private set; }

    public Vector3 origSize { get; private set; }

    protected override void Created()
    {
        instance = this;
        origSize = Holder.LocalScale;
        GameManagerSwish.OnGameOver.Listen(this, GameOverCalled);
    }

    protected override void TriggerEntered(Collider other)
    {
        var caught = other.Body?.Owner ?? other.Owner;
        VibrationsManager.instance?.MediumImpact();
        ballIDHasScored = caught.Id;
        if (effect is not null)
            effect().PlayAt(Stage.Scene, Owner.Position);

        if (caught.Id == ballIDHasHitRing)
            scoreToGive = 1;
        else if (GameManagerSwish.instance?.gameTypeModus == GameType.ScoreMode)
            scoreToGive = scoreToGive < MostPoints ? scoreToGive + 1 : 1;

        if (floTxtPrefab is not null && Stage.Camera is { } camera)
        {
            floTxtText = CanvasFloating.Add(floTxtPrefab($"+{scoreToGive}"));
            floTxtText.At(Anchor.BottomLeft, camera.WorldToScreen(Owner.Position).X, camera.WorldToScreen(Owner.Position).Y);
        }
        OnScore.Raise(scoreToGive);

        var isSpecial = caught.Tag.Contains(GameManagerSwish.instance?.MainGameSettings.SpecialBallName ?? "Special",
            StringComparison.Ordinal);
        if (isSpecial && !effectIncreaseIsOn)
            Run(Grow());
    }

    void GameOverCalled()
    {
        if (effectIncreaseIsOn)
            Run(Resize(origSize, ShrinkSeconds));
    }

    Routine Grow()
    {
        effectIncreaseIsOn = true;
        var before = Holder.LocalScale;
        yield return Wait.For(Resize(FullSize, GrowSeconds));
        yield return Wait.Seconds(BigSeconds);
        yield return Wait.For(Resize(before, ShrinkSeconds));
        effectIncreaseIsOn = false;
    }

    Routine Resize(Vector3 to, float seconds)
    {
        var (from, elapsed) = (Holder.LocalScale, 0f);
        while (elapsed <= seconds)
        {
            elapsed += Time.Delta;
            Holder.LocalScale = Vector3.Lerp(from, to, Math.Clamp(elapsed / seconds, 0, 1));
            yield return Wait.NextFrame;
        }
    }
}
