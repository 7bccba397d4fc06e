using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>
/// Reads the sideways swipe that passes the ball to the next runner, flies the pass, and holds the run still until the
/// start control lets it go.
/// </summary>
public sealed class RunNDunkLevelManager : Component
{
    public static readonly Signal OnLevelSuccess = new(), OnLevelFail = new();

    public static RunNDunkLevelManager? instance { get; private set; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<RunNDunkPlayer> players { get; init; }

    public required ProjectileThrow ball { get; init; }
    public required Body ballRB { get; init; }

    /// <summary>Keeps the ball bouncing in the carrier's dribble.</summary>
    public required DribbledBall ballAnim { get; init; }

    public required RunNDunkCamera camera { get; init; }

    public required LevelSounds Sounds { get; init; }

    /// <summary>Shown while the run stands still; its tap calls <see cref="StartGame"/>.</summary>
    public required SceneObject startControl { get; init; }

    public bool enableTouch { get; set; }

    /// <summary>Once a result is on its way, the run is not stopped again and no swipe passes.</summary>
    public bool isDecided { get; private set; }

    /// <summary>Pixels that a swipe must travel sideways, and more.</summary>
    const float swipeOffset = 10;

    float startx, endx;
    bool isTouching;

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        LoadingScreenScript.LoadingDisabled += StopForTutorial;
        MenuHandler.OfferDialogTurnedOff += StopForTutorial;
        OnLevelSuccess.Listen(this, ShowerConfetti);
        enableTouch = true;
    }

    protected override void Disabled()
    {
        LoadingScreenScript.LoadingDisabled -= StopForTutorial;
        MenuHandler.OfferDialogTurnedOff -= StopForTutorial;
        OnLevelSuccess.Forget(this);
    }

    protected override void Step()
    {
        if (enableTouch && !isDecided && !startControl.IsActive)
            TouchControls();
    }

    public void StartGame(bool state)
    {
        Time.Scale = state ? LevelType.PlayTimeScale : 0;
        foreach (var player in players)
            player.move = state && !player.hasFallen;
        camera.move = state && !isDecided;
        startControl.IsShown = !state;
    }

    public void StopForTutorial()
    {
        if (!isDecided)
            StartGame(false);
    }

    /// <summary>The first result of the run; any later one is ignored.</summary>
    public bool Decide()
    {
        if (isDecided)
            return false;
        isDecided = true;
        enableTouch = false;
        return true;
    }

    public void TouchControls()
    {
        if (Pointer.Pressed)
        {
            // A press on the pause button or a panel is no swipe.
            isTouching = !Stage.Interface.IsUnderPointer;
            startx = Pointer.Position.X;
        }
        else if (Pointer.Released && isTouching)
        {
            isTouching = false;
            endx = Pointer.Position.X;
            if (MathF.Abs(endx - startx) > swipeOffset && PlayerWithBall() is var carrier and >= 0)
                PlayerAvailableToThrow(carrier, checkLeft: endx < startx);
        }
    }

    public void PlayerAvailableToThrow(int playerIndex, bool checkLeft)
    {
        var receiver = checkLeft ? playerIndex - 1 : playerIndex + 1;
        if (receiver < 0 || receiver >= players.Count)
            return;
        ThrowBallToPlayer(playerIndex, receiver);
    }

    public void ThrowBallToPlayer(int currentPlayer, int otherPlayer)
    {
        var (from, to) = (players[currentPlayer], players[otherPlayer]);
        from.hasBall = false;
        from.anim.SetTrigger(RunNDunkPlayer.Pass);
        from.Dribble(false);
        to.hasBall = true;
        to.Dribble(true);
        ball.Owner.SetParent(to.ballLocator);
        ball.Target = to.ballLocator;
        Run(Pass(to));
        Sounds.Play(Art.Sounds.BallThrow);
    }

    Routine Pass(RunNDunkPlayer receiver)
    {
        BallStatic();
        ballRB.IsKinematic = true;
        // The flight leaves the ball kinematic here, in the runners' hands rather than on the floor.
        yield return Wait.For(ball.SimulateProjectile());
        if (isDecided || !receiver.hasBall)
            yield break;
        ballAnim.Carrier = receiver;
        BallDribble();
        Sounds.Play(Art.Sounds.Catch);
    }

    /// <summary>The index of the first runner with the ball, or -1.</summary>
    public int PlayerWithBall()
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].hasBall)
                return i;
        }
        return -1;
    }

    public void BallStatic()
    {
        enableTouch = false;
        ballAnim.IsEnabled = false;
    }

    public void BallDribble()
    {
        enableTouch = true;
        ballAnim.IsEnabled = true;
    }

    public void StopCamera() => camera.move = false;

    public void ShowerConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
}
