using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>
/// Runs the race as a level: it holds still behind the start screen, shows the hint again after a long idle spell,
/// ranks the figures when one of them scores on its last stage, sends them to the podium, and passes the level only if
/// the player's figure is first.
/// </summary>
public sealed class LevelManager_TS : Component
{
    public const int Third = 0, Second = 1, First = 2;

    const float PassDelay = 0.5f, FailDelay = 2, CeremonyRisesFrom = 0.02f;

    /// <summary>A figure has scored on its last stage.</summary>
    public static readonly Signal OnLevelComplete = new();

    /// <summary>The player's figure came first.</summary>
    public static readonly Signal LevelPassed = new();

    /// <summary>The player's figure came second or third.</summary>
    public static readonly Signal LevelFailed = new();

    bool levelComplete;
    float startTime;

    public static LevelManager_TS? instance { get => field.OrNull(); private set; }

    /// <summary>True from the goal that ends the race; never cleared. Setting it raises <see cref="OnLevelComplete"/>.</summary>
    public bool LevelComplete
    {
        get => levelComplete;
        set
        {
            levelComplete = value;
            if (value)
                OnLevelComplete.Raise();
        }
    }

    /// <summary>The podium's places by rank: third, second, first.</summary>
    public required IReadOnlyList<SceneObject> finalPositions { get; init; }

    /// <summary>The ranks of rival 1, rival 2 and the player, once the race is over: 2 is first.</summary>
    public int[]? playerRanks { get; private set; }

    /// <summary>The start screen with its tap, which is the idle hint too.</summary>
    public required SceneObject canvas { get; init; }

    /// <summary>The dressing round the podium, which rises as the figures go to it.</summary>
    public required SceneObject ceremony { get; init; }

    /// <summary>The dressing of the deck's face, which the climb looks up at and the podium's view cannot see.</summary>
    public required SceneObject finishFace { get; init; }

    /// <summary>How long the camera takes to turn from the climb to the podium.</summary>
    public required float viewTurnSeconds { get; init; }

    public required IReadOnlyList<Hoop> boards { get; init; }

    /// <summary>The trampolines, coloured by the level's look.</summary>
    public required IReadOnlyList<Art.Trampoline> courtPlanes { get; init; }

    /// <summary>The trampolines' padding, by the level's look.</summary>
    static readonly Color[] Pads = [Palette.Sky, Palette.Pink];

    public required LevelSounds sounds { get; init; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        GameplayManager.instance?.BoardsTextureChanger(boards);
        foreach (var plane in courtPlanes)
        {
            if (GameplayManager.VariantOf(trampolineColor) is { } look)
                plane.PadColor = Pads[Math.Clamp(look, 0, Pads.Length - 1)];
        }
        Time.Scale = 1;
        LoadingScreenScript.LoadingDisabled += PauseGame;
        LevelPassed.Listen(this, Confetti);
        OnLevelComplete.Listen(this, AssignFinalPositions);
        Player_TS.ReachedFinalStage.Listen(this, TriggerLevelEndEvents);
        LevelPassed.Listen(this, OnLevelPass);
        LevelFailed.Listen(this, OnLevelFail);
    }

    protected override void Disabled()
    {
        RevertPlayerSettings();
        LoadingScreenScript.LoadingDisabled -= PauseGame;
        LevelPassed.Forget(this);
        OnLevelComplete.Forget(this);
        Player_TS.ReachedFinalStage.Forget(this);
        LevelFailed.Forget(this);
    }

    protected override void Step()
    {
        if (!canvas.IsActive && Stage.Scenes.ActiveName == SceneNames.Gameplay && Player_TS.instance is { } player)
            player.touchControl = true;
        if (MenuHandler.instance?.LoadingMenu.IsShown != true && (Pointer.IsDown || Pointer.Released))
            startTime = Time.Now;
        if (IsOneMinutePassed() && EndScreensAllowHint())
            canvas.Show();
    }

    static bool EndScreensAllowHint() =>
        MenuHandler.instance is not { LevelSuccessMenu: { } success } || LevelCompleteMenu.Instance is not { } complete
            || !success.IsActive && !complete.LevelEndBallReward.IsActive;

