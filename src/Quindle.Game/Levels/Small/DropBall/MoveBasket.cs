using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>The player's basket, which follows the finger from side to side between its two limits.</summary>
public sealed class MoveBasket : Component
{
    /// <summary>How far a limit puts back a basket that has gone past it.</summary>
    const float PutBack = 0.5f;

    public bool move { get; init; }

    /// <summary>Units for each logical pixel of the finger's travel.</summary>
    public float speed { get; init; } = 0.1f;

    public required SceneObject leftLimit { get; init; }
    public required SceneObject rightLimit { get; init; }

    bool isOverInterface;

    protected override void Step()
    {
        if (!move || !Pointer.IsPresent || Time.Scale == 0 || GameplayManager.instance is { IsDecided: true })
            return;
        // A drag that begins on a button moves nothing.
        if (Pointer.Pressed)
            isOverInterface = Stage.Interface.IsUnderPointer;
        if (isOverInterface || Pointer.Delta.X == 0)
            return;

        var (z, left, right) = (Owner.LocalPosition.Z, leftLimit.LocalPosition.Z, rightLimit.LocalPosition.Z);
        // A finger moving right moves the basket right, which is towards -z. One exactly on a limit counts as past it,
        // or it would never move again.
        if (z > right && z < left)
            z -= speed * Pointer.Delta.X;
        else if (z >= left)
            z = left - PutBack;
        else
            z = right + PutBack;
        Owner.LocalPosition = Owner.LocalPosition.WithZ(z);
    }
}
