namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>Lights a basket up once a ball has dropped through it.</summary>
public sealed class BasketLook : Component
{
    public required MeshRenderer ringMat { get; init; }

    public required MeshRenderer holderMat { get; init; }

    public required Material ringNewMat { get; init; }

    public required Material holderNewMat { get; init; }

    public void ChangeBasketMat() => (ringMat.Material, holderMat.Material) = (ringNewMat, holderNewMat);
}
