namespace Quindle.Playtest.Bots;

/// <summary>The bonus level, which follows the win of every eighth level.</summary>
sealed class BonusMode : IMode
{
    /// <summary>A plain shooting level.</summary>
    const int LevelBefore = 72;

    public string Name => "bonus";

    public void Reach(Playthrough game)
    {
        game.StartInLevel(LevelBefore).PlayLevel(PlayStyle.Win);
        game.GoOn();
    }
}
