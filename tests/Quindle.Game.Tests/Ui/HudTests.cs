/*
 * Checks what the player sees during play: the star bar, the counters, the row of small buttons,
 * and the moving knob and score text. Most tests open a level in a playthrough and read the panels
 * through HudController.instance, which has to be fetched after a level is entered. The knob and
 * the score text need no level, so they run on a bare rig whose frames are stepped by hand. The
 * pointer's zones are a plain calculation and need no game.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Tests.State;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Ui;

public sealed class HudTests
{
    [Fact]
    public void TheBarFillsAThirdForEachTargetAndStarsStayLit() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        var (hud, table) = (HudController.instance!, LevelDetailSetterController.instance!);
        (table.TargetScore_1, table.TargetScore_2, table.TargetScore_3) = (6, 10, 20);

        (int Score, float Thirds, int Stars, int Pictures)[] steps =
            [(3, 0.5f, 0, 0), (6, 1, 1, 1), (9, 1.75f, 1, 1), (15, 2.5f, 2, 3), (23, 3, 3, 6), (0, 0, 3, 6)];
        // Between two targets the bar fills in proportion: 9 points are 1 + (9 - 6) / (10 - 6) =
        // 1.75 thirds, 15 are 1 + 1 + 5 / 10 = 2.5, and 23 stop at 3. The first star shows one
        // picture, the second two more and the third three more, making 1, 3 and 6. The step back
        // to 0 empties the bar but leaves the stars lit, so the order of the steps matters.
        foreach (var (score, thirds, stars, pictures) in steps)
        {
            CurrentScore = score;
            hud.UpdateStarsPanel();
            Assert.Equal(thirds / 3, hud.starPanel.Fill, 0.001f);
            Assert.Equal((stars, pictures), (hud.numberOfActiveStars, hud.starPanel.Stars.Count(star => star.IsShown)));
        }
    });

    [Fact]
    public void TheLevelsOwnCardWaitsUntilTheDuelsOfferHasGone() => FreshGame.Run(() =>
    {
        // The tenth level offers the arcade duel as it opens: its hint comes only once the offer is turned down.
        using var game = new Playthrough().StartInLevel(10);
        game.Until(() => game.FindButton("NoThanks") is not null, "the duel's offer", 5);
        var pieces = HudController.instance!.SpecialLevelCanvases.Owner;
        // Long enough for the level's own pieces to have appeared if they did not wait for the
        // answer.
        game.Wait(1.5f);
        Assert.DoesNotContain(pieces.Children, piece => piece.IsActive);

        game.Tap("NoThanks");
        game.UntilReady();
        game.Wait(0.5f);
        // Exactly one hint may be active: none would mean that it was lost with the offer, two
        // that hints overlap.
        Assert.Single(pieces.FindBelow<IdleHint>(), hint => hint.Owner.IsActive);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OffersKeepToTheTopAndTwoGoAtTheFirstTouchOfTheCourt() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // These three settings make sneaker 18 the item on offer. They must be stored before the
        // level is entered, since the buttons are looked for as soon as it is open.
        game.Stage.Settings.SetText("LastReward", "Shoe");
        game.Stage.Settings.SetInt("ShoesUnlocked", 1);
        game.Stage.Settings.SetInt("Sneakers18", 0);
        game.Enter();
        string[] offers = ["Customise", "Versus", "Spin", "Item"];
        // Y grows upwards here, so the lower edge of these buttons has to lie in the top 13
        // percent of the screen.
        Assert.All([.. offers, "Pause", "Back"], (string name) =>
            Assert.True(game.FindButton(name)!.Value.Control.ScreenArea.Y >= Screen.Height * 0.87f, name));

        game.WatchAdOf("Item");
        game.UntilReady();
        // Watching the ad both unlocks the sneakers, as status 2, and puts them on; the Item
        // button then goes while the other three stay.
        Assert.Equal((2, 18), (sneakers.StatusOf(18), sneakers.Selected));
        Assert.Equal(["Customise", "Versus", "Spin"], offers.Where(name => game.FindButton(name) is not null));

        Assert.True(Centre("Accuracy").Y < Centre("Back").Y - 80, "the easy aim is not beneath the row of the versus offer");

        // A click in the middle of the screen is the first touch of the court. It removes
        // Customise and Versus, and with Versus gone the easy aim can move up into the row of
        // Back.
        game.Click(Screen.Size / 2);
        game.Wait(0.3f);
        Assert.Equal(["Spin"], offers.Where(name => game.FindButton(name) is not null));

        // Then one row holds every small button, none over another.
        Assert.Equal(Centre("Back").Y, Centre("Accuracy").Y, 1);
        var areas = game.Buttons.Where(button => button.Name != "Pause").Select(button => button.Control.ScreenArea)
            .Where(area => area.Y > Screen.Height * 0.8f).ToList();
        // An area overlaps itself, so a single match means that it touches no other button. Pause
        // is left out of the list.
        Assert.All(areas, area => Assert.Single(areas, other => other.Overlaps(area)));
        Assert.Empty(game.Errors);

        Vector2 Centre(string name) => game.FindButton(name)!.Value.Centre;
    });

    /// <summary>
    /// Which counter a level type's upper bar holds: a normal level counts its shots, rope break, clock swing and a
    /// scored hoop swish none (the swish shows its lives), a timed swish its clock.
    /// </summary>
    [Theory]
    [InlineData(20, true, false, false), InlineData(4, false, false, false), InlineData(29, false, false, false)]
    [InlineData(5, true, false, false), InlineData(1, false, true, false), InlineData(27, false, false, true)]
    public void EachLevelTypeShowsTheCounterOfItsTable(int level, bool shots, bool lives, bool clock) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        game.Wait(1);
        var hud = HudController.instance!;
        // The three panels are compared together, so a counter that is shown in addition to the
        // right one fails as well.
        Assert.Equal((shots, lives, clock), (hud.KickPanel.Owner.IsActive, hud.LivesPanel.Owner.IsActive, hud.TimerPanel.Owner.IsActive));
        Assert.True(hud.starPanel.Owner.IsActive);
        Assert.Empty(game.Errors);
    });

    /// <summary>The dunk mode's bar names the mode, and its shots counter holds the dunks that are left.</summary>
    [Fact]
    public void TheDunkModeCountsItsDunksInTheShotsPanel() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.StartOnMainMenu().Tap("Dunk");
        game.Until(() => game.IsInLevel, "the dunk mode");
        game.Wait(1);
        var hud = HudController.instance!;
        Assert.True(hud.KickPanel.Owner.IsActive && hud.starPanel.Owner.IsActive);
        // The number is read from the stored setting, so the panel has to agree with it whatever
        // the mode starts with.
        Assert.True(game.Shows("DUNKS") && game.Shows($"×{GetDunksForDunkMode()}"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The sign does not matter, only the distance from the middle: up to 0.5 gives 5, and 2.5
    /// still gives 3 where 2.6 gives 2. A value exactly on a border thus counts for the better
    /// zone.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 2), InlineData(2.5f, 3), InlineData(-2, 3), InlineData(1.2f, 4), InlineData(-0.6f, 4)]
    [InlineData(0.5f, 5), InlineData(0, 5), InlineData(-3.55f, 2)]
    public void APointerOnABorderTakesTheInnerZone(float zones, int value) =>
        Assert.Equal(value, PointerBar.ValueAt(zones));

    [Fact]
    public void TheKnobSwingsBetweenTheEndsAndAPopUpFadesToBeShownAgain() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var knob = new ScoreMultiplierKnobMovement();
        // The text starts at a height of 300 and has climbed 40 after 0.4 seconds; the tolerance
        // of 2 allows for whole frames.
        var popUp = new ScorePopUpText("+3", TextStyles.Gold) { startPos = new(200, 300) };
        var bar = new Widget("Bar").Sized(700, 50).With(new Image().With(knob));
        rig.Stage.Scene.AddChild(new Canvas("Test").With(bar, popUp));

        rig.Wait(0.4f);
        Assert.Equal(340, popUp.ScreenPosition.Y, 2f);
        rig.Wait(1.6f);
        // Two seconds have passed in all, and the knob is at 200, over the multiplier 3.
        Assert.Equal((200, 3), (knob.Owner.LocalPosition.X, knob.multiplierValue));
        // Once faded the text is hidden, but its opacity is back at 1, or it would be invisible
        // when shown again.
        Assert.Equal((false, 1), (popUp.IsShown, popUp.Opacity));

        // A further second of frames must not move a stopped knob.
        knob.stopPointer();
        rig.Wait(1);
        Assert.Equal(200, knob.Owner.LocalPosition.X);
    });
}
