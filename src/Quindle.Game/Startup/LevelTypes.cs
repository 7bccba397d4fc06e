using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.Startup;

/// <summary>The class of each level type.</summary>
public static class LevelTypes
{
    // Name a class from its folder on (Levels.Small.RopeBreak.RopeBreakLevel), and keep the empty lines:
    // then changes to neighbouring types merge without a conflict.
    public static LevelType? Create(GameConstants.LevelType_Status kind) => kind switch
    {
        normal => new NormalLevel(),

        bonus => new BonusLevel(),

        boss => null,

        dunk => null,

        training => null,

        injury => null,

        eating => null,

        bribe => null,

        arcade => null,

        arcademultiplayer => null,

        multiplayer => null,

        playersrun => null,

        trampolinestages => null,

        simulation => null,

        snatchball => null,

        spinball => null,

        matchpair3d => new Levels.Small.MatchPair3D.MatchPair3DLevel(),

        sortballshorizontal => new Levels.Small.SortHorizontal.SortBallsHorizontalLevel(),

        sortballsvertical => new Levels.Small.SortVertical.SortBallsVerticalLevel(),

        basketsblocks => new Levels.Small.BasketsBlocks.BasketsBlocksLevel(),

        slingshot => null,

        straightslide => null,

        dropballmachine => null,

        clockswing => null,

        skyride => null,

        vacuumballs => new Levels.Small.Vacuum.VacuumBallsLevel(),

        drawlinedunk => null,

        inflateball => null,

        runNdunk => null,

        ropebreak => null,

        crushplayers => null,

        rollNdunk => null,

        hoopswish => null,

        drawline => null,

        dunkshot => null,

        eggup => null,

        bounceball => null,

        tappyball => null,

        matchpair => null,

        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
