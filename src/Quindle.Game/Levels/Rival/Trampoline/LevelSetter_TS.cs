using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>Builds one of the race's two layouts, once the level's set-up has chosen it, and switches the court's camera off.</summary>
public sealed class LevelSetter_TS : GenericLevelSetter
{
    public enum Variations_TS { variation1, variation2 }

    const float BuildDelay = 0.35f;

    /// <summary>A layout has been chosen.</summary>
    public static readonly Signal VariationSelected = new();

    public static LevelSetter_TS? instance { get => field.OrNull(); private set; }

    public Variations_TS variation { get; private set; }

    /// <summary>The layout of each variation, in their order.</summary>
    public required IReadOnlyList<Func<SceneObject>> levelVariation { get; init; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled() => VariationSelected.Listen(this, InstantiateLevelVariation);

    protected override void Disabled() => VariationSelected.Forget(this);

    public void SetVariation(Variations_TS levelVariation)
    {
        variation = levelVariation;
        VariationSelected.Raise();
    }

    public void InstantiateLevelVariation()
    {
        if (ReturnLevelVariation() is not { } template)
            return;
        Run(InstantiateLevel(BuildDelay, template));
        GameplayManager.instance?.CameraPivotActivation(false);
    }

    public Func<SceneObject>? ReturnLevelVariation() => variation switch
    {
        Variations_TS.variation1 => levelVariation[0],
        Variations_TS.variation2 => levelVariation[1],
        _ => null,
    };
}
