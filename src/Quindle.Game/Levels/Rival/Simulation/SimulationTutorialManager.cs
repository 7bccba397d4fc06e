namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>The screens that teach the passing move on its first plays: the pass, the next pass, the camera, the shot.</summary>
public sealed class SimulationTutorialManager : Component
{
    const float ShowDelay = 2;

    public static SimulationTutorialManager? instance { get => field.OrNull(); private set; }

    public required Widget simCanvas { get; init; }
    public required Widget tut1ForPassing { get; init; }
    public required Widget tut2ForPass2nd { get; init; }
    public required Widget tut3ForGoal { get; init; }
    public required Widget tut4Rotation { get; init; }

    /// <summary>Where the pass hands point: the carrier's ball and the marked team mate.</summary>
    public SimulationScreens? Screens { get; init; }

    static bool isFirstPlay => GameConstants.GetSimulationLevelPlay() == 0;

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        if (!isFirstPlay)
            return;
        simCanvas.Show();
        tut1ForPassing.Show();
    }

    protected override void Step()
    {
        if (Screens is null || ShootController.instance is not { mainPlayer.SimulationBall_Instance: { } ball } passes
            || TeamController.instance?.teamPlayers.FirstOrDefault(player => player is { baseParticle.IsShown: true }) is not { } receiver)
            return;
        var camera = passes.simulationCamera;
        Screens.PointPasses(camera.WorldToScreen(ball.Owner.Position).XY,
            camera.WorldToScreen(receiver.Owner.Position + Vector3.Up * 3).XY);
    }

    /// <summary>After each move, the screens of the next; after a miss, the screen that teaches what went wrong.</summary>
    public void Reset()
    {
        if (!isFirstPlay)
            return;
        simCanvas.Show();
        tut2ForPass2nd.Hide();
        tut3ForGoal.Hide();
        if (SimulationScoreManager.instance is { goal: true })
            return;
        switch (SimulationLevelManager.instance?.levelVariant)
        {
            case 0:
                tut4Rotation.Hide();
                Schedule(DelayTut1True, ShowDelay);
                break;
            case 1:
                tut1ForPassing.Hide();
                Schedule(DelayRotTrue, ShowDelay);
                break;
        }
    }

    public void AllTutOff()
    {
        foreach (var screen in (Widget[])[tut1ForPassing, tut2ForPass2nd, tut3ForGoal, tut4Rotation])
            screen.Hide();
    }

    public void DelayTut2On() => Schedule(() => tut2ForPass2nd.Show(), ShowDelay);

    public void DelayTut1True() => tut1ForPassing.Show();

    public void DelayRotTrue() => tut4Rotation.Show();
}
