/*
 * Plays three shots in one plain level, filming the throw, the goal and the miss, and then shows
 * camera spots of the three ranges. AwaitBall must come before each Shoot, which holds the press
 * until the energy bar reaches the given fill and then lets go.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The ordinary shot from the first dribble to the next ball, made and missed.</summary>
sealed class ShotTours : ITourGuide
{
    static readonly Vector2 Thumb = new(540, 620);

    public IEnumerable<Tour> Tours() => [new("shot", Walk)];

    static void Walk(Playthrough game)
    {
        // Takes the first normal level from 9 on with no hurdle and close spots; First throws if
        // there is none.
        game.StartInLevel(Enumerable.Range(9, LevelTable.LastDesign).First(level => LevelTable.TypeOf(level) == LevelKind.normal
            && CourtSetUps.Of(level) is { Obstacle: GameConstants.HurdleName.NoHurdle, Range: SpotRange.Close }));
        AwaitBall(game);
        game.Wait(0.6f);
        game.Shot("shot-1-ready");
        // The film runs while the shot is made, so it holds the press and release too, where a
        // strip would start after them.
        using (new Film(game, "shot-throw", frames: 16, interval: 0.05f))
        {
            Shoot(game, fill: 0.38f);
            game.Wait(0.55f);
        }
        game.Shot("shot-2-flight");
        game.Strip("shot-swish", frames: 16, interval: 0.13f);

        AwaitBall(game);
        // This fill has to score, as the next line waits for its three points.
        Shoot(game, fill: 0.5f);
        game.Until("+3");
        game.Wait(0.3f);
        game.Shot("shot-3-goal");

        AwaitBall(game);
        Shoot(game, fill: 0.8f);
        game.Strip("shot-miss", frames: 16, interval: 0.2f);

        var spots = CameraAngleChangeAfterShot.instance!;
        // The spots are only pictured and not checked, so without a folder they are skipped.
        if (game.PictureFolder is not null)
            ShowSpots(game, [.. spots.CamPosArray_CloseRange, .. spots.CamPosArray_MidRange, .. spots.CamPosArray_LongRange]);
    }

    /// <summary>Staged: a level shows only the spots of its own range.</summary>
    static void ShowSpots(Playthrough game, SceneObject[] spots)
    {
        AwaitBall(game);
        // Every second spot is enough: 1, 3, 5 and so on, counted across the three ranges.
        foreach (var (index, spot) in spots.Index().Where(entry => entry.Index % 2 == 1))
        {
            // A list of one leaves the camera no other spot to choose.
            CameraAngleChangeAfterShot.instance!.ChangeCameraAngle([spot]);
            game.Wait(0.1f);
            game.Shot($"shot-spot-{index:00}");
        }
        Shoot(game, fill: 0.38f);
        game.Strip("shot-long", frames: 16, interval: 0.14f);
    }

    /// <summary>
    /// A missing throw control counts as not ready, so this can be called while the level still
    /// loads.
    /// </summary>
    static void AwaitBall(Playthrough game) => game.Until(() => ThrowControl.instance?.IsReady == true, "a ball in hand");

    static void Shoot(Playthrough game, float fill)
    {
        game.Press(Thumb);
        game.Until(() => EnergyBarController.instance!.EnergyBar.Fill >= fill, "the fill");
        game.Release();
    }
}
