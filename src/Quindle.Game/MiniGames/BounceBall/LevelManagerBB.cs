/*
 * Lays the track and moves it at the ball's forward speed. Start builds the pools and reads the
 * models, then StateChanged drives the run: entering Playing lays two easy pieces, Step shifts
 * them back each frame, and Failed clears everything after a delay. Each piece watches its own end
 * and, once that is behind clearTrigger, calls RecycleLevelPiece and then LoadNextLevelPiece. The
 * list loadedLevelPieces is kept in track order, oldest first, and IsCurrentlyLoaded marks a model
 * as in use.
 */
using RunState = Quindle.Game.MiniGames.BounceBall.GameManagerBB.State;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// The endless track: pieces from the level file laid end to end, brought toward the ball, and each one that has
/// passed it swapped for a new one. Every piece and element comes from a pool.
/// </summary>
public sealed class LevelManagerBB : Singleton<LevelManagerBB>
{
    /// <summary>
    /// ClearDelay is in seconds; the other two bound, in world Z and both exclusive, the stretch
    /// that ClearNearObjects empties.
    /// </summary>
    const float ClearDelay = 1.5f, NearBehind = -5, NearAhead = 3;

    public required Func<SceneObject> levelPieceContainer { get; init; }
    public required Func<SceneObject> spikePrefab { get; init; }
    public required Func<SceneObject> holePrefab { get; init; }
    public required Func<SceneObject> portalPrefab { get; init; }
    public required Func<SceneObject> diamondPrefab { get; init; }
    public required Func<SceneObject> textMessagePrefab { get; init; }

    /// <summary>Behind the ball: a piece whose end has passed it is swapped.</summary>
    public required SceneObject clearTrigger { get; init; }

    /// <summary>Ahead of the ball: an element comes into sight past it.</summary>
    public required SceneObject showTrigger { get; init; }

    /// <summary>Where the track's copies wait.</summary>
    public required SceneObject poolHome { get; init; }

    /// <summary>Where the pieces come from; by default the level file.</summary>
    public Func<List<LevelPieceModel>> source { get; init; } = LevelJsonLoader.loadLevelJson;

    public List<LevelPieceModel> levelPieceModels { get; private set; } = [];
    public List<LevelPieceController> loadedLevelPieces { get; } = [];

    GameManagerBB gameManager = null!;
    BallControllerBB ball = null!;
    Pool pieces = null!, spikes = null!, holes = null!, portals = null!, diamonds = null!, messages = null!;

    protected override void Start()
    {
        gameManager = GameManagerBB.Instance!;
        ball = BallControllerBB.Instance!;
        pieces = new Pool(levelPieceContainer, poolHome, 5);
        spikes = new Pool(spikePrefab, poolHome, 60);
        holes = new Pool(holePrefab, poolHome, 30);
        portals = new Pool(portalPrefab, poolHome, 30);
        diamonds = new Pool(diamondPrefab, poolHome, 20);
        messages = new Pool(textMessagePrefab, poolHome, 5);
        levelPieceModels = source();
        // Subscribed last, so a state change finds the pools and models ready.
        gameManager.gameStateChangedEvent += StateChanged;
    }

    void StateChanged(RunState previous, RunState state)
    {
        switch (state)
        {
            case RunState.Playing:
                Time.Scale = 1;
                // Coming from ContinueAfterFail the old track is kept, so the run goes on where it
                // stopped.
                if (previous != RunState.ContinueAfterFail)
                    InitializeLevel();
                break;
            case RunState.Failed:
                Time.Scale = 1;
                RunAfter(Wait.Seconds(ClearDelay), ClearLevel);
                break;
            case RunState.ContinueAfterFail:
                gameManager.isGameOver = true;
                ClearNearObjects();
                break;
            default:
                gameManager.isGameOver = true;
                break;
        }
    }

    protected override void Step()
    {
        if (gameManager.GameState != RunState.Playing)
            return;
        // Time.Delta follows Time.Scale, so a pause stops the track. At speed 10 and a delta of
        // 0.02 a piece moves 0.2 toward lower Z.
        var step = Vector3.Back * ball.forwardSpeed * Time.Delta;
        foreach (var piece in loadedLevelPieces)
        {
            if (piece.IsOn)
                piece.Owner.Position += step;
        }
    }

    public void InitializeLevel()
    {
        // The list is emptied so that the first new piece starts at zero, and the marks are
        // cleared so that every model can be picked again. The old pieces go back to their pool in
        // ClearLevel.
        loadedLevelPieces.Clear();
        ClearLoadedLevelModels();
        RandomizeLevel();
        LoadNextLevelPiece(true);
        LoadNextLevelPiece(true);
    }

    public void LoadNextLevelPiece(bool? isEasy = null)
    {
        // A file with no usable piece lays nothing, rather than reading a piece that is not there.
        if (levelPieceModels.Count == 0)
            return;
        // The shuffle makes the choice random, as the search after it takes the first model that
        // fits.
        RandomizeLevel();
        CreateLevelPieces([NextNotLoadedLevelPieceIndex(isEasy)]);
    }

    public int NextNotLoadedLevelPieceIndex(bool? isEasy = null)
    {
        var index = levelPieceModels.FindIndex(model => !model.IsCurrentlyLoaded && (isEasy is null || model.IsEasy == isEasy));
        // FindIndex gives -1 when no free model fits, and that becomes 0: the first model is then
        // used even if it is loaded or of the other difficulty. The list must not be empty, which
        // LoadNextLevelPiece checks.
        return Math.Max(index, 0);
    }

