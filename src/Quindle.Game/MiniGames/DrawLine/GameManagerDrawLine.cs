/*
 * Holds the shared state of a draw-line run and moves its pieces between shots. The flags isTap,
 * isStartGame and isGameOver are written from outside, by the drawing area's handlers, the
 * DrawController and the ScoreManager, which reach them through Instance. A new ball comes in one
 * routine, Warn: the marker shows, then the ball appears below the floor, which is switched off
 * briefly to let it up.
 */
namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Runs draw line: its panels, the basket's jumps, the warning before each new ball, and its lives.</summary>
public sealed class GameManagerDrawLine : Component
{
    const float LeastX = 0.8f, MostX = 3, LeastY = 0.3f, MostY = 2.5f;
    const float BoardLeftOf = 0.4f, BoardRightOf = 2.6f, FacesLeftFrom = 2.5f, FacesRightUpTo = 1.5f;
    const float WarningY = -0.5f, LaunchY = -6, WarningSeconds = 1, BottomOffSeconds = 0.5f;
    const float WarningSplit = 0.7f;
    static readonly (float Least, float Most) WarningRight = (2.5f, 3.3f), WarningLeft = (-0.3f, 1);

    int Lives = 3;

    public static GameManagerDrawLine? Instance { get => field.OrNull(); private set; }

    public required SceneObject menuPanel { get; init; }

    public required SceneObject gamePanel { get; init; }

    public required SceneObject pausePanel { get; init; }

    public required SceneObject ball { get; init; }

    public required SceneObject basket { get; init; }

    public required SceneObject warningObject { get; init; }

    public required SceneObject MoneyObject { get; init; }

    public required SceneObject basketBoardSprite { get; init; }

    public required Collider2D basketBoardColl { get; init; }

    public required Collider2D bottomColl { get; init; }

    /// <summary>The pointer is on the drawing area.</summary>
    public bool isTap { get; set; }

    /// <summary>The first line has been begun.</summary>
    public bool isStartGame { get; set; }

    public bool isGameOver { get; set; }

    /// <summary>The lives left; setting them shows them on the HUD.</summary>
    public int lives
    {
        get => Lives;
        set
        {
            Lives = value;
            // Qualified because the field Lives hides the class of that name.
            Gameplay.Lives.Reset(value);
        }
    }

    /// <summary>Where the next ball will come up, once the warning shows.</summary>
    public float WarningX => warningObject.LocalPosition.X;

    public void ChangeBasketPosition()
    {
        var x = Random.Range(LeastX, MostX);
        var y = Random.Range(LeastY, MostY);
        basket.LocalPosition = new(x, y, 0);
        MoneyObject.Show();
        var hasBoard = x < BoardLeftOf || x > BoardRightOf;
        basketBoardSprite.IsShown = hasBoard;
        basketBoardColl.IsEnabled = hasBoard;
        // Between 1.5 and 2.5 the basket keeps the facing it had. Since 2.5 is below the board's
        // limit of 2.6, a basket at 2.8 is mirrored whenever its board shows, which puts the board
        // on the right.
        if (x <= FacesRightUpTo)
            basket.LocalScale = new(1, 1, 1);
        else if (x > FacesLeftFrom)
            basket.LocalScale = new(-1, 1, 1);
    }

    /// <summary>Marks where the next ball will come up, then throws it.</summary>
    public void ChangeWarningObjectPos() => Run(Warn());

    public void StartGame()
    {
        menuPanel.Hide();
        gamePanel.Show();
    }

    public void Pause()
    {
        pausePanel.Show();
        // Zero also makes DrawingArea ignore new presses, so no stroke begins behind the dialog.
        Time.Scale = 0;
    }

    public void Resume()
    {
        pausePanel.Hide();
        Time.Scale = 1;
    }

    Routine Warn()
    {
        // The side depends on where the basket stands now, so a jump must come before the warning.
        // A basket at 2.2 is not below 0.7, so the ball comes up between -0.3 and 1.
        var (least, most) = basket.LocalPosition.X < WarningSplit ? WarningRight : WarningLeft;
        var x = Random.Range(least, most);
        warningObject.LocalPosition = new(x, WarningY, 0);
        warningObject.Show();
        yield return Wait.Seconds(WarningSeconds);
        warningObject.Hide();
        ball.LocalPosition = new(x, LaunchY, 0);
        ball.Show();
        bottomColl.IsEnabled = false;
        AudioController.Instance?.PlayAudio(AudioController.Instance.shotSound);
        yield return Wait.Seconds(BottomOffSeconds);
        bottomColl.IsEnabled = true;
    }

    protected override void Created() => Instance ??= this;

    protected override void Start()
    {
        MoneyObject.Hide();
        (isGameOver, isTap, isStartGame) = (false, false, false);
        bottomColl.IsEnabled = true;
        // Goes through the setter to put the starting count on the HUD.
        lives = Lives;
    }
}
