namespace Quindle.Game.Ui;

/// <summary>Scales its object each time that it is shown.</summary>
public class TransitionScale : BaseTween
{
    protected override void Apply(Vector3 value) => Owner.LocalScale = value;
}

/// <summary>Scales its object when it starts, and takes no notice of being shown or hidden.</summary>
public sealed class TransitionJelly : TransitionScale
{
    protected override bool FollowsVisibility => false;
}
