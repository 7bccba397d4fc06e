namespace Quindle.Game.Shot;

/// <summary>The hoop of a shooting level. Its own object stays shown, with the aim points, when the hoop is hidden.</summary>
public sealed class BasketballHoopControl : Component
{
    float positionZInit;
    bool isFirstSetPositionZ = true;
    bool isMoving;
    Vector3? firstOffset;

    /// <summary>The ring, net, board and pole.</summary>
    public required Hoop Stand { get; init; }

    public required AimPoints Aims { get; init; }
    public required BasketballRingControl basketballRingControl { get; init; }
    public required BasketballNetControl basketballNetControl { get; init; }

    /// <summary>What is hidden and moved.</summary>
    public SceneObject hoop => Stand.Owner;

    public float movementDelay { get; init; } = 0.5f;
    public float rotationalAngleMin { get; init; } = -180;
    public float rotationalAngleMax { get; init; } = 180;
    public float positionZStepMin { get; init; } = -1;
    public float positionZStepMax { get; init; } = 5;
    public bool isDelayBeforeZSettingOn { get; init; }
    public float delayBeforeZSetting { get; init; } = 2;

    public Vector3 GetRingPosition() => basketballRingControl.Owner.Position;

    public void RegisterSphereColliderForNet(SphereCollider collider) => basketballNetControl.RegisterSphereCollider(collider);

    public void AnnulSphereColliderForNet(SphereCollider collider) => basketballNetControl.AnnulSphereCollider(collider);

    public void SetBigRing() => basketballRingControl.SetBigSize();

    public void SetNormalRing() => basketballRingControl.SetNormalSize();

    /// <summary>Takes the hoop away, and puts it down at another bearing and distance from a point.</summary>
    public void RotateAround(float x, float y, float z)
    {
        if (!isMoving)
            Run(Move(x, y, z));
    }

    /// <summary>Moves the hoop a random step along its own forward axis, or undoes the last such step.</summary>
    public void SetPositionZ(bool isCancel)
    {
        if (isFirstSetPositionZ)
        {
            isFirstSetPositionZ = false;
            return;
        }
        var step = isCancel ? positionZInit : Random.Range(positionZStepMin, positionZStepMax);
        if (!isCancel)
            positionZInit = -step;
        hoop.Position += hoop.Forward * step;
    }

    /// <summary>Swings the hoop round a point, to a random bearing within its limits of the first one.</summary>
    public void RotateAroundBase(float x, float y, float z)
    {
        var pivot = new Vector3(x, y, z);
        var offset = (hoop.Position - pivot).WithY(0);
        var first = firstOffset ??= offset;
        var bearing = first.AngleTo(offset) * (first.Z * offset.X - first.X * offset.Z > 0 ? 1 : -1);
        hoop.RotateAround(pivot, Vector3.Up, Random.Range(rotationalAngleMin, rotationalAngleMax) - bearing);
    }

    Routine Move(float x, float y, float z)
    {
        isMoving = true;
        yield return Wait.Seconds(movementDelay);
        hoop.Hide();
        yield return Wait.PhysicsStep;
        SetPositionZ(isCancel: true);
        yield return Wait.PhysicsStep;
        RotateAroundBase(x, y, z);
        yield return Wait.PhysicsStep;
        if (isDelayBeforeZSettingOn)
        {
            hoop.Show();
            yield return Wait.Seconds(delayBeforeZSetting);
            yield return Wait.PhysicsStep;
            hoop.Hide();
            yield return Wait.PhysicsStep;
        }
        SetPositionZ(isCancel: false);
        yield return Wait.PhysicsStep;
        hoop.Show();
        yield return Wait.PhysicsStep;
        isMoving = false;
    }
}
