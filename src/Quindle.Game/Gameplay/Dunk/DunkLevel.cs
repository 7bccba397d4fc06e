using Quindle.Game.Services;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay.Dunk;

/// <summary>Three dunks in a row, with no ball to shoot; their points are paid in coins. It cannot be lost.</summary>
public sealed class DunkLevel : LevelType
{
    /// <summary>The lead-in before the first dunk, as before each of the others.</summary>
    public const float LeadIn = 1.5f;

    /// <summary>The HUD has set itself up by then, and the words that it shows can be changed.</summary>
    const float HudSettles = 0.3f;

    public override CourtUse Court => CourtUse.Shooter;

    public override LevelDetails Row => DunkLevelDetailSetter.Row(base.Row!);

    public override HudLayout Hud => new() { Stars = true, Counter = HudCounter.Shots };

    public override bool OffersExtraLife => false;

    /// <summary>The camera stays on the spot that the shooter's rig starts on, which faces the hoop.</summary>
    protected internal override void Open()
    {
        Hub.StartScorekeeper();
        if (HudController.instance is { } hud)
            hud.Run(hud.StartDunkTimeline());
        Hub.EnableHeaderButtons(true);
        RunAfter(Wait.Seconds(HudSettles), () => DunkLevelDetailSetter.Instance?.SetHudTexts());
    }

    /// <summary>The mode hands out no ball, so no shot is answered; its start is reported as a round of dunks.</summary>
    protected internal override void Bind() => AnalyticsCallingManager.instance?.AnalyticsCallingLevelStart();
}
