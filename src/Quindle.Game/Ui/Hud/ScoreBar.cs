namespace Quindle.Game.Ui.Hud;

/// <summary>The score on a bar of three equal stretches, each of which ends at a target and its stars.</summary>
public sealed class ScoreBar : Widget
{
    const int Targets = 3;
    const float Width = 560, FillsPerSecond = 0.9f;

    /// <summary>The stars of each group, from back to front: where, how big, how tilted.</summary>
    static readonly (float X, float Y, float Size, float Tilt)[][] Groups =
    [
        [(0, 2, 90, 0)],
        [(-22, 0, 76, 12), (22, 0, 76, -12)],
        [(-36, -4, 66, 18), (36, -4, 66, -18), (0, 6, 86, 0)],
    ];

    readonly ProgressBar bar = new() { Label = { Text = "0", Alignment = Anchor.Left } };
    readonly List<Image> stars = [];
    readonly List<Label> targetLabels = [];

    public ScoreBar() : base("Score bar")
    {
        Add(bar.Sized(Width, 56)).Label.Style = TextStyles.Small.Sized(40);
        foreach (var (index, group) in Groups.Index())
        {
            var mark = bar.Mark((index + 1f) / Targets, new Widget("Target"));
            targetLabels.Add(mark.Add(Skin.Text("", TextStyles.Small.Sized(34), maxWidth: 130).At(0, -64)));
            foreach (var (x, y, size, tilt) in group)
            {
                var socket = mark.Add(Skin.Icon(Icons.UnlitStar, size).At(x, y).Turned(tilt));
                stars.Add(socket.Add(new Image(Icons.Star).Filling().With(Liveliness.PopIn()).Hidden()));
            }
        }
    }

    public Label Score => bar.Label;

    /// <summary>The six star pictures: one for the first target, two for the second, three for the third.</summary>
    public IReadOnlyList<Image> Stars => stars;

    /// <summary>How full it is, or soon will be, 0..1.</summary>
    public float Fill { get; private set; }

    public void SetTargets(params ReadOnlySpan<float> targets)
    {
        for (var i = 0; i < Targets; i++)
            targetLabels[i].SetNumber((long)targets[i]);
    }

    public void FillTo(int score, float first, float second, float third) =>
        Fill = (Stretch(score, 0, first) + Stretch(score, first, second) + Stretch(score, second, third)) / Targets;

    protected override void Animate() => bar.Fill = Maths.Approach(bar.Fill, Fill, FillsPerSecond * Time.RealDelta);

    static float Stretch(int score, float from, float to) =>
        score <= from ? 0 : score >= to ? 1 : (score - from) / (to - from);
}
