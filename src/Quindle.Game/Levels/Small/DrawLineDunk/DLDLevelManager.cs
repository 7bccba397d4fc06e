using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>Counts the runners' paths, stops and dunks, decides the level once, and brings the hint back.</summary>
public sealed class DLDLevelManager : Component
{
    /// <summary>The first runner's name: it owns the first end point.</summary>
    public const string FirstRunner = "Player", SecondRunner = "Player2";

    /// <summary>A layer that only rays meet: the runners' start volumes, so large that they would touch everything.</summary>
    public const int RayOnlyLayer = 28, CourtLayer = 29;

    public static DLDLevelManager? instance { get => field.OrNull(); private set; }

    public int totalPlayers { get; init; } = 2;
    public int movedPlayers { get; set; }
    public int dunksDone { get; private set; }
    public int playersStoped { get; private set; }

    public float currentTime { get; private set; }

    /// <summary>Game seconds after both runners have stopped without a result, before the hint comes back.</summary>
    public float reminderTime { get; init; } = 10;

    public bool remind { get; private set; }

    public required IReadOnlyList<CarController> players { get; init; }

    /// <summary>Once the level is won or lost, the rest is ignored.</summary>
    public bool isDecided { get; private set; }

    public required Camera cam { get; init; }

    /// <summary>Set by the level type: its hint, which shows the gesture.</summary>
    public IdleHint? Hint { get; set; }

    /// <summary>Game seconds for which a runner has stood without a path while no finger was down.</summary>
    float waitingTime;

    protected override void Created()
    {
        instance ??= this;
        for (var layer = 0; layer < 32; layer++)
            Stage.Physics.IgnoreLayers(RayOnlyLayer, layer);
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        (movedPlayers, dunksDone, playersStoped) = (0, 0, 0);
    }

    protected override void Disabled()
    {
        CarController.LevelFailed.Forget(this);
        CarController.LevelPassed.Forget(this);
    }

    protected override void Step()
    {
        RemindOfAMissingPath();
        if (!remind)
            return;
        currentTime += Time.Delta;
        if (currentTime <= reminderTime)
            return;
        Hint?.Prompt();
        (remind, currentTime) = (false, 0);
    }

    /// <summary>
    /// Nothing runs until every runner has a path: a runner left without one, by a stroke that was given up or by a
    /// press on a runner, which sends them all back, waits for the player. The hint comes back after as long as it
    /// does when both have stopped, rather than only after the long idle wait.
    /// </summary>
    void RemindOfAMissingPath()
    {
        var isWaiting = !isDecided && movedPlayers < totalPlayers && !Pointer.IsDown;
        waitingTime = isWaiting ? waitingTime + Time.Delta : 0;
        if (waitingTime <= reminderTime)
            return;
        Hint?.Prompt();
        waitingTime = 0;
    }

    /// <summary>Every runner back to its start, keeping its path.</summary>
    public void ResetPlayers()
    {
        remind = false;
        (dunksDone, playersStoped) = (0, 0);
        foreach (var runner in players)
            runner.ResetPlayer();
    }

    public void MovePlayers()
    {
        foreach (var runner in players)
            runner.MovePlayerOnLastPath();
    }

    public void PlayerStopped()
    {
        playersStoped++;
        if (playersStoped == players.Count)
            remind = true;
    }

    /// <summary>A dunk has counted; when all have, the level is won on the next frame, if they all still count.</summary>
    public void DunkDone()
    {
        dunksDone++;
        if (dunksDone == totalPlayers)
            RunAfter(Wait.Seconds(0), () =>
            {
                if (dunksDone == totalPlayers)
                    Pass();
            });
    }

    void Pass()
    {
        if (!Decide())
            return;
        GameConstants.CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_3;
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
        CarController.LevelPassed.Raise();
    }

    public void Fail()
    {
        if (Decide())
            CarController.LevelFailed.Raise();
    }

    /// <summary>A fall while every level is to be passed: it passes at once.</summary>
    public void PassAnyway()
    {
        if (Decide())
            AllLevelWinController.instance?.Star1Win();
    }

    bool Decide()
    {
        if (isDecided)
            return false;
        isDecided = true;
        return true;
    }
}
