using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>The chain of pass moves: which variant comes next, the lives, the shown score, and the fades between.</summary>
public sealed class SimulationLevelManager : Component
{
    const float FadeInAfter = 2, FadeInSeconds = 4, FadeOutSeconds = 2, PointsPerGoal = 3;

    public static SimulationLevelManager? instance { get => field.OrNull(); private set; }

    public required TeamController Team { get; init; }
    public required SimulationScreens Screens { get; init; }

    /// <summary>The shooting spots, one for each variant. Each is shown when a runner is sent to it.</summary>
    public required SceneObject[] ShootingSpots { get; init; }

    public int levelVariant { get; set; }
    public int indexOfNextPos { get; set; }
    public int numberOfPasses { get; private set; }
    public int lives { get; set; } = 3;

    /// <summary>Goals scored.</summary>
    public int variantsPass { get; set; }

    public int targetScore { get; } = 43;
    public int currentScore { get; private set; } = 36;

    public SimulationLayout? Layout => levelVariant < SimulationLayout.Variants.Length ? SimulationLayout.Variants[levelVariant] : null;

    /// <summary>The run spots of the current variant; the last is its shooting spot.</summary>
    public IReadOnlyList<Vector3> RunSpots => Layout?.Runs.Select(SimulationLayout.OnFloor).ToArray() ?? [];

    public SceneObject? ShootingSpot => levelVariant < ShootingSpots.Length ? ShootingSpots[levelVariant] : null;

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        Screens.ShowScore(currentScore, targetScore);
        LevelSetter();
    }

    /// <summary>Builds the move of the current variant, or nothing past the last.</summary>
    public void LevelSetter()
    {
        if (ThrowControl.instance is { } shot)
            shot.EnableAccuracyBar(false);
        EnergyBarController.instance?.accuracyAdButton.Hide();
        numberOfPasses = SimulationLayout.PassesOf(levelVariant);
        if (levelVariant == 1 && GameConstants.GetSimulationLevelPlay() == 0)
        {
            SimulationTutorialManager.instance?.tut1ForPassing.Hide();
            SimulationTutorialManager.instance?.tut4Rotation.Show();
        }
        if (Layout is not { } layout)
            return;
        Team.InstantiateTeam(layout);
        CameraRotationController.instance?.SettingFreelookCamInitialPosition();
        Schedule(FaderOut, FadeInAfter);
    }

    /// <summary>A goal's points on the shown score, and the basket of the variant that scored.</summary>
    public void UpdateCurrentScore()
    {
        currentScore += (int)PointsPerGoal;
        Screens.ShowScore(currentScore, targetScore);
        Screens.LightBasket(levelVariant);
    }

    public void FaderIn() => Run(FadeToColor(Screens.Fade, 1, FadeOutSeconds));

    public void FaderOut() => Run(FadeToColor(Screens.Fade, 0, FadeInSeconds));

    /// <summary>Blends an image's opacity to a target over so long.</summary>
    public Routine FadeToColor(Widget image, float targetAlpha, float duration)
    {
        var start = image.Opacity;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            image.Opacity = Maths.Blend(start, targetAlpha, elapsed / duration);
            yield return Wait.NextFrame;
        }
        image.Opacity = targetAlpha;
    }

    /// <summary>Shows the lives on the HUD; it offers no extra life here.</summary>
    public void ShowLives() => HudController.instance?.SetLives(Math.Max(0, lives));
}
