using Quindle.Game.MiniGames.EggUp;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Watches the egg bounce off a platform, knows from the hops that it has watched how high this one will go and so which
/// platform it will come down on, and drags the tower round so that that platform is under it. How far a drag turns the
/// tower it learns from a first small drag. To lose, it turns the tower away instead.
/// </summary>
public sealed class EggUpBot : Bot
{
    /// <summary>Where each drag begins, clear of the HUD and the banner, and the drag's speed.</summary>
    static readonly Vector2 Thumb = new(540, 1150);

    const float DragSeconds = 0.12f;

    /// <summary>How far above a platform the top of the hop must pass for the egg to come down on it.</summary>
    const float Clearance = 0.55f;

    /// <summary>The first drag, which shows how far the tower turns for a pixel; it is taken back at once.</summary>
    const float TrialPixels = 80;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.eggup];

    protected override Routine Win() => Play(offset: 0);

    protected override Routine Lose() => Play(offset: 180);

    /// <summary>
    /// How high a hop goes, from a plain platform and from a bounce pad, as the bot has seen it. Until it has seen one,
    /// it turns nothing during such a hop, and the egg comes down where it went up.
    /// </summary>
    readonly Dictionary<bool, float> hops = [];

    float? degreesPerPixel;

    Routine Play(float offset)
    {
        yield return Wait.Until(() => GameManagerEgg.instance is { IsRunning: true } && Stage.Interface.HitAt(Thumb) is null
            && Platforms().Any());
        var egg = GameManagerEgg.instance!.player;
        while (true)
        {
            // The lowest point, where the egg turns to go up again, is where it bounced.
            var (lowest, lastY) = (float.PositiveInfinity, float.NaN);
            yield return Wait.Until(() =>
            {
                var y = egg.Position.Y;
                var rising = egg.IsShown && y > lastY + 0.001f;
                lowest = MathF.Min(lowest, y);
                lastY = y;
                return rising;
            });
            var from = lowest;
            var pad = Platforms().Where(step => step.Owner.Position.Y <= from + 0.1f)
                .OrderByDescending(step => step.Owner.Position.Y).FirstOrDefault() is { bouncePad.IsActive: true };

            if (degreesPerPixel is null)
                yield return Wait.For(Learn());
            else if (hops.TryGetValue(pad, out var hop))
            {
                var next = Platforms().Where(step => step.Owner.Position.Y <= from + hop - Clearance)
                    .OrderByDescending(step => step.Owner.Position.Y).FirstOrDefault();
                if (next is not null)
                {
                    var turn = Wrap(Yaw(Vector3.Back) - Yaw(next.Owner.Rotation * Vector3.Back) + offset);
                    yield return Wait.For(Drag(turn / degreesPerPixel.Value));
                }
            }

            // Watch the hop to its top, and remember how high it went.
            var highest = egg.Position.Y;
            lastY = float.NaN;
            yield return Wait.Until(() =>
            {
                var y = egg.Position.Y;
                highest = MathF.Max(highest, y);
                var falling = y < lastY - 0.001f;
                lastY = y;
                return falling;
            });
            hops[pad] = highest - from;
        }
    }

    /// <summary>Drags the tower a little and back, and sees how far it turned.</summary>
    Routine Learn()
    {
        var step = Platforms().OrderBy(step => step.Owner.Position.Y).First().Owner;
        var before = Yaw(step.Rotation * Vector3.Back);
        Hand.Press(Thumb);
        Hand.MoveTo(Thumb - new Vector2(TrialPixels, 0), DragSeconds);
        yield return Hand.Done;
        yield return Wait.NextFrame;
        var turned = Wrap(Yaw(step.Rotation * Vector3.Back) - before);
        Hand.MoveTo(Thumb, DragSeconds);
        Hand.Release();
        yield return Hand.Done;
        if (MathF.Abs(turned) > 1)
            degreesPerPixel = turned / TrialPixels;
    }

    Routine Drag(float pixels)
    {
        Hand.Press(Thumb);
        Hand.MoveTo(Thumb - new Vector2(pixels, 0), DragSeconds);
        Hand.Release();
        yield return Hand.Done;
    }

    /// <summary>The platforms that show on the tower; one with a bounce pad shows the pad.</summary>
    IEnumerable<PlatformEgg> Platforms() => Stage.FindAll<PlatformEgg>().Where(step => step.Owner.IsActive);

    static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

    static float Wrap(float degrees) => degrees - 360 * MathF.Round(degrees / 360);
}
