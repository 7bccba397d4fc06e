namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>Puts the level's slings up a moment after the start: one that is reloaded, or three that are shot in turn.</summary>
public sealed class SlingShotLevelManager : Component
{
    public enum Slings { threeslings, onesling }

    const float BuildDelay = 0.1f;

    public static SlingShotLevelManager? instance { get => field.OrNull(); private set; }

    public required Func<SceneObject> threeSlingsLevel { get; init; }

    public required Func<SceneObject> oneSlingLevel { get; init; }

    /// <summary>Where the level stands.</summary>
    public required SceneObject levelPos { get; init; }

    /// <summary>The aim arrow, which serves every sling.</summary>
    public required SceneObject arrow { get; init; }

    public Slings slingCount { get; set; }

    protected override void Created() => instance ??= this;

    protected override void Start() => Run(InstantiateLevel(BuildDelay));

    Routine InstantiateLevel(float delay)
    {
        yield return Wait.Seconds(delay);
        Func<SceneObject>? template = slingCount switch
        {
            Slings.onesling => oneSlingLevel,
            Slings.threeslings => threeSlingsLevel,
            _ => null,
        };
        if (template is not null)
            Owner.AddChild(template()).At(levelPos.Position);
    }
}
