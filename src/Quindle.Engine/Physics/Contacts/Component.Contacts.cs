namespace Quindle.Engine;

// Contacts are told after each physics step, to the components on both colliders' objects and on their bodies'
// objects, disabled ones too.
public abstract partial class Component
{
    protected Physics Physics => Stage.Physics;

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>After each physics step at whose end they overlap.</summary>
    protected virtual void TriggerStayed(Collider other) { }

    /// <summary>They moved apart. Hiding, disabling or destroying one of them gives no exit.</summary>
    protected virtual void TriggerExited(Collider other) { }

    /// <summary>Two solid colliders met.</summary>
    protected virtual void CollisionBegan(Collision collision) { }

    /// <summary>After each physics step at whose end they touch.</summary>
    protected virtual void CollisionStayed(Collision collision) { }

    /// <summary>They moved apart. Hiding, disabling or destroying one of them gives no end.</summary>
    protected virtual void CollisionEnded(Collision collision) { }

    internal void Hear(ContactNews news, ContactShape own, ContactShape other, in Impact impact)
    {
        try
        {
            var (point, normal, velocity) = impact;
            if (own is Collider collider)
                Hear(news, new Collision(collider, (Collider)other, point, normal, velocity));
            else
                Hear(news, new Collision2D((Collider2D)own, (Collider2D)other, point.XY, normal.XY, velocity.XY));
        }
        catch (Exception fault)
        {
            Log.Error($"{news} of {GetType().Name} on \"{Owner}\" failed.", fault);
        }
    }

    void Hear(ContactNews news, in Collision collision)
    {
        switch (news)
        {
            case ContactNews.TriggerEntered:
                TriggerEntered(collision.Other);
                break;
            case ContactNews.TriggerStayed:
                TriggerStayed(collision.Other);
                break;
            case ContactNews.TriggerExited:
                TriggerExited(collision.Other);
                break;
            case ContactNews.CollisionBegan:
                CollisionBegan(collision);
                break;
            case ContactNews.CollisionStayed:
                CollisionStayed(collision);
                break;
            case ContactNews.CollisionEnded:
                CollisionEnded(collision);
                break;
        }
    }
}
