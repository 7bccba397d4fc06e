namespace Quindle.Game.Shot;

/// <summary>A ball that can be shot. Until it is let go it is kinematic, and goes where the hands take it.</summary>
public sealed partial class ThrowingObject : Component
{
    public enum RotationsForNextThrow { Default, Random, Custom }

    /// <summary>A set of contact sounds, which get higher and louder with the ball's speed.</summary>
    public sealed record AudioData(
        IReadOnlyList<Sound> audioClips, float speedClampMin = 0, float speedClampMax = 15, float pitchMin = 0.8f,
        float pitchFactor = 0.02f, float volumeFactor = 0.125f);

    // Its own generator, so that adding a clip never changes how a level plays.
    readonly SeededRandom clipChooser = new(seed: 0);
    Collider[] colliders3D = [];
    Quaternion rotationByDefault;

    public event Action? OnResetPhysicsBase;

    public required Body rigidbody3D { get; init; }
    public required MaterialControl materialControl { get; init; }
    public required Trail Trail { get; init; }
    public required AudioSource audioSourceWhoosh { get; init; }
    public required AudioData audioDataWhoosh { get; init; }

    public BasketballBallControl Detector => field ??= Owner.Get<BasketballBallControl>();

    /// <summary>True from the moment that the shot is fired, which is before the ball leaves the hands.</summary>
    public bool isThrown { get; set; }

    public bool IsInFlight => !rigidbody3D.IsKinematic;

    public float maxAngularVelocityAtAwake { get; init; } = 7;
    public Vector3? centerOfMassCustomAtAwake { get; init; }
    public Vector2 positionInViewportOnReset { get; init; } = new(0.5f, 0.1f);
    public float cameraNearClipPlaneFactorOnReset { get; init; } = 7.5f;
    public RotationsForNextThrow rotationOnReset { get; init; }
    public Vector3 rotationOnResetCustom { get; init; } = new(0, 90, 0);

    /// <summary>Hands it to physics, out of whatever carried it: the shooting spot may move while it flies.</summary>
    public void LetGo()
    {
        Owner.Unparent();
        (rigidbody3D.IsKinematic, rigidbody3D.HasGravity, Trail.IsEmitting) = (false, true, true);
        SetRendererEnabled(true);
    }

    public void ResetPhysicsBase()
    {
        (rigidbody3D.IsKinematic, rigidbody3D.HasGravity, Trail.IsEmitting) = (true, false, false);
        OnResetPhysicsBase?.Invoke();
    }

    public void ResetPosition(Camera camera) => Owner.Position =
        camera.ScreenToWorld(positionInViewportOnReset * Screen.Size, camera.Near * cameraNearClipPlaneFactorOnReset);

    public void ResetRotation(SceneObject? parent) => Owner.Rotation = rotationOnReset switch
    {
        RotationsForNextThrow.Random => GetRandomRotation(),
        RotationsForNextThrow.Custom => (parent?.Rotation ?? Quaternion.Identity) * Quaternion.FromAngles(rotationOnResetCustom),
        _ => (parent?.Rotation ?? Quaternion.Identity) * rotationByDefault,
    };

    public Quaternion GetRandomRotation() =>
        Quaternion.FromAngles(Random.Range(0f, 360f), Random.Range(0f, 360f), Random.Range(0f, 360f));

    public void SetRendererEnabled(bool isEnabled) => materialControl.SetRendererEnabled(isEnabled);

    public void SetMaterial(BallLook look) => materialControl.SetMaterial(look);

    public void SetCollidersEnabled(bool isEnabled)
    {
        foreach (var collider in colliders3D)
            collider.IsEnabled = isEnabled;
    }

    public void ActivateTriggersOnColliders(bool isTrigger)
    {
        foreach (var collider in colliders3D)
            collider.IsTrigger = isTrigger;
    }

    /// <param name="source">By default the ball's own.</param>
    public void PlayAudioRandomlyDependingOnSpeed(AudioData data, bool isStoppedBeforePlay, AudioSource? source = null)
    {
        source ??= audioSourceWhoosh;
        var speed = Math.Clamp(rigidbody3D.Velocity.Length(), data.speedClampMin, data.speedClampMax);
        source.Pitch = data.pitchMin + data.pitchFactor * speed;
        if (isStoppedBeforePlay)
            source.Stop();
        source.PlayOneShot(clipChooser.Pick(data.audioClips), speed * data.volumeFactor);
    }

    public void PlayAudioWhoosh() => PlayAudioRandomlyDependingOnSpeed(audioDataWhoosh, isStoppedBeforePlay: true);

    protected override void Created()
    {
        (rigidbody3D.MaxAngularSpeed, rigidbody3D.CentreOfMass) = (maxAngularVelocityAtAwake, centerOfMassCustomAtAwake);
        colliders3D = [.. Owner.FindBelow<Collider>()];
        rotationByDefault = Owner.Rotation;
    }

    protected override void CollisionBegan(Collision collision) => Trail.IsEmitting &= collision.Tag == ShotTags.Backboard;
}
