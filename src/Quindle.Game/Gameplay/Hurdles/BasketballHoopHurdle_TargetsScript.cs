using Quindle.Game.Shot;

namespace Quindle.Game.Gameplay;

/// <summary>Points the player's scoring shots at an extra hoop, and slides the moving one from side to side.</summary>
public sealed class BasketballHoopHurdle_TargetsScript : Component
{
    public const string FirstHoop = "Basketball_Hoop_Hurdle_1", SecondHoop = "Basketball_Hoop_Hurdle_2";
    public const string MovingHoop = "Basketball_Hoop_Moving_Linear_Hurdle_1";

    /// <summary>Units a real second.</summary>
    const float SlideSpeed = 1;

    /// <summary>Where this hoop takes the clean shot and the bank shot.</summary>
    public required SceneObject DumpTarget1 { get; init; }

    public required SceneObject DumpTarget2 { get; init; }

    /// <summary>The ends of the slide. They stay where they are while the hoop moves.</summary>
    public SceneObject? movePoint1 { get; init; }

    public SceneObject? movePoint2 { get; init; }

    static BallLauncher? Launcher => BallLauncher.instance;

    /// <summary>Slides to the first end, then to the other, and so on.</summary>
    public void linearMovementSecondTarget1() => SlideTo(movePoint1, linearMovementSecondTarget2);

    public void linearMovementSecondTarget2() => SlideTo(movePoint2, linearMovementSecondTarget1);

    protected override void Start()
    {
        if (Launcher is not { } launcher)
            return;
        var name = Owner.Name;
        if (name.StartsWith(FirstHoop, StringComparison.Ordinal))
            launcher.DumpTarget1 = DumpTarget1;
        else if (name.StartsWith(SecondHoop, StringComparison.Ordinal))
            launcher.DumpTarget2 = DumpTarget1;
        else if (name.StartsWith(MovingHoop, StringComparison.Ordinal))
        {
            linearMovementSecondTarget1();
            (launcher.DumpTarget1, launcher.DumpTarget2) = (DumpTarget1, DumpTarget2);
        }
    }

    // The next shot must not aim at a hoop that has gone.
    protected override void Destroyed()
    {
        if (Launcher is { } launcher && (launcher.DumpTarget1 == DumpTarget1 || launcher.DumpTarget2 == DumpTarget2
            || launcher.DumpTarget2 == DumpTarget1))
            launcher.AssignOrginalDumpTarget();
    }

    void SlideTo(SceneObject? end, Action next)
    {
        if (end is null)
            return;
        var to = Owner.Position.WithX(end.Position.X);
        Owner.MoveTo(to, Pace.Speed(SlideSpeed), Ease.InOutSine).InRealTime().Then(next);
    }
}
