using System.Text;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>Whether a hand-built piece may be laid where an easy one is wanted.</summary>
public sealed class LevelPieceType : Component
{
    public bool IsEasy { get; init; }
}

/// <summary>
/// Writes the track file from pieces built by hand: each has children "LevelStart", "LevelEnd", "Spikes", "Holes",
/// "Portals" and "Diamonds", and only the elements that are switched on are written.
/// </summary>
public sealed class GenerateLevelJson : Component
{
    public IReadOnlyList<SceneObject> levelPieces { get; init; } = [];

    public string GenerateJson()
    {
        var text = new StringBuilder("{\n\t\"LevelPieces\": [");
        for (var i = 0; i < levelPieces.Count; i++)
        {
            var piece = levelPieces[i];
            text.Append(i == 0 ? "\n" : ",\n").Append("\t\t{\n");
            text.Append($"\t\t\t\"IsEasyPiece\": {(piece.Get<LevelPieceType>().IsEasy ? "True" : "False")},\n");
            text.Append($"\t\t\t\"LevelStartPosition\": {LevelJsonLoader.Number(Child(piece, "LevelStart").LocalPosition.Z)},\n");
            text.Append($"\t\t\t\"LevelEndPosition\": {LevelJsonLoader.Number(Child(piece, "LevelEnd").LocalPosition.Z)},\n");
            var groups = new[] { "Spikes", "Holes", "Portals", "Diamonds" };
            for (var g = 0; g < groups.Length; g++)
            {
                var entries = Child(piece, groups[g]).Children.Where(child => child.IsShown)
                    .Select(child => Entry(child, withScale: groups[g] == "Holes"));
                text.Append($"\t\t\t\"{groups[g]}\": [").AppendJoin(", ", entries).Append(g < groups.Length - 1 ? "],\n" : "]\n");
            }
            text.Append("\t\t}");
        }
        return text.Append(levelPieces.Count > 0 ? "\n\t]\n}" : "]\n}").ToString();
    }

    static SceneObject Child(SceneObject piece, string name) => piece.Children.First(child => child.Name == name);

    static string Entry(SceneObject element, bool withScale)
    {
        var entry = $"{{\"Position\": {Pair(element.LocalPosition.X, element.LocalPosition.Z)}";
        return (withScale ? entry + $", \"Scale\": {Pair(element.LocalScale.X, element.LocalScale.Z)}" : entry) + "}";
    }

    static string Pair(float x, float z) => $"{{\"x\": {LevelJsonLoader.Number(x)}, \"z\": {LevelJsonLoader.Number(z)}}}";
}

/// <summary>Sways an interface element from side to side, in real time, so that it moves while the game is paused.</summary>
public sealed class SinMove : Component
{
    public float speedMultiplier { get; init; } = 1;

    /// <summary>Half the swing, in interface units.</summary>
    public float xOffset { get; init; } = 20;

    public float alpha { get; private set; } = -MathF.PI / 2;

    protected override void Step()
    {
        Owner.SetX(MathF.Sin(alpha) * xOffset);
        alpha += Time.RealDelta * speedMultiplier;
    }
}

/// <summary>Puts its object back at a set place.</summary>
public sealed class FixedPosition : Component
{
    public Vector3 position { get; init; }

    public void SetPosition() => Owner.LocalPosition = position;
}

/// <summary>Rounds a hand-placed object's place and size to a grid, while building pieces.</summary>
public sealed class Snap : Component
{
    public Vector3 positionSnap { get; init; } = Vector3.One;
    public Vector3 positionOffset { get; init; }
    public Vector3 scaleSnap { get; init; } = Vector3.One;

    public void SnapPosition()
    {
        if (positionSnap.X != 0 && positionSnap.Y != 0 && positionSnap.Z != 0)
            Owner.Position = Rounded(Owner.Position, positionSnap) + positionOffset;
    }

    public void SnapScale()
    {
        if (scaleSnap.X != 0 && scaleSnap.Y != 0 && scaleSnap.Z != 0)
            Owner.LocalScale = Rounded(Owner.LocalScale, scaleSnap);
    }

    static Vector3 Rounded(Vector3 value, Vector3 step) => new(
        MathF.Round(value.X / step.X, MidpointRounding.ToEven) * step.X,
        MathF.Round(value.Y / step.Y, MidpointRounding.ToEven) * step.Y,
        MathF.Round(value.Z / step.Z, MidpointRounding.ToEven) * step.Z);
}
