/*
 * Adds the trophy ceremony to the win that finishes the career. DelayGameWon first schedules the
 * end step and puts the figure on the floor, then calls TrophyWon to record the trophy and
 * PlayCutscene_TrophyWon to start the cutscene. Once that has stopped, DisableCutscene clears the
 * set away and returns the figure to its celebration.
 */
namespace Quindle.Game.Gameplay;

// A trophy ceremony. The gameplay scene has none, so its parts are optional.
public sealed partial class LevelEndCelebrationManager
{
    const float TrophySkipDelay = 6;

    public Cutscene? playableDirector { get; init; }
    public SceneObject? LevelEndTimelineObject { get; init; }
    public SceneObject? TimelineMainCamera { get; init; }
    public SceneObject? SkipButtonTrophyCutscene { get; init; }
    public SceneObject? GoalkeeperObj { get; init; }
    public IReadOnlyList<VirtualCamera> VirtualCameraArray { get; init; } = [];

    public void TrophyWon()
    {
        SkipButton.Hide();
        // The end step comes 8 seconds after it was scheduled and hides this button again, so the
        // button stands for about 2 seconds.
        RunAfter(Wait.Seconds(TrophySkipDelay), () => SkipButtonTrophyCutscene?.Show());
        Screen.Show();
        GameConstants.SetTrophyUnlockedNumber(GameConstants.GetTrophyUnlockedNumber() + 1);
        GameConstants.SetSeasonCompleted("Yes");
    }

    public void PlayCutscene_TrophyWon()
    {
        playableDirector?.Owner.Show();
        playableDirector?.Play();
    }

    public void SetCharacter(string characterType, SceneObject character) => playableDirector?.Bind(characterType, character);

    /// <summary>For when a cutscene has stopped: if it is the ceremony, the figure goes back to celebrating.</summary>
    public void DisableCutscene(Cutscene director)
    {
        if (director != playableDirector)
            return;
        SceneObject?[] ceremony = [SkipButtonTrophyCutscene, director.Owner, LevelEndTimelineObject, TimelineMainCamera];
        foreach (var part in ceremony.Concat(VirtualCameraArray.Select(camera => camera.Owner)))
            part?.Hide();
        PlayerObj.Unparent();
        PlayerObj.Show();
        GoalkeeperObj?.Show();
        RunAfter(Wait.NextFrame, () =>
        {
            // On the finale TakeTheFloor has saved the controller already. Overwriting it here
            // would save the celebration instead, and ApplyOrginalAnimator could not bring back
            // play.
            playController ??= PlayerAnimator.Controller;
            Play(PlayerAnimator, ChosenCelebration());
        });
    }
}
