namespace Quindle.Game.Ui;

/// <summary>Opens the profile on its statistics, freshly read.</summary>
public sealed class PlayerProfilePanel : Component
{
    protected override void Enabled()
    {
        PlayerProfile.instance?.ActiveNamePanel(0);
        PlayerProfile.instance?.SetPlayerInfo();
    }
}
