namespace Quindle.Game.Ui;

/// <summary>Moves its object between the local positions that two markers have when it is created.</summary>
public class TransitionMoveCUSTOM : BaseTween
{
    public required SceneObject _from { get; init; }

    /// <summary>With none, it goes to <see cref="BaseTween.to"/>.</summary>
    public SceneObject? _to { get; init; }

    protected override void Created() => (from, to) = (_from.LocalPosition, _to?.LocalPosition ?? to);

    protected override void Apply(Vector3 value) => Owner.LocalPosition = value;
}
