namespace Quindle.Game.Gameplay;

/// <summary>The wins that stand in for losses while remote configuration has every level passed.</summary>
public sealed class AllLevelWinController : Component
{
    const float SimpleWinDelay = 1;

    public static AllLevelWinController? instance { get => field.OrNull(); private set; }

    public void LevelWinForBasketBallDunks() => LevelWin();

    public void LevelWin() => GameplayManager.instance?.Award(1);

    /// <summary>Celebrates, and records nothing.</summary>
    public void SimpleWin() => LevelEndCelebrationManager.instance?.GameWonCelebration(SimpleWinDelay);

    /// <summary>Wins in the way of the running level type.</summary>
    public void Star1Win() => LevelType.Current?.PassAnyway();

    protected override void Created() => instance ??= this;
}