    /// <summary>Holds the race still, unless it is over.</summary>
    public void PauseGame()
    {
        if (!levelComplete)
            Time.Scale = 0;
    }

    /// <summary>Lets the race run: what the start screen's tap does.</summary>
    public void ChangePlayerSettings() => Time.Scale = 1;

    public void RevertPlayerSettings() => Time.Scale = _levelType_Status == LevelType_Status.trampolinestages ? 1 : timeScale;

    public bool IsOneMinutePassed() => Time.Now - startTime >= timerForTUT;

    /// <summary>Ranks the figures by their stages and sends each to its place on the podium.</summary>
    public void AssignFinalPositions()
    {
        var rivals = OpponentsManager.instance!.opponents;
        var player = Player_TS.instance!;
        StageRacer[] racers = [rivals[0], rivals[1], player];
        playerRanks = RanksOf([.. racers.Select(racer => (racer.currentStage, racer.first))], Random);
        Log.Info($"The race is over: rival 1 ranks {playerRanks[0]}, rival 2 {playerRanks[1]}, the player {playerRanks[2]}.");
        for (var i = 0; i < racers.Length; i++)
        {
            racers[i].currentPos = racers[i].stages[^1];
            racers[i].nextPos = finalPositions[playerRanks[i]];
            // The winner cheers on the podium, the second stands by, and the third hangs its head.
            racers[i].anim.SetFloat(StageRacer.Place, playerRanks[i]);
        }
        player.MoveToNext = true;
        foreach (var rival in rivals)
            rival.MoveToNext = true;
        // It rises from the deck as the camera turns, rather than springing up in the view of the last stage.
        ceremony.LocalScale = new(1, CeremonyRisesFrom, 1);
        ceremony.Show();
        ceremony.ScaleTo(Vector3.One, viewTurnSeconds, Ease.OutBack);
        player.CMCams[^1].Show();
        RunAfter(Wait.Seconds(viewTurnSeconds), PutAwayTheClimb);
    }

    /// <summary>
    /// Once the camera has turned to the podium, the deck's face and the hoops, which only the climb's views saw, are
    /// not drawn any more: behind the deck they would still cost the podium's view their triangles.
    /// </summary>
    void PutAwayTheClimb()
    {
        finishFace.Hide();
        foreach (var board in boards)
            board.Owner.Hide();
    }

    /// <summary>
    /// Each figure's stage, one lower for one that did not win from above the second stage; of two that tie, the one
    /// earlier in the order is given the rank that is left.
    /// </summary>
    public static int[] RanksOf(IReadOnlyList<(int Stage, bool IsFirst)> racers, SeededRandom random)
    {
        var ranks = racers.Select(racer => racer.Stage - (!racer.IsFirst && racer.Stage > 1 ? 1 : 0)).ToArray();
        if (ranks.Distinct().Count() == ranks.Length)
            return ranks;
        for (var i = 0; i < ranks.Length; i++)
        {
            if (ranks[i] == First)
                continue;
            // Drawing again until the value is not taken yet is drawing among those that are free.
            var free = Enumerable.Range(Third, First).Where(rank => !ranks.Contains(rank)).ToArray();
            if (free.Length == 0)
                continue;
            ranks[i] = free[random.Range(0, free.Length)];
            if (ranks.Distinct().Count() == ranks.Length)
                break;
        }
        return ranks;
    }

    /// <summary>The player's figure has landed on the podium.</summary>
    public void TriggerLevelEndEvents()
    {
        if (playerRanks?[2] == First)
            RunAfter(Wait.Seconds(PassDelay), LevelPassed.Raise);
        else
            RunAfter(Wait.Seconds(FailDelay), LevelFailed.Raise);
    }

    public void OnLevelPass() => Log.Info("Level passed");

    public void OnLevelFail()
    {
        if (passAllLevels == 1)
            return;
        LevelEndCelebrationManager.instance?.GameLost();
    }

    void Confetti() => GameplayManager.instance?.Shower2DConfetti();
}
