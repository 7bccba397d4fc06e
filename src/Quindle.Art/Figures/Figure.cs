namespace Quindle.Art;

/// <summary>
/// The player, and everyone else on two legs. It is shaped in metres, two of them tall, facing +z with its feet at its
/// origin: <c>root.AddChild(Figure.Build(Outfit.Player).Owner.Scaled(Figure.WorldScale))</c>.
/// </summary>
public sealed class Figure : Component
{
    /// <summary>The scale at which it fits the court and its ball.</summary>
    public const float WorldScale = 3.1f;

    /// <summary>The radius of the ball that its clips handle, in its own metres.</summary>
    public const float BallRadius = Court.BallRadius / WorldScale;

    const int FramesBetweenBlinks = 210, BlinkFrames = 7;

    readonly SceneObject[] bones = new SceneObject[Skeleton.Count];
    readonly SceneObject[] posed;
    readonly bool isInCrowd;
    readonly MeshRenderer head;
    readonly SkinnedMeshRenderer uniform;
    readonly Material face = Flesh(), hair = Surfaces.Plastic(), accent = Surfaces.Plastic();

    Figure(SceneObject root, Outfit outfit, bool isInCrowd)
    {
        this.isInCrowd = isInCrowd;
        foreach (var bone in Skeleton.All)
            bones[(int)bone] = (bone.Parent is { } parent ? this[parent] : root).AddChild(bone.ToString(), bone.Offset);
        Ball = root.AddChild(Posing.BallName);
        BetweenHands = root.AddChild(Posing.BetweenHandsName);
        posed = [.. bones, Ball, BetweenHands];
        RightPalm = this[Bone.RightHand].AddChild("RightPalm", Skeleton.WristToBall(BallRadius));
        LeftPalm = this[Bone.LeftHand].AddChild("LeftPalm", Skeleton.Mirror(RightPalm.LocalPosition));

        root.AddChild("Body").Add(Skinned(FigureMeshes.Body));
        uniform = root.AddChild("Uniform").Add(Skinned(FigureMeshes.Uniform));
        head = this[Bone.Head].AddChild("Face").Add(
            new MeshRenderer(Heads.With(outfit.Face.HairStyle).Fine, face, hair, accent,
                Surfaces.Matte())
            { IsReflected = true });
        Animator = root.Add(new Animator(FigureClips.Idle));
        Outfit = outfit;
    }

    /// <summary>It idles until it is given a controller or a clip of <see cref="FigureClips"/>.</summary>
    public Animator Animator { get; }

    /// <summary>Setting it dresses this figure alone. The garments' tints are left as they are.</summary>
    public Outfit Outfit
    {
        get;
        set
        {
            field = value;
            (Top.Texture, Shorts.Texture, Sneakers.Texture) =
                (value.Top.Texture, value.Shorts.Texture, value.Sneakers.Texture);
            (Skin.Tint, face.Texture, hair.Tint, accent.Tint) =
                (value.Face.Skin, value.Face.Texture, value.Face.Hair, value.Accent);
            uniform.Owner.IsShown = value.IsUniform;
            Fit(head, Heads.With(value.Face.HairStyle));
        }
    }

    public Material Top { get; } = Cloth(nameof(Top));
    public Material Shorts { get; } = Cloth(nameof(Shorts));
    public Material Sneakers { get; } = Cloth(nameof(Sneakers));
    public Material Skin { get; } = Flesh();

    /// <summary>Where the playing clip has the ball's centre: bouncing in a dribble, and otherwise in the hands.</summary>
    public SceneObject Ball { get; }

    /// <summary>The centre of a ball that lies in that hand.</summary>
    public SceneObject RightPalm { get; }

    /// <inheritdoc cref="RightPalm"/>
    public SceneObject LeftPalm { get; }

    public SceneObject BetweenHands { get; }

    /// <summary>What its face shows, from -1 (sorrow) through a smile to 1 (joy). Clips set it.</summary>
    public float Mood
    {
        get;
        set
        {
            field = value;
            ShowExpression(isBlinking: false);
        }
    }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <param name="isInCrowd">Makes it of few triangles, as one of many or far away.</param>
    public static Figure Build(Outfit outfit, bool isInCrowd = false)
    {
        var root = new SceneObject("Figure");
        var figure = root.Add(new Figure(root, outfit, isInCrowd));
        figure.Strike(Poses.Stand);
        return figure;
    }

    /// <summary>Puts a thing at one of its attach points, keeping the size that the thing has in the world.</summary>
    public static void Attach(SceneObject thing, SceneObject point)
    {
        thing.SetParent(point);
        thing.LocalPosition = Vector3.Zero;
    }

    /// <summary>Takes a pose at once: for a still picture, or with the animator switched off.</summary>
    public void Strike(Pose pose)
    {
        Span<BonePose> solved = stackalloc BonePose[Posing.Targets.Count];
        Posing.Solve(pose, solved);
        for (var i = 0; i < posed.Length; i++)
            (posed[i].LocalPosition, posed[i].LocalRotation) = (solved[i].Position, solved[i].Rotation);
        Mood = pose.Mood;
    }

    /// <summary>A head by itself, with its origin at the top of the neck.</summary>
    internal static SceneObject BuildHead(Face face) =>
        new SceneObject(face.Name).AddChild(Build(Outfit.Player with { Face = face }).head.Owner);

    protected override void LateStep() =>
        ShowExpression(isBlinking: (Time.Frame + Owner.Id * 37) % FramesBetweenBlinks >= FramesBetweenBlinks
            - BlinkFrames);

    static Material Cloth(string name) => new(name) { Gloss = 0.08f, Rim = 0.35f };

    static Material Flesh() => new(nameof(Skin));

    void ShowExpression(bool isBlinking) => face.UvOffset = FacePainting.UvOffsetOf(
        Mood > 0.5f ? Expression.Joy : Mood < -0.5f ? Expression.Sorrow : isBlinking ? Expression.Blink
            : Expression.Smile);

    SkinnedMeshRenderer Skinned(MeshGrades meshes)
    {
        var renderer = new SkinnedMeshRenderer(meshes.Fine, Skin, Top, Shorts, Sneakers)
        {
            Bones = bones,
            MeshToBone = Skeleton.MeshToBone,
            IsReflected = true,
        };
        Fit(renderer, meshes);
        return renderer;
    }

    void Fit(MeshRenderer renderer, MeshGrades meshes) =>
        (renderer.Mesh, renderer.CoarseMesh, renderer.RoughMesh, renderer.ShadowMesh) =
            isInCrowd ? (meshes.Crowd, null, null, null) : (meshes.Fine, meshes.Coarse, meshes.Crowd, meshes.Shadow);
}
