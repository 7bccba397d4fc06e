namespace Quindle.Game.MiniGames.EggUp;

/// <summary>The egg: it bounces off every platform that it falls onto, and squashes and stretches as it goes.</summary>
public sealed class PlayerEgg : Component
{
    public required Body rb { get; init; }

    public float jumpForce { get; init; } = 11.5f;
    public float bouncePadJumpForce { get; init; } = 17;

    public required SceneObject mesh { get; init; }

    public float meshEffect { get; init; } = 0.02f;
    public float meshEffectSpeed { get; init; } = 3;
    public float meshEffectLimit { get; init; } = 0.22f;

    public required Material eggMat { get; init; }

    GameManagerEgg manager = null!;

    protected override void Start()
    {
        manager = GameManagerEgg.instance!;
        manager.HideTitle();
    }

    protected override void TriggerEntered(Collider other) => Land(other);

    /// <summary>An egg that was inside a platform's landing as it began to fall lands on it then.</summary>
    protected override void TriggerStayed(Collider other) => Land(other);

    /// <summary>
    /// Only an egg that comes down onto a platform lands. One that rises past a platform, or that a platform is turned
    /// into from the side or from behind while it rises, goes on up: it would otherwise be thrown up from where the
    /// player never put a platform for it, with nothing under it as it comes down.
    /// </summary>
    void Land(Collider other)
    {
        if (other.Tag != "Platform" || other.Owner.Parent is not { } platform
            || Owner.LocalPosition.Y < platform.LocalPosition.Y || rb.Velocity.Y > 0)
            return;
        var landing = platform.Get<PlatformEgg>();
        landing.Bounce(Owner.Position, eggMat);
        rb.Velocity = Vector3.Up * (landing.hasBouncePad ? bouncePadJumpForce : jumpForce);
        manager.Jumped(Owner.LocalPosition);
    }

    protected override void LateStep()
    {
        var stretch = Math.Clamp(rb.Velocity.Y * meshEffect, -meshEffectLimit, meshEffectLimit);
        mesh.LocalScale = mesh.LocalScale.Approach(new Vector3(1 - stretch, 1 + stretch, 1 - stretch), meshEffectSpeed * Time.Delta);
    }
}
