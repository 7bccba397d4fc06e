using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>A name and a count of steps that float over a racer's head, so that each can be told at a glance.</summary>
public sealed class RacerTag : Image
{
    /// <summary>From the feet, in world units: just over the head.</summary>
    const float Height = 8;

    /// <summary>The bands at the top and the bottom of the screen that the header and the ad banner take.</summary>
    const float HeaderClearance = 250, BannerClearance = 130;

    /// <summary>The room that it leaves over a word of the power bar's legend that it would hide.</summary>
    const float LegendGap = 8;

    /// <summary>A shout stands over the tag, pops in, and fades out over the last third of its time.</summary>
    const float ShoutY = 86, ShoutSize = 44, ShoutSeconds = 1.2f, ShoutFade = 3;

    readonly Label steps;
    readonly Func<int> stepsTaken;
    readonly int finish;
    int shown = -1;

    public RacerTag(string name, Swatch swatch, Func<SceneObject?> racer, Func<int> stepsTaken, int finish)
        : base(swatch.Button)
    {
        (Racer, this.stepsTaken, this.finish) = (racer, stepsTaken, finish);
        Size = new(200, 88);
        Add(Skin.Text(name, TextStyles.Small.Sized(28), maxWidth: 180).At(0, 17));
        steps = Add(Skin.Text("", swatch.Text.Sized(38)).At(0, -15));
    }

    public Func<SceneObject?> Racer { get; }

    /// <summary>Pops a word up over the tag, so that a racer's praise is seen to be its own.</summary>
    public void Shout(string words)
    {
        var shout = Add(new Label(words, TextStyles.Cheer.Sized(ShoutSize)).At(0, ShoutY).Turned(4).With(Liveliness.PopIn()));
        shout.Owner.Tween(ShoutFade, 0f, ShoutSeconds, opacity => shout.Opacity = opacity)
            .Then(() => shout.Owner.Destroy());
    }

    protected override void LateStep()
    {
        var racer = Racer();
        Vector3? point = racer.Exists() && Stage.Camera is { } camera
            ? camera.WorldToScreen(racer.Position + Vector3.Up * Height)
            : null;
        // It stays whole on the screen, however near the edge its racer is, and clear of the header and the banner.
        if (point is { Z: > 0 } seen)
            ScreenPosition = Vector2.Clamp(seen.XY, Size / 2 + new Vector2(0, BannerClearance),
                Screen.Size - Size / 2 - new Vector2(0, HeaderClearance));
        if (point is { Z: > 0 })
            KeepClearOfTheLegend();
        Opacity = point is { Z: > 0 } ? 1 : 0;
        if (Math.Min(stepsTaken(), finish) is var taken && taken != shown)
            (shown, steps.Text) = (taken, $"{taken}/{finish}");
    }

    /// <summary>
    /// The power bar's legend stands where the rival in the right lane starts: its tag rises over the legend's words
    /// rather than hide them, the lower first.
    /// </summary>
    void KeepClearOfTheLegend()
    {
        if (EnergyBarController.instance is not { } bar)
            return;
        foreach (var word in (ReadOnlySpan<Widget>)[bar.YellowTutText, bar.GreenTutText])
        {
            if (word.IsRunning && ScreenArea.Overlaps(word.ScreenArea))
                ScreenPosition = ScreenPosition with { Y = word.ScreenArea.Max.Y + Size.Y / 2 + LegendGap };
        }
    }
}
