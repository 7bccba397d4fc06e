/*
 * Sets up the three-lane race and ties its parts together. Build puts up the rivals' hoops, then
 * Open moves the shooting spots back and calls BuildRace, which adds the rivals, the step counter
 * and the controller that decides the race. BuildHudPiece must come after Open, since it reads the
 * step counter. From then on events carry the play: a goal starts a step, and a finished step
 * raises Stepped, which CheerStep answers.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>A race up three lanes against two computer shooters: each basket is a step, and the first to the hoop wins.</summary>
public sealed class PlayersRunLevel : LevelType
{
    BasketballHoopControl leftHoop = null!, rightHoop = null!;
    ChangePosition positions = null!;

    public override CourtUse Court => CourtUse.Shooter;

    public override HudLayout Hud => new() { Counter = HudCounter.Shots };

    public override string ContinueCaption => "RACE AGAIN";

    /// <summary>The power bar shows the gesture itself; this says what the race is about, for its first seconds.</summary>
    public override Widget BuildHudPiece()
    {
        var objective = new Widget("Objective").At(Anchor.Top, -40, -1450).Hidden().With(
            new TitleRibbon("RACE TO THE HOOP!", 760),
            Skin.Pill(640, 96).At(0, -150).With(
                Skin.Text($"{positions.totalPositions} BASKETS TO THE FINISH", TextStyles.Caption.Sized(46))),
            Liveliness.PopIn());
        // ChangePosition shows the hidden banner 0.25 s after it is enabled and hides it 5 s
        // later.
        positions.objectiveText = objective;
        // The names are copied, so the shuffle leaves the profile's own list in order. At least
        // two are needed.
        List<string> names = [.. Ui.PlayerProfile.opponentNames];
        Random.Shuffle(names);
        // The tags get functions, not values: the rivals' figures are looked up only after a short
        // delay, and the counts change as the race goes on.
        var first = Tag(names[0], Swatch.Pink, () => positions.opponent1, () => positions.oppo1CurrentPos);
        var second = Tag(names[1], Swatch.Purple, () => positions.opponent2, () => positions.oppo2CurrentPos);
        positions.opponent1Reference.Praised += first.Shout;
        positions.opponent2Reference.Praised += second.Shout;
        return new Widget("Race").Filling().With(
            Tag("YOU", Swatch.Blue, () => GameplayManager.instance?.Player, () => positions.currentPos), first, second, objective);

        RacerTag Tag(string name, Swatch swatch, Func<SceneObject?> racer, Func<int> steps) =>
            new(name, swatch, racer, steps, positions.totalPositions);
    }

    protected override void Build(SceneObject root) => (leftHoop, rightHoop) = PlayersRunScene.AddHoops(root);

    protected internal override void Open()
    {
        // This adds to each spot's position, 4 steps of 5 units making 20, so a second call on the
        // same spots would move them 20 further.
        PlayersRunScene.SetSpotsBack(CameraAngleChangeAfterShot.instance!);
        Table.LevelCameraAndHurdleSetup();
        BuildRace();
        Hub.StartScorekeeper();
        Hub.EnableHeaderButtons(true);
    }

    protected internal override void SetUp(int design)
    {
        if (CourtSetUps.Of(design) is { } setUp)
            Table.Arrange(setUp);
        if (ThrowControl.instance is { } input)
            PlayersRunScene.Frame(input.cameraMain);
    }

    /// <summary>
    /// No completion check hangs on the player's shot: the controller checks the finish, his
    /// included, after a rival's shot.
    /// </summary>
    protected internal override void Bind() => AfterShot(Hub.DeductRemainingShoots);

    /// <summary>
    /// The goal handler is hooked to one ball, so each new ball needs it again for its goal to
    /// count as a step.
    /// </summary>
    public override void BallSpawned() => ChangePosition.instance?.AssignChangePosition();

    protected internal override void PassAnyway() => PlayersRunGameplayController.PlayersRunLevelWin();

    /// <summary>A decided race cannot be taken up again, so it is run afresh.</summary>
    protected internal override void Continue() => Hub.ReloadLevel();

    void BuildRace()
    {
        var input = ThrowControl.instance!;
        // The rivals start level with these feet, and the marks are measured from them.
        var feet = PlayerThrow_AnimationController_Gameplay.instance!.PlayerPositionPointer.Position;
        var left = Rival(leftHoop, Outfit.Opponents[0], PlayersRunBasketballGameControl.OpponentNumber.opponent1);
        var right = Rival(rightHoop, Outfit.Opponents[1], PlayersRunBasketballGameControl.OpponentNumber.opponent2);
        positions = Playfield.Add(new ChangePosition { opponent1Reference = left, opponent2Reference = right });
        positions.Stepped += CheerStep;
        PlayersRunScene.AddMarks(Playfield, feet.Z, positions.totalPositions);
        Playfield.Add(new PlayersRunGameplayController
        {
            BasketballGameControlOpp1 = left,
            BasketballGameControlOpp2 = right,
            Positions = positions,
        });

        PlayersRunBasketballGameControl Rival(BasketballHoopControl hoop, Outfit outfit,
            PlayersRunBasketballGameControl.OpponentNumber number)
        {
            var shooter = PlayersRunScene.AddRival(Playfield, hoop, input.cameraMain, outfit, feet);
            return shooter.Owner.Add(new PlayersRunBasketballGameControl { Shooter = shooter, opponentNumber = number });
        }
    }

    void CheerStep(int racer)
    {
        if (racer == 0)
        {
            // The count has already gone up when Stepped is raised, so the first step plays
            // "Round1".
            SoundManagerNew.instance?.playSound($"Round{positions.currentPos}");
            Hub.Venue.Crowd.Cheer(1);
        }
        else
        {
            SoundManagerNew.instance?.playSound("Shoot");
        }
    }
}
