/*
 * Holds the two layouts and puts up the one for the chosen design. SetVariation stores the choice
 * and raises a static signal, which an enabled setter answers by changing the player settings,
 * starting the delayed build and switching the camera pivot off. Disabling it stops the listening
 * and puts the time scale back to 1.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>Builds the layout that the level's design asks for, a moment after the set-up, at the game's own pace.</summary>
public sealed class RollNDunkLevelSetter : GenericLevelSetter
{
    const float BuildDelay = 0.35f;

    public enum Variations_RollNDunk { variation1, variation2 }

    public static readonly Signal VariationSelected = new();

    public static RollNDunkLevelSetter? instance { get; private set; }

    public Variations_RollNDunk variation { get; private set; }

    /// <summary>The two layouts, by the value of <see cref="Variations_RollNDunk"/>.</summary>
    public required IReadOnlyList<Func<SceneObject>> levelVariation { get; init; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        // Only the setter that holds the slot empties it, so the end of a second one leaves the
        // first in place.
        if (instance == this)
            instance = null;
    }

    protected override void Enabled() => VariationSelected.Listen(this, InstantiateLevelVariation);

    protected override void Disabled()
    {
        VariationSelected.Forget(this);
        ResetPlayerSettings();
    }

    public void SetVariation(Variations_RollNDunk levelVariation)
    {
        // Stored before the signal goes out, because the listener picks its layout from this
        // field.
        variation = levelVariation;
        VariationSelected.Raise();
    }

    /// <summary>The layout of the stored variation.</summary>
    public Func<SceneObject>? ReturnLevelVariation() => variation switch
    {
        Variations_RollNDunk.variation1 => levelVariation[0],
        Variations_RollNDunk.variation2 => levelVariation[1],
        _ => null,
    };

    public void ChangePlayerSettings() => GameplayManager.instance?.ChangePlayerSettings(1);

    public void ResetPlayerSettings() => Time.Scale = 1;

    void InstantiateLevelVariation()
    {
        // The signal is static and carries no level, so under another level type the setter leaves
        // settings, layout and camera alone.
        if (GameConstants._levelType_Status != GameConstants.LevelType_Status.rollNdunk)
            return;
        ChangePlayerSettings();
        if (ReturnLevelVariation() is { } layout)
            Run(InstantiateLevel(BuildDelay, layout));
        GameplayManager.instance?.CameraPivotActivation(false);
    }
}
