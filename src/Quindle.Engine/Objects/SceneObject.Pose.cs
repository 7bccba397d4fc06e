namespace Quindle.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Quaternion.Identity;

    /// <summary>May be negative, or zero along an axis.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            PoseChanged();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees, read back within 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The world rotation in degrees, read back within 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The scale in the world, along its own axes. Only approximate when a parent skews it.</summary>
    public Vector3 Scale => new(
        Vector3.Dot(WorldMatrix.X.AsVector3(), Right),
        Vector3.Dot(WorldMatrix.Y.AsVector3(), Up),
        Vector3.Dot(WorldMatrix.Z.AsVector3(), Forward));

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return worldMatrix;
        }
    }

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 PointToLocal(Vector3 worldPoint) =>
        Divide(LocalRotation.Inverted * ((Parent?.PointToLocal(worldPoint) ?? worldPoint) - LocalPosition), LocalScale);

    /// <summary>Turns it to face a point in the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns it by degrees about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(x, y, z));

    /// <summary>Swings it round an axis through a point in the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    void KeepPoseUnder(SceneObject parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LocalPosition = parent.PointToLocal(position);
        LocalRotation = Quaternion.Normalize(parent.Rotation.Inverted * rotation);
        LocalScale = Divide(scale, new(Inherited(Vector3.Right), Inherited(Vector3.Up), Inherited(Vector3.Forward)));

        float Inherited(Vector3 axis) =>
            Vector3.Dot(Vector3.TransformNormal(LocalRotation * axis, parent.WorldMatrix), rotation * axis);
    }

    // An axis scaled to nothing has no way back, and must not poison the other two.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    void PoseChanged()
    {
        // A stale object's children are all stale already.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.PoseChanged();
    }

    void RefreshPose()
    {
        if (!isPoseStale)
            return;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        isPoseStale = false;
    }
}
