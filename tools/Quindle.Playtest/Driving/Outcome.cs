namespace Quindle.Playtest.Driving;

/// <summary>How a bot plays: well, well but with a shaky hand, or badly.</summary>
public enum PlayStyle
{
    Win,
    Casual,
    Lose,
}

/// <summary>How a played level ended.</summary>
public enum Result
{
    Pass,
    Fail,
    Unlosable,
    Stuck,
}

/// <summary>One played level.</summary>
public sealed record Outcome(int Level, LevelKind Kind, PlayStyle Style, Result Result, int Stars, float Seconds, int Errors)
{
    /// <summary>A shaky hand may lose; the others must get what they played for.</summary>
    public bool IsExpected => (Style, Result) is (PlayStyle.Win or PlayStyle.Casual, Result.Pass)
        or (PlayStyle.Lose or PlayStyle.Casual, Result.Fail) or (PlayStyle.Lose, Result.Unlosable);

    public override string ToString() =>
        $"level={Level} type={Kind} play={Style.ToString().ToLowerInvariant()} result={Result.ToString().ToLowerInvariant()} "
        + $"stars={Stars} seconds={Seconds:0.0} errors={Errors}";
}
