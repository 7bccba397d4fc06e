using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>
/// Plays the jump ball: the referee tosses it up, the two jumpers rise, and the moment drops into slow motion while
/// the bar is up; a tap, or the end of the bar's time, brings the speed back.
/// </summary>
public sealed class SnatchLevelManager : Component
{
    const float SlowFrom = 0.15f, SlowestSpeed = 0.1f, ResumedSpeed = 0.75f;

    /// <summary>The cutscene has stopped: the level is to be graded.</summary>
    public static readonly Signal SnatchLevelCompleted = new();

    public static SnatchLevelManager? instance { get; private set; }

    /// <summary>Makes the cutscene, the figures and the ball.</summary>
    public required Func<SnatchScene> PrefabSnatchBallDirector { get; init; }

    public Cutscene? SnatchBallDirector { get; private set; }

    public Figure? Player { get; private set; }
    public Figure? Opponent { get; private set; }
    public Figure? Referee { get; private set; }

    /// <summary>The cutscene's speed, as last set.</summary>
    public float speed { get; private set; } = 1;

    public float slowRate { get; init; } = 0.001f;

    /// <summary>The bar, shown while the ball hangs in the air.</summary>
    public required Widget snatchCanvas { get; init; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        var scene = PrefabSnatchBallDirector();
        Owner.AddChild(scene.Root);
        (SnatchBallDirector, Player, Opponent, Referee) = (scene.Director, scene.Player, scene.Opponent, scene.Referee);

        SnatchBallDirector.On(SnatchScene.TimeUp, ResetTimelineSpeed);
        SnatchBallDirector.On(SnatchScene.TimeUp, SnatchCanvasOff);
        SnatchBallDirector.On(SnatchScene.BarUp, SnatchCanvasOn);
        SnatchBallDirector.Stopped += CheckLevelComplete;
        SnatchBallBar.SnatchBall.Listen(this, ResetTimelineSpeed);

        CustomizationScript.instance?.SetPlayerFace(Player, GameConstants.getcurrSkin());
        SnatchBallDirector.Bind("Player", Player.Owner);
        SnatchBallDirector.Bind("Opponent", Opponent.Owner);
        SnatchBallDirector.Bind("Referee", Referee.Owner);
        SnatchBallDirector.Play();
        Run(SlowDown());
    }

    Routine SlowDown()
    {
        yield return Wait.Seconds(SlowFrom);
        speed = SnatchBallDirector!.Speed;
        while (speed > SlowestSpeed)
            speed -= slowRate;
        SnatchBallDirector.Speed = speed;
    }

    public void ResetTimelineSpeed()
    {
        if (!SnatchBallDirector.Exists())
            return;
        while (speed < ResumedSpeed)
            speed += slowRate;
        SnatchBallDirector.Speed = speed;
    }

    public void SnatchCanvasOn() => snatchCanvas.Show();

    public void SnatchCanvasOff() => snatchCanvas.Hide();

    void CheckLevelComplete() => SnatchLevelCompleted.Raise();
}
