namespace Quindle.Game.Ui;

/// <summary>Moves the injury level's pointer to the spot that hurts in this level.</summary>
public sealed class Tutorial_InjuryLevelScript : TransitionMoveCUSTOM
{
    /// <summary>One for each kind of injury, in their order.</summary>
    public required IReadOnlyList<SceneObject> moveToPointArray { get; init; }

    protected override void Created()
    {
        var chosen = moveToPointArray.ElementAtOrDefault((int)GameConstants._injuryLevelType);
        foreach (var point in moveToPointArray)
            point.IsShown = point == chosen;
        if (chosen is not null)
            (from, to) = (_from.LocalPosition, chosen.LocalPosition);
    }
}
