using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Turns strokes on the drawing area into lines, as many as each ball is allowed.</summary>
public sealed class DrawController : Component
{
    public static DrawController? instance { get => field.OrNull(); private set; }

    public required Func<Line> linePrefab { get; init; }

    /// <summary>Where new lines go. They hold points of the world.</summary>
    public required SceneObject lines { get; init; }

    public required Label linesCountText { get; init; }

    public required Camera DrawLineCamera { get; init; }

    Line? activeLine;
    int lineCountValue;

    public bool IsDrawing => activeLine is not null;

    static GameManagerDrawLine Manager => GameManagerDrawLine.Instance!;

    public void ShowerConfetti() => GameplayManager.instance?.Shower2DConfetti();

    /// <summary>Wipes every line, and gives the next ball its lines.</summary>
    public void Reset()
    {
        foreach (var line in lines.FindBelow<Line>(includeHidden: true).ToList())
            line.Owner.Destroy();
        lineCountValue = GameConstants.drawlinescount;
        UpdateLineCounterText();
    }

    public void UpdateLineCounterText() => linesCountText.Text = $"x {lineCountValue}";

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        lineCountValue = GameConstants.drawlinescount;
        UpdateLineCounterText();
    }

    protected override void Step()
    {
        if (Pointer.Pressed && Manager.isTap)
            BeginStroke();
        // Only the end of a stroke uses up a line: a click on a button draws nothing, and costs nothing.
        if (Pointer.Released && !Manager.isTap && Manager.isStartGame)
            EndStroke();
        if (activeLine is not null)
        {
            var point = DrawLineCamera.ScreenToWorld(Pointer.Position, -DrawLineCamera.Owner.Position.Z);
            activeLine.UpdateLine(point.X, point.Y);
        }
    }

    void BeginStroke()
    {
        SoundManagerNew.instance?.PlayPencilSound();
        if (lineCountValue <= 0)
            return;
        activeLine = lines.AddChild(linePrefab());
        if (Manager.isStartGame)
            return;
        Manager.isStartGame = true;
        Manager.StartGame();
    }

    void EndStroke()
    {
        SoundManagerNew.instance?.StopPencilSound();
        if (activeLine is null)
            return;
        activeLine = null;
        if (lineCountValue <= 0)
            return;
        lineCountValue--;
        UpdateLineCounterText();
    }
}
