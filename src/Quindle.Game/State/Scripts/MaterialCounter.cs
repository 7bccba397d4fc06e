namespace Quindle.Game.State;

/// <summary>Logs how many materials are in use, for finding copies that pile up.</summary>
public sealed class MaterialCounter : Component
{
    public const string messageByDefault = "Materials Count:";

    public Key keyPrint { get; init; } = Key.Q;
    public bool isPrintedOnDestroy { get; init; } = true;

    public static void Print(string messagge = messageByDefault) => GameHost.Stage.Log.Info($"{messagge} {Count()}");

    /// <summary>The different materials of the stage's meshes, hidden ones too.</summary>
    public static int Count() => new[] { GameHost.Stage.Scene, GameHost.Stage.Persistent, GameHost.Stage.Overlay }
        .SelectMany(root => root.FindBelow<MeshRenderer>(includeHidden: true))
        .SelectMany(renderer => renderer.Materials)
        .Distinct()
        .Count();

    protected override void Step()
    {
        if (Stage.Keyboard.Pressed(keyPrint))
            Print();
    }

    protected override void Destroyed()
    {
        if (isPrintedOnDestroy)
            Print();
    }
}
