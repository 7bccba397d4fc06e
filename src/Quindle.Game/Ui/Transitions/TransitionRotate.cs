using Quindle.Game.Gameplay;

namespace Quindle.Game.Ui;

/// <summary>Swings the punching bag between two sets of world angles, and gives it its colour.</summary>
public sealed class TransitionRotate : BaseTween
{
    public Vector3 _from { get => from; init => from = value; }
    public Vector3 _to { get => to; init => to = value; }
    public bool useDelayInLoop { get; init; }

    protected override bool RestsBetweenRuns => useDelayInLoop;

    public void resetAlphaToBegin() => resetPositionToBegin();

    public void resetAlphaToEnd() => resetPositionToEnd();

    protected override void Enabled()
    {
        base.Enabled();
        GameplayManager.instance?.PropsTextureChange("PunchingBag", Owner);
    }

    protected override void Apply(Vector3 value) => Owner.Angles = value;

    protected override void Rest(Vector3 value) => Owner.LocalAngles = value;
}
