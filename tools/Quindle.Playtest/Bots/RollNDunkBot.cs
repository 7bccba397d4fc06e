namespace Quindle.Playtest.Bots;

/// <summary>
/// Waits for the acrobat to show on the first trampoline and for no card to cover the thumb, and taps to start the run.
/// Then in each jump that leaves it time enough it holds to roll the acrobat once round, watching how fast it turns, and
/// lets go so that it comes down just past upright. To lose, it holds through the first landing, and the figure comes
/// down in the middle of a roll. It judges each jump by the trampolines that it sees down the run, and the last by the
/// near side of the ring, where the hand takes hold.
/// </summary>
public sealed class RollNDunkBot : Bot
{
    static readonly Vector2 Thumb = new(540, 820);

    /// <summary>Degrees past upright, as the hips show it, to come down at: the landing allows 30 before and 60 after.</summary>
    const float Aim = 5;

    /// <summary>The seconds of a jump that a whole roll needs, with some to spare for a late hand.</summary>
    const float RollSeconds = 1.15f;

    /// <summary>Long enough to be held past the first landing, which the run reaches well inside it.</summary>
    const float HoldToCrash = 3;

    /// <summary>Real seconds within which a touch that the level takes sends the figure off.</summary>
    const float StartsWithin = 1.5f;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.rollNdunk];

    protected override Routine Win() => Play(rolls: true);

    protected override Routine Lose() => Play(rolls: false);

    Routine Play(bool rolls)
    {
        Figure? figure = null;
        yield return Wait.Until(() => (figure = Acrobat()) is not null && Drawn.IsCourtClear(Stage, Thumb));
        // The run starts half a second after the touch, and the figure leaves the first trampoline then. A touch that
        // the level did not take, as a card closed, is given again.
        var start = figure!.Owner.Position.Z;
        bool HasLeft() => MathF.Abs(figure.Owner.Position.Z - start) > 0.05f;
        if (!rolls)
        {
            while (!HasLeft())
            {
                yield return Wait.Until(() => Drawn.IsCourtClear(Stage, Thumb));
                Hand.Press(Thumb);
                var pressed = Stage.Time.RealNow;
                yield return Wait.Until(() => HasLeft() || Stage.Time.RealNow - pressed > StartsWithin);
                if (!HasLeft())
                    Hand.Release();
            }
            yield return Wait.Seconds(HoldToCrash);
            Hand.Release();
            yield break;
        }
        var sight = new Sight(figure[Bone.Hips]);
        var landings = Landings(start);
        while (!HasLeft())
        {
            yield return Wait.Until(() => Drawn.IsCourtClear(Stage, Thumb));
            Hand.Tap(Thumb);
            var tapped = Stage.Time.RealNow;
            yield return Wait.Until(() => HasLeft() || Stage.Time.RealNow - tapped > StartsWithin);
        }
        var next = 1;
        float? rolledRate = null;
        var (target, lastZ) = (float.NaN, figure.Owner.Position.Z);
        while (next < landings.Count)
        {
            yield return Wait.NextFrame;
            var angle = sight.Look(Stage.Time.Now);
            var z = figure.Owner.Position.Z;
            var (pace, left) = ((lastZ - z) / Stage.Time.Delta, z - landings[next]);
            lastZ = z;
            if (left <= 0.01f || pace <= 0)
            {
                // Landed: the next jump begins.
                (next, target) = (next + 1, float.NaN);
                continue;
            }
            var seconds = left / pace;
            if (Hand.IsDown && Stage.Time.Now - sight.LastChange > 0.15f)
                rolledRate = sight.Rate;
            // Once round from the upright that it stands nearest, when the jump leaves time for it; else no roll.
            if (float.IsNaN(target))
                target = seconds > RollSeconds ? MathF.Round(angle / 360) * 360 + 360 + Aim : float.NegativeInfinity;
            var lead = Lead;
            if (!Hand.IsDown && angle < target - 45 && seconds > lead)
            {
                Hand.Press(Thumb);
                sight.Changed(Stage.Time.Now);
            }
            else if (Hand.IsDown && rolledRate is { } rolled && angle + rolled * lead >= target)
            {
                Hand.Release();
                sight.Changed(Stage.Time.Now);
            }
        }
        if (Hand.IsDown)
            Hand.Release();
    }

    /// <summary>The acrobat as it shows: the figure drawn on the first trampoline, the one nearest the camera.</summary>
    Figure? Acrobat()
    {
        var pads = Drawn.Props(Stage, "Trampoline pad").Select(pad => pad.Owner.Position)
            .Where(pad => Drawn.IsInPicture(Stage, pad)).ToList();
        if (pads.Count == 0)
            return null;
        var first = pads.MinBy(pad => Vector3.Distance(pad, Stage.Camera!.Owner.Position));
        return Stage.FindAll<Figure>().FirstOrDefault(figure => figure.IsRunning
            && Drawn.IsInPicture(Stage, figure[Bone.Hips].Position)
            && (figure.Owner.Position - first).WithY(0).Length() < Trampoline.Radius);
    }

    /// <summary>
    /// Where along the run, which goes down -z, each jump comes down: the trampolines that show, from the one that the
    /// figure stands on, and last the near side of the ring.
    /// </summary>
    List<float> Landings(float standsAt)
    {
        var trampolines = Drawn.Props(Stage, "Trampoline pad").Where(pad => Drawn.IsInPicture(Stage, pad.Owner.Position))
            .Select(pad => pad.Owner.Position.Z)
            .Where(z => z <= standsAt + Trampoline.Radius).OrderByDescending(z => z);
        var ring = Drawn.Props(Stage, "Ring").Where(ring => Drawn.IsInPicture(Stage, ring.Owner.Position)).Select(ring => ring.Mesh.Result.Bounds.Transformed(ring.Owner.WorldMatrix).Max.Z)
            .Where(z => z < standsAt).DefaultIfEmpty(float.NegativeInfinity).Max();
        return [.. trampolines, ring];
    }

    /// <summary>The figure's roll as it shows, by the way its hips point, counted on through each turn.</summary>
    sealed class Sight(SceneObject hips)
    {
        float? last;
        float total, lastTime = float.NaN;

        public float Rate { get; private set; }

        /// <summary>When the hand was last told to press or let go.</summary>
        public float LastChange { get; private set; } = float.NegativeInfinity;

        public void Changed(float now) => LastChange = now;

        public float Look(float now)
        {
            var up = hips.Rotation * Vector3.Up;
            // The figure faces down the run, along -z: a forward roll tips its head that way.
            var seen = Maths.Degrees(MathF.Atan2(-up.Z, up.Y));
            if (last is { } before)
            {
                var step = Maths.Turn(before, seen);
                total += step;
                if (now > lastTime)
                    Rate = step / (now - lastTime);
            }
            (last, lastTime) = (seen, now);
            return total;
        }
    }
}
