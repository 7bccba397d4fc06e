using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>Starts the two rivals shooting, and decides the race whenever one of their shots is decided.</summary>
public sealed class PlayersRunGameplayController : Component
{
    /// <summary>
    /// When the rivals ask for their first shots, counted from the start. A shot leaves the hand some 2.5 s after it is
    /// asked for, so both fly only once the race's banner has gone.
    /// </summary>
    const float FirstShotOppo1 = 4, FirstShotOppo2 = 4.5f;

    const float CelebrationDelay = 0.5f, RivalsLeaveDelay = 0.55f, PuffHeight = 3;

    /// <summary>Whether the race is decided.</summary>
    public static bool playersRunLevelCompleted { get; set; }

    /// <summary>Raised as the race is decided, won or lost.</summary>
    public static readonly Signal _PlayersRunLevelCompleted = new();

    public required PlayersRunBasketballGameControl BasketballGameControlOpp1 { get; init; }
    public required PlayersRunBasketballGameControl BasketballGameControlOpp2 { get; init; }
    public required ChangePosition Positions { get; init; }

    /// <summary>Wins the race for the player, as when he is first at the finish.</summary>
    public static void PlayersRunLevelWin()
    {
        playersRunLevelCompleted = true;
        GameplayManager.instance?.Win(3, CelebrationDelay);
    }

    public void ApplyShootOppo1() => BasketballGameControlOpp1.LaunchHoop();

    public void ApplyShootOppo2() => BasketballGameControlOpp2.LaunchHoop();

    /// <summary>The player wins if he stands at the finish; else a rival who does wins it.</summary>
    public void PlayersRunLevelCompleteCheck()
    {
        if (playersRunLevelCompleted)
            return;
        var finish = Positions.totalPositions;
        if (Positions.currentPos >= finish)
        {
            _PlayersRunLevelCompleted.Raise();
            PlayersRunLevelWin();
        }
        else if (Positions.oppo1CurrentPos >= finish || Positions.oppo2CurrentPos >= finish)
        {
            if (passAllLevels == 1)
            {
                _PlayersRunLevelCompleted.Raise();
                PlayersRunLevelWin();
                return;
            }
            playersRunLevelCompleted = true;
            _PlayersRunLevelCompleted.Raise();
            GameplayManager.instance?.LevelFailed();
            LevelEndCelebrationManager.instance?.GameLost();
        }
    }

    protected override void Start()
    {
        BasketballGameControlOpp1.Shooter.Cycle.InitThrowingObjects();
        BasketballGameControlOpp2.Shooter.Cycle.InitThrowingObjects();
        Schedule(ApplyShootOppo1, FirstShotOppo1);
        Schedule(ApplyShootOppo2, FirstShotOppo2);
        playersRunLevelCompleted = false;
        BasketballGameControlOpp1._UpdateAfterShoot += PlayersRunLevelCompleteCheck;
        BasketballGameControlOpp2._UpdateAfterShoot += PlayersRunLevelCompleteCheck;
        _PlayersRunLevelCompleted.Listen(this, DestroyOpponents);
    }

    /// <summary>The rivals leave the court in a puff once the race is decided.</summary>
    void DestroyOpponents() => Schedule(() =>
    {
        foreach (var rival in (ReadOnlySpan<RivalGameControl>)[BasketballGameControlOpp1, BasketballGameControlOpp2])
        {
            var figure = rival.Shooter.Figure.PlayerCharacterInstance;
            if (!figure.Exists())
                continue;
            GameplayParticleController.instance?.Instantiate_BallHit_Fx(figure.Position + Vector3.Up * PuffHeight);
            figure.Destroy();
        }
    }, RivalsLeaveDelay);

    protected override void Disabled()
    {
        BasketballGameControlOpp1._UpdateAfterShoot -= PlayersRunLevelCompleteCheck;
        BasketballGameControlOpp2._UpdateAfterShoot -= PlayersRunLevelCompleteCheck;
    }
}
