namespace Quindle.Game.Ui;

/// <summary>Swings its object between two sets of world angles.</summary>
public sealed class TransitionRotate : BaseTween
{
    public Vector3 _from { get => from; init => from = value; }
    public Vector3 _to { get => to; init => to = value; }
    public bool useDelayInLoop { get; init; }

    /// <summary>
    /// Run each time that it is shown: how the training level gives its punching bag the look's colour.
    /// </summary>
    public Action<SceneObject>? Paint { get; init; }

    protected override bool RestsBetweenRuns => useDelayInLoop;

    public void resetAlphaToBegin() => resetPositionToBegin();

    public void resetAlphaToEnd() => resetPositionToEnd();

    protected override void Enabled()
    {
        base.Enabled();
        Paint?.Invoke(Owner);
    }

    protected override void Apply(Vector3 value) => Owner.Angles = value;

    protected override void Rest(Vector3 value) => Owner.LocalAngles = value;
}
