using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay.Dunk;

/// <summary>The dunk mode's targets and coins, which pay its end screen, and its words on the HUD.</summary>
public sealed class DunkLevelDetailSetter : Component
{
    /// <summary>What a round of dunks that reaches no target pays.</summary>
    public const int ConsolationCoins = 50;

    static readonly (int Target, int Coins)[] Table = [(6, 150), (9, 300), (15, 500)];

    public static DunkLevelDetailSetter? Instance { get => field.OrNull(); private set; }

    public int targetScore1 { get; private set; } = Table[0].Target;
    public int targetScore2 { get; private set; } = Table[1].Target;
    public int targetScore3 { get; private set; } = Table[2].Target;
    public int rewardCoins1 { get; private set; } = Table[0].Coins;
    public int rewardCoins2 { get; private set; } = Table[1].Coins;
    public int rewardCoins3 { get; private set; } = Table[2].Coins;

    /// <summary>The dunk mode's row of the level table: its targets and coins; the rest stays as it was.</summary>
    public static LevelDetails Row(LevelDetails previous) => previous with
    {
        ScoreTarget_1 = Table[0].Target,
        ScoreTarget_2 = Table[1].Target,
        ScoreTarget_3 = Table[2].Target,
        coinsEarned_1 = Table[0].Coins,
        coinsEarned_2 = Table[1].Coins,
        coinsEarned_3 = Table[2].Coins,
    };

    /// <summary>The coins that a score earns: the best target that it reaches, or the consolation below the first.</summary>
    public int CoinsFor(int score) =>
        score >= targetScore3 ? rewardCoins3
        : score >= targetScore2 ? rewardCoins2
        : score < targetScore1 ? ConsolationCoins
        : rewardCoins1;

    /// <summary>The upper bar names the mode, and its counter holds the dunks that are left.</summary>
    public void SetHudTexts()
    {
        if (HudController.instance is not { } hud)
            return;
        hud.levelText.Text = "DUNKS";
        hud.levelNumberText.Hide();
        hud.KickPanel.Label.SetNumber(GameConstants.GetDunksForDunkMode(), "×{0}");
    }

    protected override void Created() => Instance ??= this;
}
