namespace Quindle.Playtest.Bots;

/// <summary>
/// Waits until no more balls drop in, then takes the pens in turn whose labels do not yet show them full: chooses the
/// pen's colour with the button that shows the ball on the pen's post, and for each ball that looks like it and does
/// not lie on the pen's mat presses, steers the drawn nozzle over the ball, holds until the ball hangs under it, steers
/// it over the mat and lets go. How far the vacuum goes for a pixel of drag it learns from its own drags, as it sees
/// the nozzle move, and it drags again until the nozzle is seen where it should be.
/// </summary>
public sealed class VacuumBallsBot : Bot
{
    /// <summary>Logical pixels a second of a drag: a steady hand, not a flick.</summary>
    const float DragPace = 900;

    /// <summary>Real seconds that a drag takes at least, and at most.</summary>
    const float ShortestDrag = 0.25f, LongestDrag = 0.9f;

    /// <summary>Drags that it makes at most to bring the nozzle to one place.</summary>
    const int MostDrags = 4;

    /// <summary>
    /// A drag that brings the nozzle less than this much nearer, in world units, has met the edge of its reach.
    /// </summary>
    const float NoNearer = 0.1f;

    /// <summary>World units over the floor within which the nozzle is over a ball.</summary>
    const float OverBall = 0.4f;

    /// <summary>How far inside a pen's drawn edges, in world units, the nozzle's middle drops balls into it.</summary>
    const float PenInset = 1;

    /// <summary>
    /// The vacuum stops short at the edge of its reach, which ends well inside the fence and partway into the pens. A
    /// drag that ends so near the fence or over a pen, or that is short, teaches nothing of how far a pixel takes it.
    /// </summary>
    const float OpenFloor = 2, ShortestLesson = 150;

    /// <summary>
    /// A ball that is taken up shows higher than one can lie, even on another, and once the nozzle holds it, it stops
    /// rising; so many radii over the floor, and so far between two frames, in world units.
    /// </summary>
    const float LiftedRadii = 3.5f, StillStep = 0.01f;

    const float HoldSeconds = 2.5f;

    /// <summary>Game seconds without a new ball after which all have dropped in.</summary>
    const float NoNewBall = 1.5f;

    /// <summary>Where a press lands on the court, clear of the colour buttons and the labels.</summary>
    static readonly Rect PressArea = Rect.Between(new(200, 700), new(880, 1500));

    const string Full = "100 %";

    /// <summary>
    /// The ball on a pen's post stands over the pen's walls, under the balls that hang from the nozzle, and at the back of
    /// the pen, so far beyond the middle of its mat.
    /// </summary>
    const float PostLow = 1.2f, PostHigh = 1.9f, PostBehind = 0.5f;

    /// <summary>
    /// One pen as it is seen: its mat and walls as drawn, the look of the ball on its post, and the label over it.
    /// </summary>
    sealed record Pen(Bounds Mat, BallLook Look, Label Label);

