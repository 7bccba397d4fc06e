using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Slides the hoop sideways under the finger, for as long as the hoop is there.</summary>
public sealed class MouseDrag : Component
{
    public static MouseDrag? instance { get => field.OrNull(); private set; }

    /// <summary>How much of the way to the finger the hoop goes in a physics step.</summary>
    public float speed { get; init; } = 1;

    public required Camera camera { get; init; }

    /// <summary>How far the hoop reaches out sideways from its middle at its own size: it is kept wholly on the screen.</summary>
    public float HalfWidth { get; init; }

    /// <summary>How far the finger has to slide the hoop before the player has plainly found the gesture.</summary>
    const float SlideToLearn = 0.5f;

    float startTime, slid;

    /// <summary>Whether the player has slid the hoop some way yet.</summary>
    public bool HasSlid => slid >= SlideToLearn;

    /// <summary>Whether the player has left the hoop alone for as long as a hint waits.</summary>
    public bool IsOneMinutePassed() => Time.Now - startTime >= GameConstants.timerForTUT;

    /// <summary>Asks the hub for the confetti of a win.</summary>
    public void ShowerConffeti(int score) => GameplayManager.instance?.Shower2DConfetti();

    protected override void Created() => instance ??= this;

    protected override void Step()
    {
        if (Pointer.IsDown)
            startTime = Time.Now;
    }

    protected override void PhysicsStep()
    {
        camera.IsEnabled = true;
        if (!Pointer.IsDown)
            return;
        var depth = camera.View.ToPicture(Owner.Position).Z;
        var finger = camera.ScreenToWorld(Pointer.Position, depth);
        var (left, right) = (camera.ScreenToWorld(Vector2.Zero, depth).X, camera.ScreenToWorld(Screen.Size, depth).X);
        var reach = HalfWidth * Owner.LocalScale.X;
        var goal = right - left > 2 * reach ? Math.Clamp(finger.X, left + reach, right - reach) : finger.X;
        var x = Owner.Position.X;
        Owner.Position = Vector3.Lerp(Owner.Position, Owner.Position with { X = goal }, Math.Clamp(speed, 0, 1));
        slid += MathF.Abs(Owner.Position.X - x);
    }
}
