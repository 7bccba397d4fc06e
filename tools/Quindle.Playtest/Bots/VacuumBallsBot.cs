using Quindle.Game.Levels.Small.Vacuum;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Waits until no more balls drop in, then takes the pens in turn whose labels do not yet show them full: chooses the
/// pen's colour with its button, and for each ball of that colour that is not in the pen presses on the vacuum, drags it
/// over the ball, holds until the ball hangs under the nozzle, drags it over the pen and lets go.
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

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.vacuumballs];

    /// <summary>Every pen fills in the end, and there is no clock.</summary>
    public override bool CanLose => false;

    static VacuumController? Vacuum => VacuumController.instance;

    static VacuumBallsCollector? Collector => VacuumBallsCollector.instance;

    protected override Routine Win()
    {
        yield return Wait.Until(() => Vacuum is not null && Collector is not null && Balls().Any()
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
            var collector = Collector!;
            // The label over each pen shows how full it is.
            var pen = collector.portions.FirstOrDefault(portion => portion.percentageText.Text != Full);
            if (pen is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var kind = Vacuum!.tags.ToList().IndexOf(pen.portionColor);
            if (!Vacuum.colorPointers[kind].IsShown)
            {
                Hand.Tap(ButtonOf(kind));
                yield return Hand.Done;
                yield return Wait.Seconds(0.2f);
                continue;
            }
            var ball = Balls().Where(one => one.Tag == pen.portionColor && !IsIn(one, pen))
                .OrderBy(one => Vector3.Distance(one.Position, Vacuum.Owner.Position)).FirstOrDefault();
            if (ball is null)
            {
                yield return Wait.Seconds(0.3f);
                continue;
            }
            yield return Wait.For(Fetch(ball, pen));
        }
    }

    /// <summary>One trip: over the ball, up with it, over the pen and down.</summary>
    Routine Fetch(SceneObject ball, VacuumBallCounter pen)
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
        DragBy(over, pen.Owner.Position - Vacuum.Owner.Position);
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

    /// <summary>The balls on the floor, as drawn.</summary>
    IEnumerable<SceneObject> Balls() => Stage.FindAll<VacuumBall>().Select(ball => ball.Owner);

    static bool IsIn(SceneObject ball, VacuumBallCounter pen)
    {
        var local = ball.Position - pen.Owner.Position;
        var box = pen.Owner.Get<BoxCollider>().Size / 2;
        return MathF.Abs(local.X) < box.X && MathF.Abs(local.Z) < box.Z && ball.Position.Y < box.Y * 2;
    }

    Vector2 ButtonOf(int kind) => Stage.Interface.Buttons().First(button => button.Name == $"Colour {kind + 1}").Centre;
}
