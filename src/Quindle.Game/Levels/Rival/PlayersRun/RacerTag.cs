using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>A name and a count of steps that float over a racer's head, so that each can be told at a glance.</summary>
public sealed class RacerTag : Image
{
    /// <summary>From the feet, in world units: just over the head.</summary>
    const float Height = 8;

    /// <summary>The bands at the top and the bottom of the screen that the header and the ad banner take.</summary>
    const float HeaderClearance = 250, BannerClearance = 130;

    /// <summary>The room that it leaves round the shot's controls, and under a racer's feet when it stands there.</summary>
    const float ControlsGap = 8, FeetGap = 6;

    /// <summary>About how long it takes to glide to a new place beside its racer.</summary>
    const float GlideSeconds = 0.12f;

    /// <summary>How long it takes to fade in where it has jumped to, from over the head to under the feet or back.</summary>
    const float AppearSeconds = 0.18f;

    static readonly Vector2 TagSize = new(200, 88);

    /// <summary>
    /// A shout stands over the tag (under it, when the tag stands under the feet), pops in, and fades out over the last
    /// third of its time.
    /// </summary>
    const float ShoutY = 86, ShoutSize = 44, ShoutSeconds = 1.2f, ShoutFade = 3;

    readonly Label steps;
    readonly Func<int> stepsTaken;
    readonly int finish;
    int shown = -1;
    bool isPlaced;
    Vector2 glide;
    float appearing = 1;
    Label? shout;

    public RacerTag(string name, Swatch swatch, Func<SceneObject?> racer, Func<int> stepsTaken, int finish)
        : base(swatch.Button)
    {
        (Racer, this.stepsTaken, this.finish) = (racer, stepsTaken, finish);
        Size = TagSize;
        Add(Skin.Text(name, TextStyles.Small.Sized(28), maxWidth: 180).At(0, 17));
        steps = Add(Skin.Text("", swatch.Text.Sized(38)).At(0, -15));
    }

    public Func<SceneObject?> Racer { get; }

    /// <summary>Whether it stands under its racer's feet, the controls being where it would stand over the head.</summary>
    public bool IsUnder { get; private set; }

    /// <summary>Pops a word up over the tag, so that a racer's praise is seen to be its own.</summary>
    public void Shout(string text)
    {
        var words = Add(new Label(text, TextStyles.Cheer.Sized(ShoutSize)).At(0, ShoutY).Turned(4).With(Liveliness.PopIn()));
        words.Owner.Tween(ShoutFade, 0f, ShoutSeconds, opacity => words.Opacity = opacity)
            .Then(() => words.Owner.Destroy());
        shout = words;
        PlaceShout();
    }

    protected override void LateStep()
    {
        var racer = Racer();
        if (racer.Exists() && Stage.Camera is { } camera
            && camera.WorldToScreen(racer.Position + Vector3.Up * Height) is { Z: > 0 } head)
        {
            Follow(head.XY, camera.WorldToScreen(racer.Position).XY);
            Opacity = appearing = MathF.Min(1, appearing + Time.RealDelta / AppearSeconds);
        }
        else
            Opacity = 0;
        if (Math.Min(stepsTaken(), finish) is var taken && taken != shown)
            (shown, steps.Text) = (taken, $"{taken}/{finish}");
    }

    /// <summary>
    /// It stands over its racer's head; where a piece of the shot's controls stands there, under its feet instead. It
    /// glides after its racer, but jumps from the one side to the other and fades in there, so that it never sweeps
    /// across the controls between; and it keeps whole on the screen, clear of the header and the banner.
    /// </summary>
    void Follow(Vector2 head, Vector2 feet)
    {
        var over = Kept(head);
        var under = Kept(feet - new Vector2(0, Size.Y / 2 + FeetGap));
        var wasUnder = IsUnder;
        IsUnder = !IsClear(over) && IsClear(under);
        PlaceShout();
        var target = IsUnder ? under : over;
        if (isPlaced && IsUnder != wasUnder)
            (ScreenPosition, glide, appearing) = (target, Vector2.Zero, 0);
        else if (!isPlaced)
            (ScreenPosition, isPlaced) = (target, true);
        else
        {
            var (x, y) = (ScreenPosition.X, ScreenPosition.Y);
            x = Maths.Damp(x, target.X, ref glide.X, GlideSeconds, Time.RealDelta);
            y = Maths.Damp(y, target.Y, ref glide.Y, GlideSeconds, Time.RealDelta);
            ScreenPosition = new(x, y);
        }
    }

    /// <summary>A shout goes with the tag, on the side away from its racer.</summary>
    void PlaceShout()
    {
        if (shout.OrNull() is { } words)
            words.Owner.LocalPosition = new(0, IsUnder ? -ShoutY : ShoutY, 0);
    }

    Vector2 Kept(Vector2 centre) => Vector2.Clamp(centre, Size / 2 + new Vector2(0, BannerClearance),
        Screen.Size - Size / 2 - new Vector2(0, HeaderClearance));

    /// <summary>
    /// Whether a tag there would leave the shot's controls alone: the power bar, its legend and its offers, faded or
    /// not, so that the tag does not come and go with the legend between shots.
    /// </summary>
    static bool IsClear(Vector2 centre)
    {
        if (EnergyBarController.instance is not { } bar)
            return true;
        var area = Rect.Around(centre, TagSize).Grown(ControlsGap);
        foreach (var control in (ReadOnlySpan<Widget>)[bar.YellowTutText, bar.GreenTutText, bar.EnergyBar, bar.accuracyAdButton,
            bar.freeAccuracyButton, bar.accuracyTimer])
        {
            if (control.IsRunning && area.Overlaps(control.ScreenArea))
                return false;
        }
        return true;
    }
}
