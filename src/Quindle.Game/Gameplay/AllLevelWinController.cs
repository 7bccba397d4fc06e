using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.Gameplay;

/// <summary>The wins that stand in for losses while remote configuration has every level passed.</summary>
public sealed class AllLevelWinController : Component
{
    const float SimpleWinDelay = 1;

    /// <summary>The types whose stand-in win has three stars: those that are not graded by a score.</summary>
    static readonly HashSet<GameConstants.LevelType_Status> ThreeStarTypes =
    [
        snatchball, matchpair3d, sortballshorizontal, slingshot, inflateball, runNdunk, crushplayers, rollNdunk,
        trampolinestages, simulation,
    ];

    public static AllLevelWinController? instance { get => field.OrNull(); private set; }

    public void LevelWinForBasketBallDunks() => LevelWin();

    public void LevelWin() => GameplayManager.instance?.Award(1);

    /// <summary>Celebrates, and records nothing.</summary>
    public void SimpleWin() => LevelEndCelebrationManager.instance?.GameWonCelebration(SimpleWinDelay);

    /// <summary>Wins in the way of the running level type.</summary>
    public void Star1Win()
    {
        if (ThreeStarTypes.Contains(GameConstants._levelType_Status))
            GameplayManager.instance?.Target3Achieved();
        else
            LevelType.Current?.PassAnyway();
    }

    protected override void Created() => instance ??= this;
}
