namespace Quindle.Game.Shot;

/// <summary>Lets an animation's event hide an object.</summary>
public sealed class ObjectActivation : Component
{
    public void Deactivate() => Owner.Hide();
}
