/*
 * Works out the current frame from the time since startTime and points the material's UV scale and
 * offset at that frame's cell.
 */
namespace Quindle.Game.State;

/// <summary>Plays a sprite sheet on a material, row by row from the top left.</summary>
public sealed class UVScrollForCrowd : Component
{
    float startTime;

    public required Material spriteSheetMaterial { get; init; }
    public required int spriteCount { get; init; }
    public required int uvAnimationTileX { get; init; }
    public required int uvAnimationTileY { get; init; }
    public required float framesPerSecond { get; init; }

    protected override void Step()
    {
        var frame = (Time.Now - startTime) * framesPerSecond;
        if (frame >= spriteCount)
            (startTime, frame) = (Time.Now, 0);

        // On a sheet 4 across and 2 down, frame 6 gives row 1, column 2, so the offset is (0.5,
        // 0.5); the remainder wraps frames beyond the last cell to the first.
        var (row, column) = Math.DivRem((int)frame % (uvAnimationTileX * uvAnimationTileY), uvAnimationTileX);
        var cellSize = new Vector2(1f / uvAnimationTileX, 1f / uvAnimationTileY);
        spriteSheetMaterial.UvScale = cellSize;
        spriteSheetMaterial.UvOffset = new Vector2(column, row) * cellSize;
    }
}
