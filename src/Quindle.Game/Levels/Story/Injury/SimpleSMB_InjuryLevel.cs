using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>Opens an injury level once the figure lies hurt: the tutorial, the input and the clock, the tool and the sore spot.</summary>
sealed class SimpleSMB_InjuryLevel : StateBehaviour
{
    protected override void Entered(Animator animator)
    {
        TutorialGameplayController.instance?.TurnOn_InjuryGameplayTutorial();
        GameConstants.EnableTouchControl_InjuryLevel = true;
        InjuryLevelGameplayController.instance?.propGameobject?.Show();
        InjuryLevelDetailSetter.instance?.currentHealingObject?.Show();
    }
}
