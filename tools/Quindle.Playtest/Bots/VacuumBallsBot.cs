using Quindle.Game.Levels.Small.Vacuum;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Chooses each colour in turn with its button, then for each ball of that colour that is not yet in its pen: presses
/// on the vacuum, drags it over the ball, holds while the ball rises, drags it over the pen and lets go.
/// </summary>
public sealed class VacuumBallsBot : Bot
{
    /// <summary>The vacuum moves a hundredth of a unit for each pixel of the drag.</summary>
    const float PixelsPerUnit = 100;

    /// <summary>Seconds for each drag, slow enough that no frame's step reaches the vacuum's limit.</summary>
    const float DragSeconds = 0.9f;

    const float HoldSeconds = 2.5f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.vacuumballs];

    /// <summary>Every pen fills in the end, and there is no clock.</summary>
    public override bool CanLose => false;

    static VacuumController? Vacuum => VacuumController.instance;

    static VacuumBallsCollector? Collector => VacuumBallsCollector.instance;

    protected override Routine Win()
    {
        yield return Wait.Until(() => Vacuum is { enableTouch: true } && Collector is { generatedTypes: > 0 }
            && Stage.Interface.HitAt(new(540, 1000)) is null);
        while (true)
        {
            var collector = Collector!;
            // Wait for every ball, so that none drops in while the vacuum is on its way.
            yield return Wait.Until(() => collector.generatedTypes == collector.BallTypes.Count);
            var pen = collector.portions.FirstOrDefault(portion => !portion.IsComplete);
            if (pen is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var kind = Vacuum!.tags.ToList().IndexOf(pen.portionColor);
            if (Vacuum.chosenColor != kind)
            {
                Hand.Tap(ButtonOf(kind));
                yield return Hand.Done;
                yield return Wait.Seconds(0.2f);
                continue;
            }
            var ball = collector.TotalBalls.OfType<SceneObject>().Where(one => one.Exists() && one.Tag == pen.portionColor && !IsIn(one, pen))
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
        yield return Wait.Until(() => Vacuum.collectedBalls.Any(body => body.Owner == ball)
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

    static bool IsIn(SceneObject ball, VacuumBallCounter pen)
    {
        var local = ball.Position - pen.Owner.Position;
        var box = pen.Owner.Get<BoxCollider>().Size / 2;
        return MathF.Abs(local.X) < box.X && MathF.Abs(local.Z) < box.Z && ball.Position.Y < box.Y * 2;
    }

    Vector2 ButtonOf(int kind) => Stage.Interface.Buttons().First(button => button.Name == $"Colour {kind + 1}").Centre;
}
