using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

/// <summary>
/// Starts the running scene over, for a control to call. The first level, before its first point has counted, teaches
/// its shot again from the start. Its own object only carries it, and is switched off at once.
/// </summary>
public sealed class ReloadScene : Component
{
    public void Reload()
    {
        if (levelSelected == 1 && _levelType_Status == LevelType_Status.normal && getFirstTutorial() == 0)
            TutorialGameplayController.instance?.Reset();
        Stage.Scenes.Load(Stage.Scenes.ActiveIndex);
    }

    protected override void Enabled() => Owner.Hide();
}