    public void CreateLevelPieces(IEnumerable<int> levelPieceIndices)
    {
        foreach (var index in levelPieceIndices)
        {
            var model = levelPieceModels[index];
            model.IsCurrentlyLoaded = true;
            var piece = pieces.Take(Owner, Vector3.Zero, Quaternion.Identity).Get<LevelPieceController>();
            piece.Begin(model);
            // Read before the new piece joins the list, so [^1] is still the one in front: if its
            // end border stands at Z 30, the new piece starts at 30.
            if (loadedLevelPieces.Count > 0)
                piece.Owner.LocalPosition = new Vector3(0, 0, loadedLevelPieces[^1].levelEndBorder.Position.Z);
            loadedLevelPieces.Add(piece);

            foreach (var at in model.Portals)
                piece.portals.Add(Place<PortalController>(portals, piece.Portals, at));
            foreach (var at in model.Spikes)
                piece.spikes.Add(Place<SpikeController>(spikes, piece.Spikes, at));
            // The hole's flat scale becomes width and length, with height 1: (2, 3) gives (2, 1,
            // 3).
            foreach (var hole in model.Holes)
                piece.holes.Add(Place<HoleController>(holes, piece.Holes, hole.position, new Vector3(hole.scale.X, 1, hole.scale.Y)));
            if (model.DiamondAvailablePoints.Count > 0)
            {
                var spot = model.DiamondAvailablePoints[Stage.Random.Range(0, model.DiamondAvailablePoints.Count)];
                piece.diamonds.Add(Place<DiamondController>(diamonds, piece.Diamonds, spot));
            }
        }
    }

    static T Place<T>(Pool pool, SceneObject group, Vector2 at, Vector3? scale = null) where T : GameElement
    {
        var element = pool.Take(group, new Vector3(at.X, 0, at.Y), Quaternion.Identity);
        // Set even when no scale is given, because a pooled object could still carry the one from
        // its last use.
        element.LocalScale = scale ?? Vector3.One;
        var controller = element.Get<T>();
        controller.Reset();
        return controller;
    }

    public void RecycleLevelPiece(LevelPieceController levelPiece)
    {
        // Found by LevelPieceIndex, since shuffling moves models within the list.
        foreach (var model in levelPieceModels.Where(model => model.LevelPieceIndex == levelPiece.levelPieceIndex))
            model.IsCurrentlyLoaded = false;
        // Drops the oldest entry without comparing it to levelPiece, so callers must pass the
        // front piece; pieces laid end to end pass the trigger in that order.
        if (loadedLevelPieces.Count > 0)
            loadedLevelPieces.RemoveAt(0);
        levelPiece.RecyclePiece();
    }

    internal void Recycle(LevelPieceController piece) => pieces.Recycle(piece.Owner);

    /// <summary>
    /// Whatever is not a spike, hole or portal goes to the diamond pool, so a new kind of element
    /// needs its own arm.
    /// </summary>
    internal void Recycle(GameElement element) => (element switch
    {
        SpikeController => spikes,
        HoleController => holes,
        PortalController => portals,
        _ => diamonds,
    }).Recycle(element.Owner);

    /// <summary>Clears the way round the ball for a run that goes on; diamonds stay.</summary>
    public void ClearNearObjects()
    {
        foreach (var piece in loadedLevelPieces)
        {
            foreach (var list in new IList<GameElement>[] { piece.holes, piece.spikes, piece.portals })
            {
                // ToList copies the matches because the loop removes from the same list. An
                // element at Z 2.9 goes, one at 3 stays.
                foreach (var element in list.Where(element => element.Owner.Position.Z is > NearBehind and < NearAhead).ToList())
                {
                    Recycle(element);
                    // Without this, RecyclePiece would later hand the same element back a second
                    // time.
                    list.Remove(element);
                }
            }
        }
    }

    /// <summary>
    /// Leaves loadedLevelPieces and the models' marks as they are; InitializeLevel resets both.
    /// </summary>
    public void ClearLevel()
    {
        foreach (var pool in new[] { pieces, spikes, portals, holes, diamonds, messages })
            pool.RecycleAll();
    }

    /// <summary>The top target is reached: the track stops where it is, bare.</summary>
    public void TurnOffLevelHurdles()
    {
        // With IsOn cleared, Step passes the pieces over and their own end check stops too, so no
        // next piece is laid. Begin turns a piece on again when it is reused.
        foreach (var piece in loadedLevelPieces)
            piece.TurnOff();
    }

    public void ClearLoadedLevelModels()
    {
        foreach (var model in levelPieceModels)
            model.IsCurrentlyLoaded = false;
    }

    public void RandomizeLevel() => Extensions.Shuffle(levelPieceModels);

    public void PauseGame() => Time.Scale = 0;

    public void ResumeGame() => Time.Scale = 1;

    /// <summary>A few floating words in a colour, where something happened.</summary>
    public void ShowMessage(string text, Vector3 position, Color color)
    {
        // The parent is the manager's object and not a piece, so Step does not carry the words
        // along with the track.
        var message = messages.Take(Owner, Vector3.Zero, Quaternion.Identity);
        message.Position = position;
        var words = message.Get<TextMessageController>().message;
        words.Text = text;
        words.Tint = color;
    }

    internal void RecycleMessage(SceneObject message) => messages.Recycle(message);
}
