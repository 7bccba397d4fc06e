using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// Turn the tower by dragging sideways, so that the bouncing egg lands on the next platform up. Each platform that it
/// paints scores; three falls end the run, as does the finish line at the top.
/// </summary>
public sealed class EggUpLevel : LevelType
{
    readonly EggUpScreen screen = new();

    /// <summary>Play runs at the normal pace while the egg's physics hold; before and after, at the game's.</summary>
    public override float TimeScale => EggLevelSetter.instance is { HoldsEggSettings: true } ? 1 : GameConstants.timeScale;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    protected override void Build(SceneObject root) => root.AddChild("Egg up").Add(new EggLevelSetter
    {
        template = () => EggUpScene.Build(screen),
        parent = root,
    });

    public override Widget BuildHudPiece() => screen.Build();

    protected internal override void Bind()
    {
        On(PlatformEgg.OnScore, ShowScore, EggUpLevelCompleteCheck);
        On(GameManagerEgg.OnGameOver, EggUpLevelCompleteCheck);
    }

    void EggUpLevelCompleteCheck()
    {
        if (GameManagerEgg.instance is not { levelCompleted: false, gameOver: true } game)
            return;
        Hub.GradeByScore();
        if (EggLevelSetter.instance is { } setter)
            setter.Run(setter.ActivateEggLevelComponents(1.5f, false));
        game.levelCompleted = true;
    }

    protected internal override void PassAnyway()
    {
        Hub.Target1Achieved();
        if (EggLevelSetter.instance is { } setter)
            setter.Run(setter.ActivateEggLevelComponents(1.5f, false));
        GameManagerEgg.instance?.levelCompleted = true;
    }
}
