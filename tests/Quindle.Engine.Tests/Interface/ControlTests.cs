/*
 * Checks how controls answer a finger, the wheel and the keyboard. Each test builds buttons,
 * scroll views or a text field on the inherited canvas, uses them through the Press, Move, Release
 * and Tap helpers, and then reads the diary, into which a button from NewButton writes its name
 * when clicked. Later widgets lie over earlier ones, so several tests stack buttons at the centre
 * and see which one a tap reaches. Some work under time scale zero or suspension, where the
 * interface must go on or fall silent by its own rules.
 */
namespace Quindle.Engine.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void AClickIsAnnouncedAndThenRunsEveryActionInOrderEvenAtTimeScaleZero()
    {
        Stage.Time.Scale = 0;
        Stage.Interface.ButtonClicked += _ => Diary.Add("sound");
        // NewButton has already added the action that writes "first", so the one that throws comes
        // second and must not keep "last" from running.
        var button = Canvas.Add(NewButton("first").OnClick(() => throw new InvalidOperationException(), () => Diary.Add("last")));
        button.Clicked += button.Hide;

        Tap(Screen.Centre);

        Assert.Equal(["sound", "first", "last"], Diary);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void TheReleaseGoesToThePressedControlAndIsAClickOnlyOverIt()
    {
        var left = Canvas.Add(NewButton("left").At(-200, 0));
        var right = Canvas.Add(NewButton("right").At(200, 0));
        left.Released += () => Diary.Add("left released");
        right.Released += () => Diary.Add("right released");

        Press(left.ScreenPosition);
        Move(right.ScreenPosition);
        // The finger is over the right button now, but the release belongs to the left one;
        // neither button's name appears, so neither was clicked.
        Release();

        Assert.Equal(["left released"], Diary);
    }

    [Theory]
    [InlineData(0, "tapped")]
    [InlineData(20, "tapped")]
    [InlineData(60, null)]
    public void AButtonThatMovesFromUnderAStillFingerIsStillTapped(float fingerMoves, string? clicked)
    {
        // A dialog's buttons grow into place as it opens: a quick tap on one must not be lost to its motion.
        var button = Canvas.Add(NewButton("tapped"));
        Press(Screen.Centre);
        // The button, 200 high, now covers 200 to 400 above the centre, so the finger is no longer
        // on it. What counts is how far the finger itself went: 20 is still a tap, 60 is not.
        button.At(0, 300);
        Move(Screen.Centre + new Vector2(fingerMoves, 0));
        Release();

        Assert.Equal(clicked, Diary.SingleOrDefault());
    }

    [Theory]
    [InlineData("hidden", "back")]
    [InlineData("disabled", null)]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("scaled to nothing", "back")]
    public void ASwitchedOffButtonIsNotClickedAndBlocksWhileItShows(string how, string? clicked)
    {
        // This lies under the front button. A front that is hidden or has no size lets the tap
        // through to it; one that shows but is switched off swallows the tap.
        Canvas.Add(NewButton("back"));
        var group = Canvas.Add(new Widget("Group"));
        var front = group.Add(NewButton("front"));
        front.IsShown = how != "hidden";
        front.IsEnabled = how != "disabled";
        front.IsInteractable = how != "not interactable";
        group.IsInteractable = how != "group not interactable";
        group.Scaled(how == "scaled to nothing" ? 0 : 1);

        Tap(Screen.Centre);

        Assert.Equal(clicked, Diary.SingleOrDefault());
    }

    [Fact]
    public void OrdersHoldAcrossNestingAndTheOverlayIsAboveAll()
    {
        // The nested canvas is compared by its own order, 9 against 5, though it sits inside
        // another canvas; yet it goes silent with that parent when the parent is disabled.
        Canvas.Add(new Canvas("Raised", order: 9).With(NewButton("raised")));
        Scene.AddChild(new Canvas("Later", order: 5).With(NewButton("later")));
        Tap(Screen.Centre);
        Canvas.IsEnabled = false;
        Tap(Screen.Centre);
        // Order -1 is below the scene's 5, but the overlay comes first whatever the orders are.
        Stage.Overlay.AddChild(new Canvas("Ad", order: -1).With(NewButton("overlay")));
        Tap(Screen.Centre);

        Assert.Equal(["raised", "later", "overlay"], Diary);
    }

    [Fact]
    public void WhileSuspendedOnlyTheOverlayAnswersAndNoStrayReleaseFollows()
    {
        var game = Canvas.Add(NewButton("game"));
        game.Released += () => Diary.Add("stray");
        var close = NewButton("close").At(0, 500).OnClick(Stage.Resume);
        Stage.Overlay.AddChild(new Canvas("Ad").With(close));

        Press(Screen.Centre);
        Stage.Suspend();
        // The game's button was pressed before the suspension. It must hear nothing of this
        // release, and yet not stay held.
        Release();
        Tap(Screen.Centre);
        Assert.Equal(["close"], Stage.Interface.Buttons().Where(button => !button.IsCovered).Select(button => button.Name));
        Tap(close.ScreenPosition);

        Assert.Equal(["close"], Diary);
        Assert.False(game.IsHeld);
    }

    [Fact]
    public void ADragScrollsInPlaceOfClickingAndTheFlingStopsAtTheEnd()
    {
        Stage.Time.Scale = 0;
        // Five buttons of 200 make 1000 in a view of 600, so the offset can reach 400 at most.
        var list = new Column().With(Enumerable.Range(0, 5).Select(index => NewButton($"{index}")));
        var view = Canvas.Add(new ScrollView(list).Sized(200, 600));
        view.DragEnded += () => Diary.Add("dragged");

        Press(Screen.Centre);
        Move(Screen.Centre + new Vector2(0, 90));
        Release();
        Play(2);
        // At offset 400 the middle of the view is at 700 in the list, inside button 3. The next
        // tap, 400 above the centre, is outside the view, which ends at 300.
        Tap(Screen.Centre);
        Tap(Screen.Centre + new Vector2(0, 400));

        Assert.Equal(400, view.Offset);
        Assert.Equal(["dragged", "3"], Diary);
        Assert.Equal(["2", "3", "4"], Stage.Interface.Buttons().Select(button => button.Name));
    }

    [Fact]
    public void ASnappingViewRestsOnAPageAfterADragOrTheWheel()
    {
        var view = Canvas.Add(new ScrollView(new Widget("Pages").Sized(1500, 500), isHorizontal: true) { SnapSpacing = 500 }.Sized(500));

        Press(Screen.Centre);
        Move(Screen.Centre - new Vector2(300, 0));
        // The finger rests before it lets go, so the view settles by place: 300 is nearer to the
        // page at 500 than to the one at 0.
        Play(0.5f);
        Release();
        Play(1);
        Assert.Equal(500, view.Offset);

        Move(Screen.Centre);
        Stage.Input.TurnWheel(-3);
        Play(1);
        Assert.Equal(1000, view.Offset);
    }

    [Fact]
    public void AFieldTakesWholeLettersUpToItsLimitAndSubmitsBeforeTheNextClick()
    {
        var field = Canvas.Add(new TextField(Plain) { MaxLength = 4 }.Sized(400, 100));
        field.Submitted += () => Diary.Add(field.Text);
        var save = Canvas.Add(NewButton("save").At(0, -400));

        Stage.Input.Type("early");
        Tap(Screen.Centre);
        // The field had no focus for "early". Now the three signs of the tag and the ball, one
        // letter though two chars, fill the limit of 4; the backspace takes the whole ball, which
        // leaves room for "!".
        Stage.Input.Type("<b>🏀more");
        Stage.Input.PressKey(Key.Backspace);
        Stage.Input.Type("!");
        Step(2);
        // Pressing elsewhere ends the entry, and its text must be in the diary before the button's
        // own click.
        Tap(save.ScreenPosition);

        Assert.Equal(["<b>!", "save"], Diary);
    }
}
