using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.Startup;

/// <summary>The class of each level type.</summary>
public static class LevelTypes
{
    // Name a class from its folder on (Levels.Small.RopeBreak.RopeBreakLevel), and keep the empty lines:
    // then changes to neighbouring types merge without a conflict.
    public static LevelType Create(GameConstants.LevelType_Status kind) => kind switch
    {
        normal => new NormalLevel(),

        bonus => new BonusLevel(),

        // Nothing in the career sets a boss level; should one come, it is an ordinary shooting level.
        boss => new NormalLevel(),

        dunk => new Gameplay.Dunk.DunkLevel(),

        training => new Levels.Story.Training.TrainingLevel(),

        injury => new Levels.Story.Injury.InjuryLevel(),

        eating => new Levels.Small.Eating.EatingLevel(),

        bribe => new Levels.Small.Bribe.BribeLevel(),

        arcade => new Modes.Arcade.ArcadeLevel(),

        arcademultiplayer => new Modes.ArcadeDuel.ArcadeDuelLevel(),

        multiplayer => new Modes.Versus.VersusLevel(),

        playersrun => new Levels.Rival.PlayersRun.PlayersRunLevel(),

        trampolinestages => new Levels.Rival.Trampoline.TrampolineLevel(),

        simulation => new Levels.Rival.Simulation.SimulationLevel(),

        snatchball => new Levels.Small.Snatch.SnatchBallLevel(),

        spinball => new Levels.Small.SpinBall.SpinBallLevel(),

        matchpair3d => new Levels.Small.MatchPair3D.MatchPair3DLevel(),

        sortballshorizontal => new Levels.Small.SortHorizontal.SortBallsHorizontalLevel(),

        sortballsvertical => new Levels.Small.SortVertical.SortBallsVerticalLevel(),

        basketsblocks => new Levels.Small.BasketsBlocks.BasketsBlocksLevel(),

        slingshot => new Levels.Small.Slingshot.SlingshotLevel(),

        straightslide => new Levels.Small.StraightSlide.StraightSlideLevel(),

        dropballmachine => new Levels.Small.DropBall.DropBallMachineLevel(),

        clockswing => new Levels.Small.ClockSwing.ClockSwingLevel(),

        skyride => new Levels.Small.SkyRide.SkyRideLevel(),

        vacuumballs => new Levels.Small.Vacuum.VacuumBallsLevel(),

        drawlinedunk => new Levels.Small.DrawLineDunk.DrawLineDunkLevel(),

        inflateball => new Levels.Small.InflateBall.InflateBallLevel(),

        runNdunk => new Levels.Small.RunNDunk.RunNDunkLevel(),

        ropebreak => new Levels.Small.RopeBreak.RopeBreakLevel(),

        crushplayers => new Levels.Small.CrushPlayers.CrushPlayersLevel(),

        rollNdunk => new Levels.Small.RollNDunk.RollNDunkLevel(),

        hoopswish => new MiniGames.HoopSwish.HoopSwishLevel(),

        drawline => new MiniGames.DrawLine.DrawLineLevel(),

        dunkshot => new MiniGames.DunkShot.DunkShotLevel(),

        eggup => new MiniGames.EggUp.EggUpLevel(),

        bounceball => new MiniGames.BounceBall.BounceBallLevel(),

        tappyball => new MiniGames.TappyBall.TappyBallLevel(),

        matchpair => new MiniGames.CardPairs.CardPairsLevel(),

        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
