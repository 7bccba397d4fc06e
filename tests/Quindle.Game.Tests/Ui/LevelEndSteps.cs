using Quindle.Game.Gameplay;

namespace Quindle.Game.Tests.Ui;

/// <summary>Short cuts to the screens at the end of a level.</summary>
static class LevelEndSteps
{
    /// <summary>A plain shooting level whose level-complete screen stays open.</summary>
    public const int PlainLevel = 20;

    extension(Playthrough game)
    {
        public void Enter(int level = PlainLevel)
        {
            game.StartInLevel(level);
            game.UntilPlayable();
        }

        public void UntilPlayable()
        {
            game.Until(IsPlayable, "a level to play");

            bool IsPlayable() =>
                !game.Dismiss() && game.FindButton("Pause") is not null && game.Stage.Time.Scale > 0
                && GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.none;
        }

        public void Win(int stars = 3)
        {
            GameplayManager.instance!.Win(stars);
            game.Until("LEVEL COMPLETE!");
        }

        public void Lose()
        {
            GameplayManager.instance!.LevelFailed();
            game.Until("NICE TRY!");
        }

        /// <summary>Stores a reward bar that the next win fills.</summary>
        public void BeDueAReward(string kind)
        {
            game.Stage.Settings.SetFloat("RewardProgressBar", 0.75f);
            game.Stage.Settings.SetText("RewardType", kind);
        }

        public void WatchAdOf(string button)
        {
            game.Tap(button);
            game.WatchAd();
        }
    }
}
