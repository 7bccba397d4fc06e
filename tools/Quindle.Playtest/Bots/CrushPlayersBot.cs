using Quindle.Game.Levels.Small.CrushPlayers;

namespace Quindle.Playtest.Bots;

/// <summary>
/// Taps the hint away, then rolls when the arrow, at the pace at which it is seen to swing, will point down the middle;
/// to lose, at the end of its swing.
/// </summary>
public sealed class CrushPlayersBot : Bot
{
    static readonly Vector2 Thumb = new(540, 1000);

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.crushplayers];

    protected override Routine Win() => RollWhen(angle => MathF.Abs(angle) < 3);

    protected override Routine Lose() => RollWhen(angle => MathF.Abs(angle) > 27);

    Routine RollWhen(Func<float, bool> isGood)
    {
        yield return Wait.Until(() => CrushPlayersController.instance is { IsRunning: true } && Stage.Interface.HitAt(Thumb) is null);
        var level = CrushPlayersController.instance!;
        // The first tap takes the hint card away.
        if (level.tutorial.IsActive)
        {
            Hand.Tap(Thumb);
            yield return Wait.Until(() => !level.tutorial.IsActive);
        }
        var arrow = level.arrow;
        var last = Angle(arrow);
        yield return Wait.Until(() =>
        {
            var (now, was) = (Angle(arrow), last);
            last = now;
            // Where the arrow will be when the tap lands, at the pace at which it is seen to swing.
            var ahead = now + (now - was) / Stage.Time.Delta * Lead;
            return now != was && isGood(ahead);
        });
        Hand.Tap(Thumb);
    }

    static float Angle(SceneObject arrow) => (arrow.LocalAngles.Z + 180) % 360 - 180;
}
