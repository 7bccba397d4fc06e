/*
 * Fills two arrays of five slots from a layout, then marks one team mate as the carrier and hands
 * it the ball maker. The score manager's Delay calls Reset before the next move is set up, as
 * building over full slots would lose track of figures still in the scene. After Reset the slots
 * are null until the next build, so readers must test them.
 */
namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>Builds the five team mates and five defenders of a move, removes them after it, and names the carrier.</summary>
public sealed class TeamController : Component
{
    public const int Size = 5;

    public static TeamController? instance { get => field.OrNull(); private set; }

    public required Func<SimulationPlayerAnimationController> playerPrefab { get; init; }
    public required Func<SimulationDefenderController> opponentPrefab { get; init; }

    /// <summary>Makes a pass ball.</summary>
    public required Func<BezierFollowScript> ball { get; init; }

    public SimulationPlayerAnimationController?[] teamPlayers { get; } = new SimulationPlayerAnimationController?[Size];
    public SimulationDefenderController?[] opponentPlayers { get; } = new SimulationDefenderController?[Size];

    public int mainPlayerIndex { get; init; }

    protected override void Created() => instance ??= this;

    /// <summary>
    /// Reads entries 0 to 4 of both Team and Defenders, so the layout needs at least five of each.
    /// </summary>
    public void InstantiateTeam(SimulationLayout layout)
    {
        for (var i = 0; i < Size; i++)
        {
            var player = playerPrefab();
            Owner.AddChild(player.Owner).At(SimulationLayout.OnFloor(layout.Team[i]));
            Steering.Face(player.Owner, Court.UnderRing);
            teamPlayers[i] = player;

            var opponent = opponentPrefab();
            Owner.AddChild(opponent.Owner).At(SimulationLayout.OnFloor(layout.Defenders[i]));
            opponentPlayers[i] = opponent;
        }
        // Comes after the loop, since an empty slot makes this call return without naming a
        // carrier.
        SettingMainPlayer(mainPlayerIndex);
    }

    public void SettingMainPlayer(int index)
    {
        if (teamPlayers[index] is not { } carrier)
            return;
        ShootController.instance?.mainPlayer = carrier;
        carrier.mainPlayer = true;
        // Hands over the maker itself; no ball is made here.
        carrier.SimulationBall = ball;
    }

    public void Reset()
    {
        for (var i = 0; i < Size; i++)
        {
            teamPlayers[i]?.Owner.Destroy();
            opponentPlayers[i]?.Owner.Destroy();
            (teamPlayers[i], opponentPlayers[i]) = (null, null);
        }
        CameraRotationController.instance?.TakeBackView();
    }
}
