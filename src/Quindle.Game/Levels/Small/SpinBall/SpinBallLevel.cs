using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.SpinBall;

/// <summary>Swipe across the ball on the finger until it spins fast enough to fill the bar. It cannot be lost.</summary>
public sealed class SpinBallLevel : LevelType
{
    /// <summary>The look of the ball, by design.</summary>
    static readonly Dictionary<int, int> Looks = new() { [10] = 1, [46] = 2, [59] = 3 };

    readonly ProgressBar bar = new ProgressBar(Swatch.Gold).Sized(640, 64);

    public override HudLayout Hud => new();

    protected override void Build(SceneObject root) =>
        root.AddChild("Spin ball").Add(new SpinBallLevelManager { levelPrefab = SpinBallScene.Build, barFiller = bar });

    public override Widget BuildHudPiece() => new Widget("Spin ball").Filling().With(
        new IdleHint(PointingHand.Swipe(-420, 0), "Swipe across the ball to spin it", new(760, 1300), wordsHeight: 330),
        Skin.Pill(800, 120).At(Anchor.Bottom, 0, 170),
        bar.At(Anchor.Bottom, 45, 198),
        Skin.Icon(Icons.Fire, 110).At(Anchor.Bottom, -330, 175));

    protected internal override void SetUp(int design)
    {
        if (Looks.TryGetValue(design, out var look))
            SpinBallController.SpinBallTexture = look;
    }

    protected internal override void Bind() => On(SpinBallController.MaxSpinSpeed, SpinBallLevelComplete);

    void SpinBallLevelComplete()
    {
        if (SpinBallLevelManager.instance is { isGameOver: true })
            Hub.Target3Achieved();
    }
}
