namespace Quindle.Engine;

/// <summary>Two solid 2D colliders meeting, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider: up, for a ball on the floor.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before the bounce.</param>
public readonly record struct Collision2D(
    Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The tag of the other collider's object.</summary>
    public string Tag => Other.Tag;

    public float Speed => RelativeVelocity.Length();
}

public abstract partial class Component
{
    protected Physics2D Physics2D => Stage.Physics2D;

    /// <inheritdoc cref="TriggerEntered"/>
    protected virtual void TriggerEntered2D(Collider2D other) { }

    /// <inheritdoc cref="TriggerStayed"/>
    protected virtual void TriggerStayed2D(Collider2D other) { }

    /// <inheritdoc cref="TriggerExited"/>
    protected virtual void TriggerExited2D(Collider2D other) { }

    /// <inheritdoc cref="CollisionBegan"/>
    protected virtual void CollisionBegan2D(Collision2D collision) { }

    /// <inheritdoc cref="CollisionStayed"/>
    protected virtual void CollisionStayed2D(Collision2D collision) { }

    /// <inheritdoc cref="CollisionEnded"/>
    protected virtual void CollisionEnded2D(Collision2D collision) { }

    void Hear(ContactNews news, in Collision2D collision)
    {
        switch (news)
        {
            case ContactNews.TriggerEntered:
                TriggerEntered2D(collision.Other);
                break;
            case ContactNews.TriggerStayed:
                TriggerStayed2D(collision.Other);
                break;
            case ContactNews.TriggerExited:
                TriggerExited2D(collision.Other);
                break;
            case ContactNews.CollisionBegan:
                CollisionBegan2D(collision);
                break;
            case ContactNews.CollisionStayed:
                CollisionStayed2D(collision);
                break;
            case ContactNews.CollisionEnded:
                CollisionEnded2D(collision);
                break;
        }
    }
}
