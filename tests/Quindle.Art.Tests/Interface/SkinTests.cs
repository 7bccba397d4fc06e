/*
 * Tries the interface's widgets as a player meets them: opened, tapped, held down, given long
 * captions and drawn. The tests put widgets on the Canvas, drive them with touches and played
 * time, and then read back screen areas or the Diary, where callbacks leave words in the order in
 * which they ran.
 */
namespace Quindle.Art.Tests;

public sealed class SkinTests : InterfaceTest
{
    [Fact]
    public void ADialogOpensAtTimeScaleZeroEachTimeAndShieldsWhatIsBehindIt()
    {
        Stage.Time.Scale = 0;
        var behind = Canvas.Add(NewButton("behind").Docked(Anchor.BottomLeft));
        var dialog = Canvas.Add(new Dialog("TITLE", 800, 600, close: () => Diary.Add("close")).Hidden());
        dialog.Opened += () => Diary.Add("opened");

        for (var showing = 0; showing < 2; showing++)
        {
            dialog.Show();
            // Still narrower than 800 right after Show, in both rounds, so the opening has to
            // start over each time. It must also finish within the second played, though the time
            // scale is 0.
            Assert.True(dialog.Panel.ScreenArea.Width < 800);
            Play(1);
            Assert.Equal(800, dialog.Panel.ScreenArea.Width, 0.01f);
            // This tap must leave no word, as the Diary is compared whole at the end.
            Tap(behind.ScreenArea.Centre);
            Tap(dialog.CloseButton!.ScreenPosition);
            // The close callback here only writes in the Diary, so the dialog is hidden by hand
            // before the next round.
            dialog.Hide();
        }

        Assert.Equal(["opened", "close", "opened", "close"], Diary);
    }

    [Fact]
    public void AButtonHeldAtItsEdgeStillClicksAndComesBackUnpressed()
    {
        var button = Canvas.Add(Skin.Button("GO", Swatch.Green));
        button.OnClick(button.Hide);

        // One unit inside the corner, where the face may shrink away from the finger; the release
        // must click all the same.
        Press(button.ScreenArea.Min + Vector2.One);
        Play(0.5f);
        Assert.True(button.Face.ScreenArea.Width < button.ScreenArea.Width);
        Release();

        Assert.False(button.IsShown);
        // The click has hidden the button, which must not leave its face stuck at the pressed
        // size.
        Assert.Equal(button.ScreenArea, button.Face.ScreenArea);
    }

    [Fact]
    public void ALongCaptionAndItsIconsStayOnTheButton()
    {
        var button = Canvas.Add(Skin.Button("GO", Swatch.Gold, Icons.Video).Then(Icons.Coin));
        button.Label.Text = "A MUCH LONGER CAPTION";

        Assert.All(button.Owner.FindBelow<Widget>(), part => Assert.True(button.ScreenArea.Contains(part.ScreenArea.Max)));
    }

    [Fact]
    public void NoIconIsCutOffAtItsEdges()
    {
        // Reflection takes in a new icon without its being listed here. The cast throws if a
        // public field of Icons holds anything but a Texture.
        var icons = typeof(Icons).GetFields().Select(field => (Texture)field.GetValue(null)!).Concat(Avatars.All);

        Assert.Empty(icons.Where(IsCutOff).Select(icon => icon.Name));

        static bool IsCutOff(Texture icon)
        {
            var (pixels, last) = (icon.Result.Picture, icon.Width - 1);
            // The width serves for both directions, so icons are taken to be square. Pixels of
            // alpha 128 or less, such as a soft rim, may touch the edge.
            return Enumerable.Range(0, last).Any(i => IsSolid(i, 0) || IsSolid(i, last) || IsSolid(0, i) || IsSolid(last, i));

            bool IsSolid(int x, int y) => pixels.GetPixel(x, y).Alpha > 128;
        }
    }

    [Fact]
    public void ALivelyScreenMakesNoGarbage()
    {
        Canvas.With(
            Skin.Logo(), Skin.Rays(), PointingHand.Drag(200, 0), new Toggle("Toggle"), new ProgressBar { Fill = 0.5f },
            StarRating.InArch(lit: 3), Skin.Button("GO", Swatch.Green, Icons.Play), new CounterPill(Icons.Coin));
        // A second of play and one drawing come first, so that what is made only once is allocated
        // before the count begins.
        Play(1);
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
