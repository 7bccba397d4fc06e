using Quindle.Game.Gameplay;

namespace Quindle.Game.Economy.Customisation;

/// <summary>Gives backboards the colour that the remote level look asks for.</summary>
public sealed class PanelChanger : Component
{
    public required IReadOnlyList<Hoop> boards { get; init; }

    protected override void Start() => GameplayManager.instance?.BoardsTextureChanger(boards);
}

/// <summary>Keeps a material on its object, whatever else dresses that object.</summary>
public sealed class PropsChangerForBowlingMachine : Component
{
    public required Material mat { get; init; }

    protected override void Step() => Owner.Get<MeshRenderer>().Material = mat;
}

/// <summary>Keeps its ball in the shape of the player's, if that was one of the odd objects when it started.</summary>
public sealed class PropsChangerForThrowingBall : Component
{
    const int FirstProp = 16;

    int index;

    protected override void Start() => index = Catalogue.Balls.Current;

    protected override void Step()
    {
        if (index >= FirstProp)
            Owner.Get<BallRenderer>().Look = BallLooks.All[index];
    }
}
