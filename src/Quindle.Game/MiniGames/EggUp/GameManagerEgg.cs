/*
 * Runs one climb of the egg, from its first landings to the finish line or the loss of the last
 * life. PlayerEgg reports each landing to Jumped, which raises lastHeight and the progress, and
 * PhysicsStep measures the egg against the finish line and that height to end the run or start a
 * fall. A fall puts the egg and the pole back near the last climb while Lives decides whether play
 * goes on. The generator, the platforms and the egg read instance in their Start, so the manager
 * has to be created before then.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.EggUp;

/// <summary>
/// The run of the tower game: lives, falls and the way back, the climb's progress, diamonds, the finish line and the
/// end of the run.
/// </summary>
public sealed class GameManagerEgg : Component
{
    /// <summary>A landing this much above the last counted one counts as a climb.</summary>
    const float ClimbStep = 0.2f;

    /// <summary>A fall this far below the last counted height costs a life; the egg comes back this high above it.</summary>
    const float FallDepth = 4.5f, ComeBackHeight = 2.5f;

    const float PitchRise = 1.05f, DarkestOverlay = 0.7f, ParticlesPerSecond = 4, PlusOffset = 0.7f;
    const float SwitchOffDelay = 1.5f, ResetPause = 0.2f, BlinkSeconds = 0.1f;
    const int Blinks = 3;

    /// <summary>The last life was lost, or the egg crossed the finish line.</summary>
    public static readonly Signal OnGameOver = new();

    public static GameManagerEgg? instance { get; private set; }

    public required SceneObject player { get; init; }
    public required SceneObject finishLine { get; init; }
    public required SceneObject MainPole { get; init; }

    public Vector3 MainPoleLastBounceRot { get; set; }

    public int lives { get; private set; } = Lives.AtStart;

    public int levelDifficulty { get; init; } = 1;

    public int totalHeight { get; private set; }

    /// <summary>
    /// Counts climbing landings, not platforms: a bounce pad that carries the egg past several
    /// still adds one.
    /// </summary>
    int currentHeight;
    /// <summary>
    /// Height of the last climbing landing, in the space of the egg's parent. It only rises, so a
    /// lower landing leaves the fall limit where it was.
    /// </summary>
    float lastHeight;

    /// <summary>
    /// False while ResetAfterFall runs; RotateLevelEgg then re-anchors the drag instead of turning
    /// the tower.
    /// </summary>
    public bool enableInput { get; private set; } = true;
    /// <summary>
    /// Once true, PhysicsStep looks for neither the finish nor a fall. PlatformEgg also sets it
    /// when the score reaches TargetScore_3.
    /// </summary>
    public bool gameOver { get; set; }
    public bool levelCompleted { get; set; }

    bool titleHidden;
    float backgroundAlpha;

    public float backgroundAlphaSpeed { get; init; } = 0.5f;

    public required EggUpScreen screen { get; init; }

    /// <summary>A sheet of dusk behind the tower that deepens as the egg climbs.</summary>
    public required MeshRenderer backgroundOverlay { get; init; }

    /// <summary>Twinkles in the sky, more of them the higher the egg is.</summary>
    public required SceneObject backgroundParticles { get; init; }

    public required Func<SceneObject> plusEffect { get; init; }
    public required AudioSource jumpAudio { get; init; }
    public required AudioSource victory { get; init; }

    /// <summary>The egg's look, switched off while it blinks.</summary>
    public required SceneObject playerMesh { get; init; }

    float twinkleDue;

    protected override void Created()
    {
        instance ??= this;
        // Difficulty 1 gives 55 and difficulty 10 gives 100. LevelGeneratorEgg makes that many
        // platforms in its Start, so the sum has to be ready in Created.
        totalHeight = 5 * levelDifficulty + 50;
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        lives = Lives.AtStart;
        Lives.Reset(lives);
        AddDiamonds(0, false);
        screen.tapToRestart.Hide();
        screen.tapToContinue.Hide();
    }

    /// <summary>The egg has come: the title gives way to the turning hint.</summary>
    public void HideTitle()
    {
        if (titleHidden)
            return;
        screen.progressIndicator.Hide();
        screen.holdToRotate.Show();
        titleHidden = true;
    }

    public void Jumped(Vector3 playerPos)
    {
        // After a climb to 6.0, another landing at 6.0 is a repeat and resets the pitch, while one
        // at 7.5 is past 6.2 and counts; climbs in a row sound 5% higher each time.
        if (playerPos.Y < lastHeight + ClimbStep)
        {
            jumpAudio.Pitch = 1;
            jumpAudio.Play();
            return;
        }
        jumpAudio.Pitch *= PitchRise;
        jumpAudio.Play();
        currentHeight++;
        lastHeight = playerPos.Y;
        UpdateProgress();
        var plus = Owner.AddChild(plusEffect());
        plus.Position = player.Parent!.PointToWorld(playerPos) + Vector3.Right * PlusOffset;
    }

    public void UpdateProgress()
    {
        var progress = currentHeight / (float)totalHeight;
        // At 11 climbs of 55 the progress is 0.2 and the target alpha 0.14, which PhysicsStep then
        // fades towards.
        backgroundAlpha = DarkestOverlay * progress;
        screen.progressBar.Fill = progress;
    }

    public void AddDiamonds(int count, bool showEmoji)
    {
        var total = Stage.Settings.GetInt(GameConstants.diamondStr) + count;
        Stage.Settings.SetInt(GameConstants.diamondStr, total);
        screen.diamondCount.Label.Text = $"{total}";
    }

    protected override void PhysicsStep()
    {
        if (!gameOver)
        {
            if (player.Position.Y > finishLine.Position.Y)
                CrossFinishLine();
            else if (player.Position.Y < lastHeight - FallDepth)
                Fall();
        }
        var overlay = backgroundOverlay.Material;
        if (overlay.Tint.A < backgroundAlpha)
            overlay.Tint = overlay.Tint.WithAlpha(MathF.Min(backgroundAlpha, overlay.Tint.A + backgroundAlphaSpeed * Time.Delta));
    }

    protected override void Step()
    {
        var perSecond = ParticlesPerSecond * screen.progressBar.Fill;
        // The fraction carries over between frames: a half-full bar gives 2 a second, so frames of
        // 0.1 seconds add 0.2 each and about one in five bursts.
        twinkleDue += perSecond * Time.Delta;
        for (; twinkleDue >= 1; twinkleDue--)
        {
            var spot = new Vector3(Stage.Random.Range(-9f, 9f), Stage.Random.Range(-4f, 14f), Stage.Random.Range(4f, 8f));
            Sparkles.Burst(0.8f).PlayAt(backgroundParticles, backgroundParticles.PointToWorld(spot));
        }
    }

    void CrossFinishLine()
    {
        // Set first, so that the next physics step does not cross the line again.
        gameOver = true;
        RunAfter(Wait.Seconds(SwitchOffDelay), DisablePlayer);
        GameOver(true);
        OnGameOver.Raise();
    }

    void Fall()
    {
        Run(ResetAfterFall());
        Lives.Lose(playOn: () => { }, gameOver: () =>
        {
            gameOver = true;
            player.Hide();
            GameOver(false);
            OnGameOver.Raise();
        });
    }

    /// <summary>
    /// Lasts about 0.8 seconds, a pause of 0.2 and three blinks of 0.2, with the body kinematic so
    /// that the egg hangs in place until input returns.
    /// </summary>
    Routine ResetAfterFall()
    {
        enableInput = false;
        var body = player.Get<Body>();
        body.IsKinematic = true;
        // With lastHeight at 6 a fall counts below 1.5 and the egg returns at 8.5, well above that
        // limit; left below it, the same fall would cost further lives.
        player.Position = player.Position.WithY(lastHeight + ComeBackHeight);
        MainPole.LocalAngles = MainPoleLastBounceRot;
        yield return Wait.Seconds(ResetPause);
        for (var blink = 0; blink < Blinks; blink++)
        {
            playerMesh.Show();
            yield return Wait.Seconds(BlinkSeconds);
            playerMesh.Hide();
            yield return Wait.Seconds(BlinkSeconds);
        }
        playerMesh.Show();
        body.IsKinematic = false;
        enableInput = true;
    }

    public void DisablePlayer() => player.Hide();

    /// <summary>
    /// A loss only clears the title and the turning hint; the celebration and the move to the next
    /// stored level belong to a win.
    /// </summary>
    public void GameOver(bool success)
    {
        screen.progressIndicator.Hide();
        if (!success)
        {
            screen.holdToRotate.Hide();
            return;
        }
        Confetti.Shower(1.4f).PlayAt(Owner, player.Position + Vector3.Up * 3);
        screen.rightCircle.Tint = screen.leftCircle.Tint;
        screen.rightBackground.Show();
        screen.levelDoneText.Show();
        screen.levelDoneText.Owner.Add(Liveliness.PopIn());
        victory.Play();
        Stage.Settings.SetInt("Level", Stage.Settings.GetInt("Level") + 1);
        screen.tapToContinue.Show();
        screen.holdToRotate.Hide();
    }
}
