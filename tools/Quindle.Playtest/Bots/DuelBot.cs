using Quindle.Game.Modes.Versus;
using Quindle.Game.Ui;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays the arcade duel as it plays the machine: it flicks the front ball of the tray at the hoop. To lose, it leaves
/// its balls alone and the rival gets to 30. The duel ends on its own result screen, which says who won.
/// </summary>
public sealed class DuelBot : ArcadeBot
{
    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.arcademultiplayer];

    public override float Patience => 240;

    public override bool CanLose => true;

    /// <summary>The duel is reached from the menus or an offer, never as a career level.</summary>
    public override IEnumerable<int> Samples => [];

    /// <summary>The rival does not wait: the next ball is picked as soon as the last one has gone.</summary>
    protected override float AfterThrow => 0.35f;

    /// <summary>What the result's ribbon says.</summary>
    public override Result? Verdict() =>
        MenuHandler.instance?.ArcadeMultiplayerEndScreen is not { IsShown: true } screen ? null
        : screen.Get<MultiplayerGameOverMenuHandler>().Title.Label.Text == "YOU WIN!" ? Result.Pass
        : Result.Fail;
}
