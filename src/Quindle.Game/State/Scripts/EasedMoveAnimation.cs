/*
 * Drives the widget's local x through one tween at a time, in real time. Enabled jumps to pointA
 * and slides to pointB; MoveBackAndForth swings between pointC and pointD, each leg starting the
 * next.
 */
namespace Quindle.Game.State;

/// <summary>Slides a widget in sideways each time that it is shown, and on request swings it to and fro.</summary>
public sealed class EasedMoveAnimation : Component
{
    Tween? move;

    public float pointA { get; init; }
    public float pointB { get; init; }
    public float pointC { get; init; }
    public float pointD { get; init; }
    public float duration1 { get; init; } = 1;
    public float duration2 { get; init; } = 2;

    float X
    {
        get => Owner.LocalPosition.X;
        set => Owner.LocalPosition = Owner.LocalPosition.WithX(value);
    }

    public void MoveBackAndForth() =>
        MoveTo(pointC, duration2, Ease.InOutSine).Then(() => MoveTo(pointD, duration2, Ease.InOutSine).Then(MoveBackAndForth));

    protected override void Enabled()
    {
        X = pointA;
        MoveTo(pointB, duration1, Ease.OutQuad);
    }

    Tween MoveTo(float x, float seconds, Ease ease)
    {
        // Both motions write X, so the earlier tween has to stop before another starts from the
        // current place.
        move?.Stop();
        return move = Owner.Tween(X, x, seconds, value => X = value, ease).InRealTime();
    }
}
