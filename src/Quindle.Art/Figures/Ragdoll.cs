namespace Quindle.Art;

/// <summary>
/// Bodies and joints for a figure's trunk, head and limbs, so that it can go limp. They follow the animation, as
/// triggers, until <see cref="GoLimp"/>; then physics moves the bones, and the skin goes with them.
/// </summary>
public sealed class Ragdoll
{
    /// <summary>Kilograms of a figure, shared out roughly as a body's are.</summary>
    const float Mass = 60;

    readonly List<(Body Body, Collider Collider, RagdollJoint? Joint)> parts = [];

    Ragdoll() { }

    /// <summary>The limb colliders: none of them is the figure's own.</summary>
    public IReadOnlyList<Collider> Colliders => [.. parts.Select(part => part.Collider)];

    public bool IsLimp { get; private set; }

    /// <summary>Gives each of the figure's main bones a body and a collider, and each but the hips a joint to its parent.</summary>
    public static Ragdoll Add(Figure figure)
    {
        var ragdoll = new Ragdoll();
        ragdoll.Part(figure, Bone.Hips, null, Capsule(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.13f), 0.15f, 0, 0);
        ragdoll.Part(figure, Bone.Spine, Bone.Hips, Capsule(Vector3.Zero, new(0, 0.12f, 0), 0.14f), 0.12f, 20, 15);
        ragdoll.Part(figure, Bone.Chest, Bone.Spine, Capsule(new(-0.09f, 0.09f, 0), new(0.09f, 0.09f, 0), 0.13f), 0.18f, 20, 15);
        ragdoll.Part(figure, Bone.Head, Bone.Chest, new SphereCollider(0.14f) { Centre = new(0, 0.2f, 0.01f) }, 0.08f, 35, 40);
        foreach (var left in (bool[])[false, true])
        {
            Bone Side(Bone bone) => left ? bone.Opposite : bone;
            Vector3 Along(Bone from, Bone to) => Side(to).Joint - Side(from).Joint;
            ragdoll.Part(figure, Side(Bone.RightArm), Bone.Chest,
                Capsule(Vector3.Zero, Along(Bone.RightArm, Bone.RightForearm), 0.06f), 0.03f, 80, 30, Along(Bone.RightArm, Bone.RightForearm));
            ragdoll.Part(figure, Side(Bone.RightForearm), Side(Bone.RightArm),
                Capsule(Vector3.Zero, Along(Bone.RightForearm, Bone.RightHand) * 1.35f, 0.05f), 0.02f, 70, 20,
                Along(Bone.RightForearm, Bone.RightHand));
            ragdoll.Part(figure, Side(Bone.RightThigh), Bone.Hips,
                Capsule(Vector3.Zero, Along(Bone.RightThigh, Bone.RightShin), 0.075f), 0.1f, 60, 20, Along(Bone.RightThigh, Bone.RightShin));
            ragdoll.Part(figure, Side(Bone.RightShin), Side(Bone.RightThigh),
                Capsule(Vector3.Zero, Along(Bone.RightShin, Bone.RightFoot) + new Vector3(0, -0.06f, 0.04f), 0.06f), 0.06f, 70, 10,
                Along(Bone.RightShin, Bone.RightFoot));
        }
        return ragdoll;
    }

    /// <summary>Lets physics have the bones, with the joints' limits counted from the pose that they are in.</summary>
    public void GoLimp(Animator animator)
    {
        animator.IsEnabled = false;
        foreach (var (body, collider, joint) in parts)
        {
            collider.IsTrigger = false;
            body.IsKinematic = false;
            joint?.Tie(joint.Connected);
        }
        IsLimp = true;
    }

    /// <summary>Gives the bones back to the animation.</summary>
    public void Stiffen(Animator animator)
    {
        foreach (var (body, collider, joint) in parts)
        {
            collider.IsTrigger = true;
            body.IsKinematic = true;
            joint?.Cut();
        }
        animator.IsEnabled = true;
        IsLimp = false;
    }

    /// <summary>Takes the joints, then the bodies, then the colliders away: the figure is an animated one again.</summary>
    public void Remove()
    {
        foreach (var (body, collider, joint) in parts)
        {
            joint?.Destroy();
            body.Destroy();
            collider.Destroy();
        }
        parts.Clear();
    }

    static CapsuleCollider Capsule(Vector3 from, Vector3 to, float radius) => CapsuleCollider.Between(from, to, radius);

    void Part(Figure figure, Bone bone, Bone? parent, Collider collider, float share, float swing, float twist, Vector3? axis = null)
    {
        var owner = figure[bone];
        collider.IsTrigger = true;
        var body = owner.Add(new Body { IsKinematic = true, Mass = Mass * share, AngularDrag = 0.6f, Drag = 0.05f });
        owner.Add(collider);
        RagdollJoint? joint = null;
        if (parent is { } above)
        {
            joint = owner.Add(new RagdollJoint { Swing = swing, Twist = twist, Axis = (axis ?? Vector3.Up).Unit() });
            joint.Connected = parts.First(part => part.Body.Owner == figure[above]).Body;
            joint.Cut();
        }
        parts.Add((body, collider, joint));
    }
}
