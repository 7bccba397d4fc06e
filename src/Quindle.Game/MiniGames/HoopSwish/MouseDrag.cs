using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Slides the hoop sideways under the finger, for as long as the hoop is there.</summary>
public sealed class MouseDrag : Component
{
    public static MouseDrag? instance { get => field.OrNull(); private set; }

    /// <summary>How much of the way to the finger the hoop goes in a physics step.</summary>
    public float speed { get; init; } = 1;

    public required Camera camera { get; init; }

    /// <summary>Asks the hub for the confetti of a win.</summary>
    public void ShowerConffeti(int score) => GameplayManager.instance?.Shower2DConfetti();

    protected override void Created() => instance ??= this;

    protected override void PhysicsStep()
    {
        camera.IsEnabled = true;
        if (!Pointer.IsDown)
            return;
        var depth = camera.View.ToPicture(Owner.Position).Z;
        var finger = camera.ScreenToWorld(Pointer.Position, depth);
        Owner.Position = Vector3.Lerp(Owner.Position, Owner.Position with { X = finger.X }, Math.Clamp(speed, 0, 1));
    }
}
