using Quindle.Game.Levels.Small.Vacuum;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Waits until no more balls drop in, then takes the pens in turn whose labels do not yet show them full: chooses the
/// pen's colour with the button that shows the ball on the pen's post, and for each ball that looks like it and is not in
/// the pen presses on the vacuum, drags it over the ball, holds until the ball hangs under the nozzle, drags it over the
/// pen and lets go.
/// </summary>
public sealed class VacuumBallsBot : Bot
{
    /// <summary>The vacuum moves a hundredth of a unit for each pixel of the drag.</summary>
    const float PixelsPerUnit = 100;

    /// <summary>Seconds for each drag, slow enough that no frame's step reaches the vacuum's limit.</summary>
    const float DragSeconds = 0.9f;

    const float HoldSeconds = 2.5f;

    /// <summary>Game seconds without a new ball after which all have dropped in.</summary>
    const float NoNewBall = 1.5f;

    /// <summary>How near the nozzle's middle, in world units, a ball that it holds hangs.</summary>
    const float UnderTheNozzle = 1.3f;

    const string Full = "100 %";

    /// <summary>
    /// The ball on a pen's post stands over the pen's walls, under the balls that hang from the nozzle, and at the back of
    /// the pen, so far beyond the middle of its mat.
    /// </summary>
    const float PostLow = 1.2f, PostHigh = 1.9f, PostBehind = 0.5f;

    /// <summary>One pen as it is seen: its mat, the look of the ball on its post, and the label over that ball.</summary>
    sealed record Pen(SceneObject Mat, BallLook Look, Label Label);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.vacuumballs];

    /// <summary>Every pen fills in the end, and there is no clock.</summary>
    public override bool CanLose => false;

    static VacuumController? Vacuum => VacuumController.instance;

    protected override Routine Win()
    {
        yield return Wait.Until(() => Vacuum is not null && Balls().Any() && Pens().Count > 0
            && Stage.Interface.HitAt(new(540, 1000)) is null);
        // Wait for every ball, so that none drops in while the vacuum is on its way: no new one for a while.
        var (count, since) = (0, Stage.Time.Now);
        yield return Wait.Until(() =>
        {
            if (Balls().Count() != count)
                (count, since) = (Balls().Count(), Stage.Time.Now);
            return Stage.Time.Now - since > NoNewBall;
        });
        while (true)
        {
            // The label over each pen shows how full it is.
            var pen = Pens().FirstOrDefault(seen => seen.Label.Text != Full);
            if (pen is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var button = ButtonOf(pen.Look);
            if (!button.Chosen)
            {
                Hand.Tap(button.Centre);
                yield return Hand.Done;
                yield return Wait.Seconds(0.2f);
                continue;
            }
            var ball = Balls().Where(one => one.Look == pen.Look && !IsIn(one.Owner, pen.Mat))
                .OrderBy(one => Vector3.Distance(one.Centre, Vacuum!.Owner.Position)).Select(one => one.Owner).FirstOrDefault();
            if (ball is null)
            {
                yield return Wait.Seconds(0.3f);
                continue;
            }
            yield return Wait.For(Fetch(ball, pen.Mat));
        }
    }

    /// <summary>One trip: over the ball, up with it, over the pen and down.</summary>
    Routine Fetch(SceneObject ball, SceneObject pen)
    {
        var start = OnScreen(Vacuum!.Owner.Position);
        start = new(Math.Clamp(start.X, 200, 880), Math.Clamp(start.Y, 700, 1500));
        Hand.Press(start);
        var over = DragBy(start, ball.Position - Vacuum.Owner.Position);
        yield return Hand.Done;
        var held = Stage.Time.Now;
        // Until the ball is seen to hang under the nozzle.
        yield return Wait.Until(() => Vector3.Distance(ball.Position, Vacuum.VacuumCenter.Position) < UnderTheNozzle
            || Stage.Time.Now > held + HoldSeconds);
        DragBy(over, pen.Position - Vacuum.Owner.Position);
        yield return Hand.Done;
        Hand.Release();
        yield return Hand.Done;
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>Drags the finger so that the vacuum goes that far over the floor, and tells where the finger ends.</summary>
    Vector2 DragBy(Vector2 from, Vector3 offset)
    {
        var to = from + new Vector2(offset.X, offset.Z) * PixelsPerUnit;
        Hand.MoveTo(to, DragSeconds);
        return to;
    }

    /// <summary>The balls on the floor and in the pens, as drawn: not those on the pens' posts.</summary>
    IEnumerable<Drawn.Ball> Balls() => Drawn.Balls(Stage).Where(ball => !IsOnPost(ball));

    /// <summary>The pens from left to right, each with the ball on its post and the label over that ball.</summary>
    List<Pen> Pens()
    {
        var camera = Stage.Camera!;
        var labels = Stage.FindAll<Label>().Where(label => Drawn.Shows(label) && label.Text.EndsWith(" %", StringComparison.Ordinal)).ToList();
        return [.. from mat in Enumerable.Range(1, 3).SelectMany(kind => Drawn.Props(Stage, $"Pen {kind}")).Select(prop => prop.Owner)
                   let post = Drawn.Balls(Stage).Where(ball => IsOnPost(ball) && ball.Centre.Z > mat.Position.Z + PostBehind)
                       .Select(ball => (Drawn.Ball?)ball).MinBy(ball => Flat(ball!.Value.Centre - mat.Position).Length())
                   where post is not null
                   let label = labels.MinBy(label => Vector2.Distance(label.ScreenArea.Centre, post.Value.OnScreen(camera)))
                   where label is not null
                   orderby mat.Position.X
                   select new Pen(mat, post.Value.Look, label)];
    }

    static bool IsOnPost(Drawn.Ball ball) => ball.Centre.Y is > PostLow and < PostHigh;

    static Vector3 Flat(Vector3 vector) => vector.WithY(0);

    static bool IsIn(SceneObject ball, SceneObject pen)
    {
        var local = ball.Position - pen.Position;
        var box = pen.Parent!.FindBelow<VacuumBallCounter>().Single().Owner.Get<BoxCollider>().Size / 2;
        return MathF.Abs(local.X) < box.X && MathF.Abs(local.Z) < box.Z && ball.Position.Y < box.Y * 2;
    }

    /// <summary>The colour button that shows a look, and whether its ring shows it chosen.</summary>
    (Vector2 Centre, bool Chosen) ButtonOf(BallLook look)
    {
        var button = Stage.Interface.Buttons().First(button => button.Name.StartsWith("Colour ", StringComparison.Ordinal)
            && button.Control.Owner.FindBelow<Image>().Any(image => image.Texture == look.Icon));
        var ring = button.Control.Owner.Parent!.FindBelow<Image>().FirstOrDefault(image => image.Owner.Name == "Chosen");
        return (button.Centre, ring is not null && Drawn.Shows(ring));
    }
}
