namespace Quindle.Game.State;

/// <summary>Slides its object along the world's x to a point and back, for ever.</summary>
public sealed class BasketBlockAnimations : Component
{
    Tween? slide;

    public required SceneObject pointB { get; init; }
    public float duration { get; init; } = 2;
    public Ease easeType { get; init; } = Ease.Linear;

    protected override void Enabled()
    {
        // A tween goes on while its object is hidden, and a second one would fight it.
        slide ??= Owner
            .Tween(Owner.Position.X, pointB.Position.X, duration, x => Owner.Position = Owner.Position.WithX(x), easeType)
            .Yoyo();
    }
}
