/*
 * Listens to the playthrough's Stepped event, photographs the stage whenever a frame is due, and
 * holds the bitmaps until Dispose joins and frees them. It never steps the game itself, so its
 * owner must play on before disposing it.
 */
using Quindle.Desktop.Window;
using Quindle.Playtest.Gallery;
using SkiaSharp;

namespace Quindle.Playtest.Driving;

/// <summary>Takes frames at an interval while a run goes on, and saves them as one sheet when it is disposed.</summary>
public sealed class Film : IDisposable
{
    const int FrameWidth = 360;

    readonly Playthrough game;
    readonly string name;
    readonly int length;
    readonly float interval;
    readonly float began;
    readonly List<(string Caption, SKBitmap Picture)> frames = [];

    public Film(Playthrough game, string name, int frames, float interval)
    {
        (this.game, this.name, length, this.interval, began) = (game, name, frames, interval, game.Stage.Time.RealNow);
        // Without a folder no frame is ever taken, so Dispose returns before it needs a path.
        if (game.PictureFolder is not null)
            game.Stepped += Expose;
    }

    public void Dispose()
    {
        game.Stepped -= Expose;
        if (frames.Count == 0)
            return;
        using var sheet = Pictures.Sheet(frames);
        sheet.Save(game.PicturePath(name));
        frames.ForEach(frame => frame.Picture.Dispose());
    }

    void Expose(TimeSpan took, long allocated)
    {
        var seconds = game.Stage.Time.RealNow - began;
        // Due times count from the start, so delays do not add up: at 0.75 s apart, the third
        // frame is due at 1.5 s.
        if (frames.Count < length && seconds >= frames.Count * interval)
            frames.Add(($"{seconds:0.00} s", Photographer.Shared.Photograph(game.Stage, FrameWidth)));
    }
}
