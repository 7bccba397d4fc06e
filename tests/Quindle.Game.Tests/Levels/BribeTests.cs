/*
 * Plays the bribe level by handing over notes until the asked sum is met or passed. A payment
 * lands some time after GiveMoney is called, so the tests wait for remainingAmount to change
 * instead of reading it at once. isBribeInputEnabled tells when the wallet accepts a note.
 */
using Quindle.Game.Levels.Small.Bribe;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class BribeTests
{
    const int Design = 22;

    static BribeLevelController Level => BribeLevelController.Instance!;

    [Theory]
    [InlineData(false, LevelEndStatus.pass, 3)]
    [InlineData(true, LevelEndStatus.fail, 0)]
    public void TheExactSumWinsThreeStarsAndANoteTooManyLoses(bool overpays, LevelEndStatus status, int stars) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => isBribeInputEnabled, "the wallet to open");
        Assert.Contains(Level.bribeAmount, BribeScene.Amounts);
        while (Level.remainingAmount > 0)
        {
            // Paying exactly takes the last listed value that still fits: with 10, 20 and 50 in
            // rising order, 80 goes as 50, 20, 10. Overpaying gives only 50s, which loses only if
            // the sum is no multiple of 50.
            var note = overpays ? 50 : BribeScene.Values.Last(value => value <= Level.remainingAmount);
            // Read before the note is given, as the loop must see this payment land before it
            // chooses the next note.
            var before = Level.remainingAmount;
            GiveMoneyController.GiveMoney(note);
            game.Until(() => Level.remainingAmount != before, "the payment to land");
            game.Step();
        }

        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the level to end");
        Assert.Equal((status, stars), (_LevelEndStatus, StarsCollected));
        Assert.False(isBribeInputEnabled);
    });

    [Fact]
    public void TapsWaitForTheSlideButNotForThePayment() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => isBribeInputEnabled, "the wallet to open");
        var asked = Level.bribeAmount;
        GiveMoneyController.GiveMoney(10);
        // This tap falls during the first note's slide and is dropped, which is why the total
        // below is 10 + 20 = 30 and not 40.
        GiveMoneyController.GiveMoney(10);
        game.Until(() => isBribeInputEnabled, "the slide to end");
        // Input is open again although the first 10 has not been deducted yet.
        Assert.Equal(asked, Level.remainingAmount);
        GiveMoneyController.GiveMoney(20);
        game.Until(() => Level.remainingAmount == asked - 30, "both payments to land");
        Assert.Equal([10, 20, 50, null], ((string[])["Note10", "Note20", "Note50", "Untagged"]).Select(GiveMoneyController.ValueOf));
    });

    [Fact]
    public void ATapNearTheTopOfANoteHandsItOver() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Design);
        game.Until(() => isBribeInputEnabled, "the wallet to open");
        var note = Level.WalletNotes[10];
        // The offset is turned with the note, so the point stays near the note's own top edge
        // however it lies, and is then projected to the screen for the touch.
        game.Press(Level.bribeCamera.WorldToScreen(note.Position + note.Rotation * new Vector3(0, 0.85f, 0)).XY);
        game.Release();
        game.Until(() => Level.remainingAmount == Level.bribeAmount - 10, "the note to be paid");
    });
}
