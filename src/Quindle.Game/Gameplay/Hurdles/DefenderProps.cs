using static Quindle.Game.Gameplay.DefenderAnimationController;

namespace Quindle.Game.Gameplay;

/// <summary>The defenders: a big man who shuffles from side to side and leaps with both arms up when the ball goes.</summary>
static class DefenderProps
{
    const string Guard = "Defend";

    /// <summary>Parts of him that a ball bounces off, by bone and radius in his own metres.</summary>
    static readonly (Bone Bone, float Radius)[] Solids =
        [(Bone.Head, 0.14f), (Bone.Chest, 0.2f), (Bone.Hips, 0.19f), (Bone.RightHand, 0.13f), (Bone.LeftHand, 0.13f)];

    /// <summary>How he stands, leaps and shuffles. A shuffle lasts a whole number of his guarding sways, so he keeps a beat.</summary>
    sealed record Build(float Scale, float Leap, float JumpPace, float Reach, float Rest, float Travel);

    /// <summary>In front of the shooter, where his hands meet the ball just after it leaves.</summary>
    static readonly Build Close = new(Scale: 1.2f, Leap: 2.9f, JumpPace: 2, Reach: 2.9f, Rest: 1.05f, Travel: 0.7f);

    /// <summary>Before the ring, where he rises to meet the ball as it comes down.</summary>
    static readonly Build Far = new(Scale: 1.35f, Leap: 3.4f, JumpPace: 1, Reach: 3.3f, Rest: 1.3f, Travel: 0.8f);

    public static SceneObject CloseDefender() => Create(DefenderType.close, Close);

    public static SceneObject FarDefender() => Create(DefenderType.far, Far);

    static SceneObject Create(DefenderType type, Build build)
    {
        var root = new SceneObject($"Defender ({type})");
        var shuffle = root.AddChild("Shuffle");
        var steps = HurdleParts.Shuttle(build.Reach, build.Rest, build.Travel);
        shuffle.Looping("Shuffle", HurdleParts.ShuttleSeconds(build.Rest, build.Travel),
            Track.Position(Track.Self, time => new(steps.At(time), 0, 0)));
        shuffle.AddShadow(1.6f * build.Scale);

        var figure = shuffle.AddChild(Figure.Build(Outfit.Defender));
        figure.Owner.Scaled(Figure.WorldScale * build.Scale);
        figure.Animator.Controller = Moves(build.Leap);
        figure.Animator.Speed = build.JumpPace;
        foreach (var (bone, radius) in Solids)
            figure[bone].Add(new SphereCollider(radius));

        root.With(
            new DefenderAnimationController { Animator = figure.Animator, defenderTypeState = type },
            new DefenderLookAtBall { defenderHead = figure[Bone.Head] });
        return root;
    }

    /// <summary>Guards, and at the shot leaps far higher than his legs alone would take him.</summary>
    static AnimatorController Moves(float leap)
    {
        Curve<float> height =
        [
            (0, 0), (0.29f, 0), (FigureClips.JumpPeakTime, leap, Ease.OutQuad), (0.93f, 0, Ease.InQuad), (1.25f, 0),
        ];
        var jump = new Clip(JumpState, FigureClips.Jump.Duration,
            [.. FigureClips.Jump.Tracks, Track.Position(Track.Self, time => new(0, height.At(time), 0))]);
        return new(
            new AnimatorState(Guard, FigureClips.Defend),
            new AnimatorState(JumpState, jump) { Exits = [new(Guard) { Fade = 0.25f }] });
    }
}
