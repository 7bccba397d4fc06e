namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>Hears the pump's strokes: air goes into the ball only while the handle goes down.</summary>
public sealed class AirPump : Component
{
    public required InflateBallController Controller { get; init; }

    protected override void Start()
    {
        var animator = Owner.Get<Animator>();
        animator.On(nameof(FillAir), FillAir);
        animator.On(nameof(StopFilling), StopFilling);
    }

    public void FillAir()
    {
        Controller.wasFilling = true;
        Controller.ball.IsEnabled = true;
        SoundManagerNew.instance?.playSound("Spray");
    }

    public void StopFilling()
    {
        Controller.wasFilling = false;
        if (!Controller.blast)
            Controller.ball.IsEnabled = false;
    }
}
