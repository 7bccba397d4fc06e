/*
 * Stages one injury when the level is set up: it frames the camera, lays the hurt figure on the
 * table, hangs a treatment tool from the camera and picks the sore spot. InjuryLevel writes
 * _injuryLevelType first and then calls SetInjuryLevelAccordingType, which clears the last setup
 * before it builds the next. The tool is handed to InjuryLevelGameplayController, which moves it
 * with the finger, while the idle hint points at currentHealingObject.
 */
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>Puts the camera, the hurt figure, the treatment tool and the sore spot of the level's injury in place.</summary>
public sealed class InjuryLevelDetailSetter : Component
{
    const float SprayScale = 2, MassagerScale = 1.5f;

    public static InjuryLevelDetailSetter? instance { get => field.OrNull(); private set; }

    public SceneObject? injuryGameobjectInstance { get; init; }
    public IReadOnlyList<SceneObject> injuryPropInstanceArray { get; private set; } = [];
    public required SceneObject injuryGameobjectParent { get; init; }
    public required Func<SceneObject> spray { get; init; }
    public required Func<SceneObject> massagerProp { get; init; }
    public required SceneObject sprayObjectPosition { get; init; }
    public required SceneObject hammarObjectPosition { get; init; }
    public required SceneObject InjuryLevelCameraPosition_LegInjury { get; init; }
    public required SceneObject InjuryLevelCameraPosition_LegInjury2 { get; init; }
    public required SceneObject InjuryLevelCameraPosition_BackInjury { get; init; }
    public required SceneObject Camera { get; init; }
    public required SceneObject InjuryLevelPlayerPosition_LegInjury { get; init; }
    public required SceneObject InjuryLevelPlayerPosition_LegInjury2 { get; init; }
    public required SceneObject InjuryLevelPlayerPosition_BackInjury { get; init; }
    public required SceneObject HealingArea_LegInjury { get; init; }
    public required SceneObject HealingArea_LegInjury2 { get; init; }
    public required SceneObject HealingArea_BackInjury { get; init; }

    public SceneObject? currentHealingObject { get; private set; }

    /// <summary>The hurt figure.</summary>
    public SceneObject? Player { get; private set; }

    SceneObject[] HealingAreas => [HealingArea_LegInjury, HealingArea_LegInjury2, HealingArea_BackInjury];

    /// <summary>
    /// Reads the global level and injury types, so both must be set before the call. The clearing
    /// comes first, even when the level turns out not to be an injury, so a repeated call leaves no
    /// second tool under the camera.
    /// </summary>
    public void SetInjuryLevelAccordingType()
    {
        InjuryGameobjectInstanceDestroyer();
        if (_levelType_Status != LevelType_Status.injury)
            return;

        // One row per injury keeps camera, figure, animation, tool and sore spot matched; a back
        // injury, for example, gets the massager at scale 1.5 and the BackInjury state.
        var (camera, figure, state, tool, toolPoint, toolScale, area) = _injuryLevelType switch
        {
            InjuryLevelType.legInjury => (InjuryLevelCameraPosition_LegInjury, InjuryLevelPlayerPosition_LegInjury,
                InjuryMoves.LegBreak, spray, sprayObjectPosition, SprayScale, HealingArea_LegInjury),
            InjuryLevelType.legInjury2 => (InjuryLevelCameraPosition_LegInjury2, InjuryLevelPlayerPosition_LegInjury2,
                InjuryMoves.LegInjury2, spray, sprayObjectPosition, SprayScale, HealingArea_LegInjury2),
            InjuryLevelType.backInjury => (InjuryLevelCameraPosition_BackInjury, InjuryLevelPlayerPosition_BackInjury,
                InjuryMoves.BackInjury, massagerProp, hammarObjectPosition, MassagerScale, HealingArea_BackInjury),
            _ => default,
        };
        // An injury type without a row yields a tuple of nulls, so nothing is placed.
        if (camera is null)
            return;

        StoryPlacement.PlaceCamera(Camera, injuryGameobjectParent, camera);
        Player = StoryPlacement.PlaceFigure(injuryGameobjectParent, figure, isPlacedByWorld: false);
        if (Player?.Find<Figure>()?.Animator is { } animator)
        {
            animator.Controller = InjuryMoves.Controller;
            // No fade and a start at zero make the figure begin at the first pose of its lead-in,
            // which then passes to the looping hurt state.
            animator.Play(state, fade: 0, from: 0);
        }

        // As a child of the camera, the tool takes its pose in camera space.
        var prop = Camera.AddChild(tool());
        (prop.LocalPosition, prop.LocalRotation, prop.LocalScale) =
            (toolPoint.LocalPosition, toolPoint.LocalRotation, new(toolScale));
        injuryPropInstanceArray = [prop];
        // Until this is set, the controller's Step returns early and ignores the finger.
        InjuryLevelGameplayController.instance?.propGameobject = prop;
        prop.Hide();
        currentHealingObject = area;
    }

    public void InjuryGameobjectInstanceDestroyer()
    {
        foreach (var area in HealingAreas)
            area.Hide();
        injuryGameobjectInstance?.Destroy();
        foreach (var prop in injuryPropInstanceArray)
            prop.Destroy();
        // Emptied so that a later call does not destroy the same tool again.
        injuryPropInstanceArray = [];
    }

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        if (_levelType_Status != LevelType_Status.injury)
            injuryGameobjectParent.Hide();
        foreach (var area in HealingAreas)
            area.Hide();
    }
}
