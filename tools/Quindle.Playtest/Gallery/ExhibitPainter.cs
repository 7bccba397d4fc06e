/*
 * Turns an exhibit into a PNG file by running it on a fresh stage and photographing it at set
 * times. Paint loads the exhibit as the stage's single scene, steps the clock up to each frame,
 * crops the photographs and joins them if there are several. Cost then times the drawing of the
 * stage as the last frame left it. One stage serves a whole strip, so its frames show one
 * continuous movement.
 */
using System.Diagnostics;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Playtest.Gallery;

/// <summary>Sets exhibits up, each on a stage of its own, and saves their pictures.</summary>
sealed class ExhibitPainter(string folder, int width)
{
    const int BenchWidth = Screen.Width / 2;

    public static IEnumerable<Exhibit> All() => Discovery.All<IExhibition>().SelectMany(exhibition => exhibition.Exhibits());

    /// <summary>Gives the number of errors that the exhibit logged.</summary>
    public int Paint(Exhibit exhibit)
    {
        var errors = 0;
        using var stage = new Stage();
        // Subscribed before the scene loads, so that errors logged while it is being built count
        // too.
        stage.Log.Written += (severity, line) =>
        {
            errors += severity == Severity.Error ? 1 : 0;
            Console.Error.WriteLine(line);
        };
        stage.Scenes.Add(exhibit.Name, exhibit.Build);
        stage.Scenes.Load(0);
        stage.Step();

        var frames = new List<(string Caption, SKBitmap Picture)>();
        for (var frame = 0; frame < exhibit.Frames; frame++)
        {
            var seconds = exhibit.Seconds + frame * exhibit.Interval;
            // At a rate of 60, 0.1 s rounds to frame 6, and stepping stops once the counter reads
            // 7. The counter carries on from the previous frame of the strip.
            while (stage.Time.Frame <= MathF.Round(seconds * GameTime.FramesPerSecond))
                stage.Step();
            using var whole = Photographer.Shared.Photograph(stage, width, oversamples: exhibit.Frames == 1);
            frames.Add(($"{seconds:0.00} s", whole.Cropped(exhibit.Crop)));
        }
        // A lone picture is copied because the next line disposes the frames, and this one must
        // outlive them to be saved.
        using var picture = frames.Count == 1 ? frames[0].Picture.Copy() : Pictures.Sheet(frames);
        frames.ForEach(frame => frame.Picture.Dispose());
        picture.Save(Path.Combine(folder, $"{exhibit.Name}.png"));

        Console.WriteLine($"picture={exhibit.Name} {Cost(stage)} errors={errors}");
        return errors;
    }

    static string Cost(Stage stage)
    {
        // The fastest of three draws is kept, since other work on the machine can only lengthen a
        // measurement.
        var best = Enumerable.Range(0, 3).Min(_ =>
        {
            var began = Stopwatch.GetTimestamp();
            Photographer.Shared.Draw(stage, BenchWidth);
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });
        var tally = Photographer.Shared.Draw(stage, BenchWidth);
        return $"draw_ms={best:0.0} draw_calls={tally.DrawCalls} triangles={tally.Triangles}";
    }
}
