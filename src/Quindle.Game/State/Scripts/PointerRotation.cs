namespace Quindle.Game.State;

/// <summary>Lets an animation event end the turning of its object's animator.</summary>
public sealed class PointerRotation : Component
{
    public void RotationToFalse() => Owner.Get<Animator>().SetBool("rotation", false);
}
