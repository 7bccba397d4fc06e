/*
 * Assembles the object tree of a level under the given root in one pass. Build makes the level for
 * the current status, then the court, shooter, screens, effects and hub, and lets the level add
 * its own objects at the end. Later steps use what earlier ones return, such as the hoop's stand
 * and the camera pivot, so statements can't be reordered freely.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Startup;

/// <summary>Scene 2: the court, the core's components, and the objects of the chosen level's type.</summary>
static class GameplayScene
{
    /// <summary>The table starts before all else, and the hub after all else.</summary>
    const int TableStart = -20, HubStart = 100;

    public static void Build(SceneObject root)
    {
        // Create throws for a kind that has no arm in its switch, so a new level type needs its
        // class there before this scene can open with it.
        var level = LevelTypes.Create(GameConstants._levelType_Status);
        level.Join(root);

        var court = root.AddChild("Court");
        var venue = court.AddChild(VenueOf(level));
        court.AddChild(ScoringHoop.Floor());
        var scoringHoop = court.AddChild(ScoringHoop.Create());
        var spots = root.AddChild(ShooterScene.Create(scoringHoop)).Owner.Get<CameraAngleChangeAfterShot>();
        var (hoop, pivot, camera) = (scoringHoop.Stand, spots.MainCameraPivot, spots.MainCamera);
        root.AddChild(HurdleScene.Create(spots, hoop));

        var hud = root.AddChild(HudScreen.Create());
        root.AddChild(TutorialScreens.Build());
        root.AddChild("Opening").Add(new TimelineCutscene
        {
            MainCamera = camera,
            HudPanels = [hud.KickPanel.Owner, hud.gameplayCanvasesParent.Owner],
            CustomizationButton = hud.CustomizationOnScreenButton.Owner,
        });

        // The out variables pass these captions on to the resumption and the hub below, so the
        // canvas must be built before both. The multiplier isn't hidden like the other two, but
        // its text starts empty.
        root.AddChild(new Canvas("Level captions", Layers.Hints).With(
            Skin.Text("", TextStyles.Title.Sized(130)).At(0, 300).Hidden().As(out var levelNumber),
            Skin.Text("", TextStyles.Score).At(0, 450).As(out var multiplier),
            Skin.Text("", TextStyles.Cheer.Sized(150)).At(0, 200).Hidden().As(out var getReady)));
        root.AddChild("Resumption").Add(new PlayResumption { Caption = getReady });

        root.AddChild("Services").With(new ShowAdsGameover(), new AnalyticsCallingManager());
        root.AddChild("Level table").Add(new LevelDetailSetterController { Level = level, StartOrder = TableStart });
        root.AddChild(CelebrationScene.Create(spots.Owner.Get<ShotApplause>().Shouts));
        root.AddChild(EffectsScene.Create());
        root.AddChild(DunkScene.Create(pivot, scoringHoop.Stand.Net).Owner);
        root.AddChild("Lighting").Add(new LightingManager { light1 = root.AddChild("Fill light").With(new ExtraLight(0.03f)) });
        // The rack's place is relative to the pivot, so the pivot's height is taken off to put it
        // at floor level: with the floor at 0 and the pivot at 2, its local height is -2.
        root.AddChild("Hub").With(new AllLevelWinController(), new GameplayManager
        {
            Level = level,
            environment = court,
            Venue = venue,
            Hoop = hoop,
            mainCamera = pivot,
            MainCamera = camera,
            BallStand = pivot.AddChild(BallRack.Create()).At(-5.7f, Court.FloorY - pivot.Position.Y, 13.5f).Turned(0, -35, 0),
            levelno = levelNumber,
            levelNumberPanel = levelNumber.Owner,
            scoreMultiplier = multiplier,
            StartOrder = HubStart,
        });
        level.BuildInto(root);
    }

    /// <summary>The venue that the level opens in, built once: the hub only confirms it.</summary>
    static Venue VenueOf(LevelType level)
    {
        // A design without a row in the table gets environment 0, and the check keeps the lookup
        // from meeting a missing key.
        var environment = LevelTable.Has(LevelType.Design) ? LevelTable.Rows[LevelType.Design].EnvironmentNumber : 0;
        var (kind, look) = GameplayManager.VenueOf(environment, VenueKind.Street, look: 0);
        return Venue.Create(kind, look);
    }
}
