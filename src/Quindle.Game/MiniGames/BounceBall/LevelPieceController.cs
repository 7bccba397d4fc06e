namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>One piece of the track, with the gates, spikes, holes and diamond laid on it.</summary>
public sealed class LevelPieceController : Component
{
    public required SceneObject levelStartBorder { get; init; }
    public required SceneObject levelEndBorder { get; init; }
    public required SceneObject Spikes { get; init; }
    public required SceneObject Holes { get; init; }
    public required SceneObject Portals { get; init; }
    public required SceneObject Diamonds { get; init; }

    /// <summary>The lane under the piece, stretched to its length.</summary>
    public required SceneObject floor { get; init; }

    public LevelPieceModel levelPieceModel { get; private set; } = null!;

    public int levelPieceIndex
    {
        get => levelPieceModel.LevelPieceIndex;
        set => levelPieceModel.LevelPieceIndex = value;
    }

    public List<GameElement> portals { get; } = [];
    public List<GameElement> holes { get; } = [];
    public List<GameElement> spikes { get; } = [];
    public List<GameElement> diamonds { get; } = [];

    LevelManagerBB levelManager => field ??= LevelManagerBB.Instance!;

    internal void Begin(LevelPieceModel model)
    {
        Reset();
        IsOn = true;
        foreach (var group in new[] { Spikes, Holes, Portals, Diamonds })
            group.Show();
        levelPieceModel = model;
        levelStartBorder.LocalPosition = new Vector3(0, 0, model.LevelStartZ);
        levelEndBorder.LocalPosition = new Vector3(0, 0, model.LevelEndZ);
        floor.LocalPosition = new Vector3(0, 0, model.LevelStartZ);
        floor.LocalScale = new Vector3(1, 1, MathF.Max(model.LevelEndZ - model.LevelStartZ, 0.01f));
    }

    /// <summary>Whether it still moves and can be met: a stopped piece keeps only its lane.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Stops it where it is, and takes away what is on it.</summary>
    public void TurnOff()
    {
        IsOn = false;
        foreach (var group in new[] { Spikes, Holes, Portals, Diamonds })
            group.Hide();
    }

    protected override void Step()
    {
        if (IsOn && levelEndBorder.Position.Z < levelManager.clearTrigger.Position.Z)
        {
            levelManager.RecycleLevelPiece(this);
            levelManager.LoadNextLevelPiece(true);
        }
    }

    public void RecyclePiece()
    {
        foreach (var element in portals.Concat(holes).Concat(spikes).Concat(diamonds))
            levelManager.Recycle(element);
        levelManager.Recycle(this);
        Reset();
    }

    public void Reset()
    {
        portals.Clear();
        holes.Clear();
        spikes.Clear();
        diamonds.Clear();
    }
}
