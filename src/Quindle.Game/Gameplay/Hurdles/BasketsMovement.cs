namespace Quindle.Game.Gameplay;

/// <summary>Moves a row of baskets along, recycling the one that leaves, or starts a ring of them circling.</summary>
public sealed class BasketsMovement : Component
{
    public enum MoveType { LinearLeft, LinearRight, Circular }

    /// <summary>A row of up to this many boards takes the many-baskets look, a longer one the sideways look.</summary>
    const int FewBoards = 4;

    /// <summary>The one on the court. A rebuilt obstacle takes over from the one that is going.</summary>
    public static BasketsMovement? instance { get => field.OrNull(); private set; }

    public MoveType MovementType { get; init; }

    /// <summary>The baskets, in row order: by falling local x.</summary>
    public required IReadOnlyList<SceneObject> baskets { get; init; }

    /// <summary>Units a second along local x.</summary>
    public float movementSpeed { get; init; } = 0.1f;

    public bool moveAll { get; set; } = true;

    /// <summary>The distance after which one basket is recycled.</summary>
    public float resetThreshold { get; init; } = 5;

    public int lastBasket { get; private set; }
    public float distanceTravelled { get; private set; }
    public Vector3 ResetPosition { get; private set; }

    /// <summary>Raised at each recycle; the scene answers it with <see cref="RepositionBasket"/>.</summary>
    public event Action? Resposition;

    /// <summary>Pause after each recycle, and let circling baskets stop at the ideal spot.</summary>
    public bool stopBaskets { get; init; }

    public float stopWait { get; init; } = 1;

    public int moveBasketIndex { get; private set; }

    /// <summary>The backboards that take the level's look.</summary>
    public IReadOnlyList<Hoop> boards { get; init; } = [];

    public void RepositionBasket()
    {
        baskets[lastBasket].LocalPosition = ResetPosition;
        lastBasket = MovementType == MoveType.LinearRight
            ? (lastBasket + 1) % baskets.Count
            : (lastBasket + baskets.Count - 1) % baskets.Count;
    }

    /// <summary>Starts the next basket of a ring circling.</summary>
    public void MoveNextBasket()
    {
        moveBasketIndex++;
        if (moveBasketIndex >= baskets.Count)
            return;
        baskets[moveBasketIndex].Get<BasketsCircularMovement>().move = true;
        baskets[moveBasketIndex].Show();
    }

    /// <summary>A circling basket has come to the ideal spot: all stand still a while.</summary>
    public void StopBasketsMovingInCircle()
    {
        SetCircling(false);
        Schedule(ResumeCircling, stopWait);
    }

    /// <summary>One step along the row, whether it is moving or not.</summary>
    public void Movement()
    {
        // Each leg ends exactly on the spacing, so that stops do not drift off the aim over a long level.
        var step = MathF.Min(movementSpeed * Time.Delta, resetThreshold - distanceTravelled);

        // By index: walking the list by its enumerator would make garbage every frame.
        for (var i = 0; i < baskets.Count; i++)
            MoveBy(baskets[i], step);
        distanceTravelled += step;
        if (distanceTravelled < resetThreshold)
            return;
        if (stopBaskets)
        {
            moveAll = false;
            Schedule(Resume, stopWait);
        }
        distanceTravelled = 0;
        Resposition?.Invoke();
    }

    public void MoveBasketToRight(SceneObject basket) => basket.LocalPosition += Vector3.Right * movementSpeed * Time.Delta;

    public void MoveBasketToLeft(SceneObject basket) => basket.LocalPosition += Vector3.Left * movementSpeed * Time.Delta;

    protected override void Enabled()
    {
        instance = this;
        switch (MovementType)
        {
            case MoveType.Circular:
                baskets[moveBasketIndex].Get<BasketsCircularMovement>().move = true;
                break;
            case MoveType.LinearRight:
                (ResetPosition, lastBasket) = (baskets[^1].LocalPosition, 0);
                break;
            default:
                (ResetPosition, lastBasket) = (baskets[0].LocalPosition, baskets.Count - 1);
                break;
        }

        var family = boards.Count is > 0 and <= FewBoards ? BasketFamily.MultipleBaskets : BasketFamily.MultipleSidewaysBaskets;
        foreach (var board in boards)
            GameplayManager.instance?.PropsTextureChange(family, board);
    }

    protected override void Disabled()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Step()
    {
        if (moveAll && MovementType != MoveType.Circular)
            Movement();
    }

    void MoveBy(SceneObject basket, float step) =>
        basket.LocalPosition += (MovementType == MoveType.LinearRight ? Vector3.Right : Vector3.Left) * step;

    void Resume() => moveAll = true;

    void ResumeCircling() => SetCircling(true);

    void SetCircling(bool isMoving)
    {
        foreach (var basket in baskets)
            basket.Get<BasketsCircularMovement>().move = isMoving;
    }
}