    /// <summary>What its clean drags have shown: world units that the nozzle goes for a pixel of drag.</summary>
    readonly List<float> paces = [];

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.vacuumballs];

    /// <summary>Every pen fills in the end, and there is no clock.</summary>
    public override bool CanLose => false;

    protected override Routine Win()
    {
        yield return Wait.Until(() => Nozzle() is not null && Balls().Any() && Pens().Count > 0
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
            if (pen is null || Nozzle() is not { } nozzle)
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
            var ball = Balls().Where(one => one.Look == pen.Look && !IsIn(one, pen.Mat))
                .OrderBy(one => Flat(one.Centre - Mouth(nozzle)).Length()).Select(one => one.Owner).FirstOrDefault();
            if (ball is null)
            {
                yield return Wait.Seconds(0.3f);
                continue;
            }
            yield return Wait.For(Fetch(ball, pen.Mat));
        }
    }

    /// <summary>One trip: over the ball, up with it, over the pen and down.</summary>
    Routine Fetch(SceneObject ball, Bounds pen)
    {
        var start = OnScreen(Mouth(Nozzle()!.Value));
        Hand.Press(Vector2.Clamp(start, PressArea.Min, PressArea.Max));
        yield return Wait.For(Steer(() => ball.Position,
            mouth => Vector3.Distance(Flat(mouth), Flat(ball.Position)) < OverBall || IsLifted(ball)));
        var held = Stage.Time.Now;
        var height = ball.Position.Y;
        yield return Wait.Until(() =>
        {
            var (was, now) = (height, ball.Position.Y);
            height = now;
            return (IsLifted(ball) && MathF.Abs(now - was) < StillStep) || Stage.Time.Now > held + HoldSeconds;
        });
        yield return Wait.For(Steer(() => pen.Centre, mouth => IsOver(mouth, pen, PenInset)));
        Hand.Release();
        yield return Hand.Done;
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>
    /// Drags the finger, held down, until the drawn nozzle is seen where it should be, or it goes no nearer to its aim.
    /// Until a drag has shown how far the vacuum goes, it drags as far as the aim shows from the nozzle on the screen.
    /// </summary>
    Routine Steer(Func<Vector3> aim, Func<Vector3, bool> isThere)
    {
        for (var drag = 0; drag < MostDrags && Nozzle() is { } before && !isThere(Mouth(before)); drag++)
        {
            var (from, to) = (Flat(Mouth(before)), Flat(aim()));
            var way = paces.Count > 0
                ? new Vector2(to.X - from.X, to.Z - from.Z) / paces.Average()
                : OnScreen(to with { Y = Mouth(before).Y }) - OnScreen(Mouth(before));
            var finger = Vector2.Clamp(Hand.Position + way, Vector2.Zero, Screen.Size);
            way = finger - Hand.Position;
            Hand.MoveTo(finger, Math.Clamp(way.Length() / DragPace, ShortestDrag, LongestDrag));
            yield return Hand.Done;
            // The game sees the last of the drag on the frame after.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            if (Nozzle() is not { } after)
                yield break;
            var moved = Flat(Mouth(after)) - from;
            if (way.Length() >= ShortestLesson && IsInOpen(Mouth(after)))
                paces.Add(moved.Length() / way.Length());
            if (Vector3.Distance(from, to) - Vector3.Distance(Flat(Mouth(after)), Flat(aim())) < NoNearer)
                yield break;
        }
    }

    /// <summary>Whether a point is over the open floor, well inside the fence and clear of the pens.</summary>
    bool IsInOpen(Vector3 point) =>
        Drawn.Props(Stage, "Fence").Select(AsDrawn).Any(fence => IsOver(point, fence, OpenFloor))
        && !Pens().Any(pen => IsOver(point, pen.Mat, 0));

    /// <summary>Whether a point lies over a drawn box, at least so far inside its edges.</summary>
    static bool IsOver(Vector3 point, Bounds box, float inset) =>
        point.X > box.Min.X + inset && point.X < box.Max.X - inset
        && point.Z > box.Min.Z + inset && point.Z < box.Max.Z - inset;

    /// <summary>Whether a ball is seen higher than one can lie, as one that the nozzle takes up.</summary>
    bool IsLifted(SceneObject ball) =>
        Drawn.Balls(Stage).Any(seen => seen.Owner == ball && seen.Centre.Y > seen.Radius * LiftedRadii);

    /// <summary>The vacuum's nozzle as it is drawn.</summary>
    Bounds? Nozzle() => Drawn.Props(Stage, "Nozzle").Select(AsDrawn).Cast<Bounds?>().FirstOrDefault();

    /// <summary>The box that a prop's mesh fills where it is drawn.</summary>
    static Bounds AsDrawn(MeshRenderer prop) => prop.Mesh.Result.Bounds.Transformed(prop.Owner.WorldMatrix);

    /// <summary>The middle of the nozzle's mouth, its lowest rim.</summary>
    static Vector3 Mouth(Bounds nozzle) => nozzle.Centre with { Y = nozzle.Min.Y };

    /// <summary>The balls on the floor and in the pens, as drawn: not those on the pens' posts.</summary>
    IEnumerable<Drawn.Ball> Balls() => Drawn.Balls(Stage).Where(ball => !IsOnPost(ball));

    /// <summary>The pens from left to right, each with the ball on its post and the label over that ball.</summary>
    List<Pen> Pens()
    {
        var camera = Stage.Camera!;
        var labels = Stage.FindAll<Label>().Where(label => Drawn.Shows(label) && label.Text.EndsWith(" %", StringComparison.Ordinal)).ToList();
        return [.. from kind in Enumerable.Range(1, 3)
                   from prop in Drawn.Props(Stage, $"Pen {kind}")
                   let mat = AsDrawn(prop)
                   let post = Drawn.Balls(Stage).Where(ball => IsOnPost(ball) && ball.Centre.Z > mat.Centre.Z + PostBehind)
                       .Select(ball => (Drawn.Ball?)ball).MinBy(ball => Flat(ball!.Value.Centre - mat.Centre).Length())
                   where post is not null
                   let label = labels.MinBy(label => Vector2.Distance(label.ScreenArea.Centre, post.Value.OnScreen(camera)))
                   where label is not null
                   orderby mat.Centre.X
                   select new Pen(mat, post.Value.Look, label)];
    }

    static bool IsOnPost(Drawn.Ball ball) => ball.Centre.Y is > PostLow and < PostHigh;

    static Vector3 Flat(Vector3 vector) => vector.WithY(0);

    /// <summary>
    /// Whether a ball lies in a pen: its middle is over the pen's mat, within its walls, and no more than a radius over
    /// the pen's post, as one that rests on the mat or on another ball there, not one that drops in or hangs over it.
    /// </summary>
    static bool IsIn(Drawn.Ball ball, Bounds pen) =>
        IsOver(ball.Centre, pen, 0) && ball.Centre.Y < pen.Max.Y + ball.Radius;

    /// <summary>The colour button that shows a look, and whether its ring shows it chosen.</summary>
    (Vector2 Centre, bool Chosen) ButtonOf(BallLook look)
    {
        var button = Stage.Interface.Buttons().First(button => button.Name.StartsWith("Colour ", StringComparison.Ordinal)
            && button.Control.Owner.FindBelow<Image>().Any(image => image.Texture == look.Icon));
        var ring = button.Control.Owner.Parent!.FindBelow<Image>().FirstOrDefault(image => image.Owner.Name == "Chosen");
        return (button.Centre, ring is not null && Drawn.Shows(ring));
    }
}
