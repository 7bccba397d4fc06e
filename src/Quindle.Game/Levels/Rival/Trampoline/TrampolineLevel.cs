using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Rival.PlayersRun;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>
/// A race up three climbs of trampolines against two computer rivals: tap at the top of the bounce to throw, and each
/// ball through the ring sends the figure up a stage. The first to score on the top stage wins; the podium follows.
/// </summary>
public sealed class TrampolineLevel : LevelType
{
    const int Stages = 3, SecondLayout = 64;

    /// <summary>Where the tap is shown: beside the player's figure in the first view.</summary>
    static readonly Vector2 Fingertip = new(720, 830);

    const float HintHeight = 200;

    /// <summary>The card that holds the race still until its tap. It shows only before the start.</summary>
    readonly Widget startCard = new("Start");

    /// <summary>The reminder after a long idle spell: presses go through it to the throw, and the next one puts it away.</summary>
    readonly Widget hint = new("Hint");

    public TrampolineLevel()
    {
        var tap = new Button("Tap to start").Filling().OnClick(StartRace);
        startCard.Filling().With(
            tap,
            new TitleRibbon("TRAMPOLINE RACE!", 860).At(Anchor.Top, 0, -300).With(Liveliness.PopIn()),
            Skin.Pill(900, 200).At(Anchor.Bottom, 0, 330).With(
                Skin.Text("Tap at the top of the bounce", TextStyles.Caption.Sized(50), maxWidth: 840).At(0, 36),
                Skin.Text("to shoot! First to the top wins.", TextStyles.Caption.Sized(40), maxWidth: 840).At(0, -36)),
            PointingHand.Tap().At(Anchor.BottomLeft, Fingertip.X, Fingertip.Y));
        // Below the player's name tag, just over the banner.
        hint.Filling().With(
            Skin.Pill(900, 110).At(Anchor.Bottom, 0, HintHeight).With(
                Skin.Text("Tap at the top of the bounce", TextStyles.Caption.Sized(50), maxWidth: 840)),
            PointingHand.Tap().At(Anchor.BottomLeft, Fingertip.X, Fingertip.Y));
        hint.Owner.Add(new PutAwayByAPress());
        hint.Owner.Hide();
    }

    public override float TimeScale => 1;

    public override HudLayout Hud => new();

    public override string ContinueCaption => "RACE AGAIN";

    protected override void Build(SceneObject root) => root.AddChild("Trampoline race").Add(new LevelSetter_TS
    {
        levelVariation = [() => TrampolineScene.Build(0, hint.Owner), () => TrampolineScene.Build(1, hint.Owner)],
        Position2 = root.AddChild("Race position"),
    });

    public override Widget BuildHudPiece()
    {
        List<string> names = [.. Ui.PlayerProfile.opponentNames];
        Random.Shuffle(names);
        var tags = new Widget("Name tags").Filling().With(
            Tag("YOU", Swatch.Blue, () => Player_TS.instance),
            Tag(names[0], Swatch.Pink, () => OpponentsManager.instance?.opponents[0]),
            Tag(names[1], Swatch.Purple, () => OpponentsManager.instance?.opponents[1]));
        // On the podium the places say it all.
        tags.BlocksPointer = false;
        tags.Owner.Add(new HiddenAtTheEnd());
        return new Widget("Trampoline race").Filling().With(tags, hint, startCard);

        static RacerTag Tag(string name, Swatch swatch, Func<StageRacer?> racer) => new(name, swatch,
            () => racer()?.tagSpot,
            () => racer() is { } shown ? shown.currentStage + (shown.first ? 1 : 0) : 0, Stages);
    }

    protected internal override void SetUp(int design) => LevelSetter_TS.instance?.SetVariation(
        design == SecondLayout ? LevelSetter_TS.Variations_TS.variation2 : LevelSetter_TS.Variations_TS.variation1);

    protected internal override void Bind()
    {
        On(LevelManager_TS.LevelPassed, Hub.Target3Achieved);
        On(LevelManager_TS.LevelFailed, Hub.LevelFailed);
    }

    protected internal override void PassAnyway() => Hub.Target3Achieved();

    /// <summary>A race that is over cannot be taken up again, so it is run afresh.</summary>
    protected internal override void Continue() => Hub.ReloadLevel();

    /// <summary>The idle reminder goes at the next press, which throws as ever, and is not shown over the podium.</summary>
    sealed class PutAwayByAPress : Component
    {
        protected override void Step()
        {
            if (Pointer.Pressed || LevelManager_TS.instance?.LevelComplete == true)
                Owner.Hide();
        }
    }

    sealed class HiddenAtTheEnd : Component
    {
        protected override void Step()
        {
            if (LevelManager_TS.instance?.LevelComplete == true)
                Owner.Hide();
        }
    }

    void StartRace()
    {
        LevelManager_TS.instance?.ChangePlayerSettings();
        startCard.Owner.Hide();
    }
}
