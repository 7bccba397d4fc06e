namespace Quindle.Art;

/// <summary>Where a foot stands. Its x points away from the body, so the same value serves either foot.</summary>
/// <param name="X">How far it is from the middle.</param>
/// <param name="Y">How far it is off the floor.</param>
/// <param name="Z">How far it is in front.</param>
/// <param name="Tip">Degrees up onto the toe, or below zero back onto the heel. What touches the floor stays put.</param>
/// <param name="Splay">Degrees that the toes and the knee are turned out.</param>
public readonly record struct FootPose(float X, float Y, float Z, float Tip = 0, float Splay = 12)
{
    /// <summary>Where it is in most poses, so that a change of clip does not shuffle it.</summary>
    public static readonly FootPose Planted = new(0.17f, 0, 0);

    public static readonly FootPose OnToes = Planted with { Tip = 30 };

    /// <inheritdoc cref="Pose.Gather"/>
    internal static FootPose Gather(Func<Func<FootPose, Vector3>, Vector3> mix)
    {
        var (place, turn) = (mix(foot => new(foot.X, foot.Y, foot.Z)), mix(foot => new(foot.Tip, foot.Splay, 0)));
        return new(place.X, place.Y, place.Z, turn.X, turn.Y);
    }
}
