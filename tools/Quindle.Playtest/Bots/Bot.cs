namespace Quindle.Playtest.Bots;

/// <summary>
/// Plays one level type. It may look at the stage as a player would, but it acts only through its <see cref="Hand"/>:
/// it sets no field, calls no game method and raises no event. Its routine is stopped when the level is decided, and
/// begun again after each popup, so it should work out what to do from what it sees. The tool finds each bot by itself.
/// </summary>
public abstract class Bot
{
    /// <summary>The level types that it plays.</summary>
    public abstract IReadOnlyList<LevelKind> Kinds { get; }

    public virtual bool CanLose => true;

    /// <summary>The real seconds after which a level with no result counts as stuck.</summary>
    public virtual float Patience => 240;

    /// <summary>The career levels that show each variant of its types once. By default, all that they have.</summary>
    public virtual IEnumerable<int> Samples =>
        Enumerable.Range(1, LevelTable.LastDesign).Where(level => Kinds.Contains(LevelTable.TypeOf(level)));

    protected Stage Stage { get; private set; } = null!;

    protected Hand Hand { get; private set; } = null!;

    /// <summary>The game time that passes before the game sees what the hand is told now.</summary>
    protected float Lead => Hand.Lag * Stage.Time.Scale;

    /// <summary>A new bot for a level type, if it has one.</summary>
    public static Bot? For(LevelKind kind) => Discovery.All<Bot>().FirstOrDefault(bot => bot.Kinds.Contains(kind));

    /// <summary>How the level has ended, if it has. A mode with an end screen of its own overrides this.</summary>
    public virtual Result? Verdict() => GameConstants._LevelEndStatus switch
    {
        GameConstants.LevelEndStatus.none => null,
        GameConstants.LevelEndStatus.fail => Result.Fail,
        _ => Result.Pass,
    };

    internal Routine Begin(Stage stage, Hand hand, PlayStyle style)
    {
        (Stage, Hand) = (stage, hand);
        return style == PlayStyle.Lose ? Lose() : Win();
    }

    /// <summary>Plays for the best grade.</summary>
    protected abstract Routine Win();

    /// <summary>Plays badly. By default it does nothing, which loses a level that has a clock.</summary>
    protected virtual Routine Lose()
    {
        yield break;
    }

    /// <summary>Where a point of the world shows on the screen.</summary>
    protected Vector2 OnScreen(Vector3 point) => Stage.Camera!.WorldToScreen(point).XY;
}
