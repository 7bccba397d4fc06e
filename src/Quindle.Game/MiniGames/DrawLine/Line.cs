namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>A stroke of the finger, drawn and solid, through points of the world.</summary>
public sealed class Line : Component
{
    const float Spacing = 0.1f;

    List<Vector2>? currentPoints;

    public required Engine.Line currentLineRenderer { get; init; }

    public required EdgeCollider2D currentEdgeCollider2D { get; init; }

    /// <summary>A wider, darker band under the line, so that it stands out on a light board and on a dark one.</summary>
    public Engine.Line? Outline { get; init; }

    /// <summary>Adds a point, unless it lies within a tenth of a unit of the last.</summary>
    public void UpdateLine(float mousPos_x, float mousPos_y)
    {
        if (currentPoints is null)
        {
            currentPoints = [];
            SetPoints(mousPos_x, mousPos_y);
            return;
        }
        if (Vector2.Distance(currentPoints[^1], new(mousPos_x, mousPos_y)) > Spacing)
            SetPoints(mousPos_x, mousPos_y);
    }

    public void SetPoints(float point_x, float point_y)
    {
        currentPoints ??= [];
        currentPoints.Add(new(point_x, point_y));
        currentLineRenderer.Points.Add(new(point_x, point_y, 0));
        Outline?.Points.Add(new(point_x, point_y, 0));
        if (currentPoints.Count >= 2)
            currentEdgeCollider2D.Points = currentPoints;
    }
}
