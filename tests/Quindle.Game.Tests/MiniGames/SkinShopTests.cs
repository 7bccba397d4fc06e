/*
 * Checks the ball-skin shop: its price steps, pictures and file format, and then buying, wearing
 * and paging as a player would do them. The first three tests call the shop's static helpers
 * without a game. The others go through OpenShop, which sets the star balance before the level
 * starts and then taps its way into the shop. The bought skins are kept in a file in the data
 * folder, so tests about keeping them open the shop twice on one folder, closing the first game
 * before the second starts.
 */
using Quindle.Game.MiniGames.DunkShot;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.Tests.MiniGames;

public sealed class SkinShopTests
{
    const int DunkShotLevel = 57;
    /// <summary>
    /// Must be the name the shop itself reads, or the files planted by the tests would go
    /// unnoticed.
    /// </summary>
    const string FileName = "DunkShotBalls.data";

    static readonly Vector2 PagerMiddle = new(540, 1010);

    /// <summary>
    /// The ids stand on both sides of each step: 10 still costs 100 and 11 costs 150, 40 costs 250,
    /// and 41 to 44 cost 0.
    /// </summary>
    [Fact]
    public void PricesRiseInStepsOfTenSkins() => Assert.Equal(
        [100, 100, 150, 150, 200, 200, 250, 250, 0, 0],
        new[] { 0, 10, 11, 20, 21, 30, 31, 40, 41, 44 }.Select(SkinStore.PriceOf));

    [Fact]
    public void ASkinWithNoPictureIsTheFirstAndEveryOtherHasOne()
    {
        // Ids below zero, just past the end and far past it all give the very same object as skin
        // 0.
        Assert.All([-1, SkinPictures.Count, 999], id => Assert.Same(SkinPictures.Look(0), SkinPictures.Look(id)));
        // Distinct comes before the count, so a missing picture or one shared by two ids would
        // leave the total short.
        Assert.Equal(SkinPictures.Count, Enumerable.Range(0, SkinPictures.Count)
            .Select(id => SkinPictures.Find($"Balls/{id}")).Distinct().Count(picture => picture is not null));
        Assert.Null(SkinPictures.Find($"Balls/{SkinPictures.Count}"));
        Assert.NotNull(SkinPictures.Find("Balls/Locked"));
    }

    [Fact]
    public void TheFileHoldsEveryRecordInPageOrderAndRefusesAnythingElse()
    {
        // The flags vary apart from each other: record 6 is bought and selected, record 3 only
        // bought, record 1 neither. Swapped flags or shuffled records would show.
        var items = Enumerable.Range(0, 45)
            .Select(i => new ShopItem { ItemPrice = SkinStore.PriceOf(i), IsBough = i % 3 == 0, IsSelected = i == 6 }).ToList();
        var bytes = SkinShopFile.Write("ItemDS", items);
        var read = SkinShopFile.Read(bytes, "ItemDS")!;
        Assert.Equal(items.Select(Describe), read.Select(Describe));

        // In turn: nothing, a byte short, a byte over, bytes 4 to 7 replaced, another name, one
        // record above the limit, a last byte of 2, and one byte above the size limit. Each must
        // read as null, never as part of a list.
        byte[][] damaged =
        [
            [],
            bytes[..^1],
            [.. bytes, 0],
            [.. bytes[..4], 9, 0, 0, 0, .. bytes[8..]],
            SkinShopFile.Write("Item", items),
            SkinShopFile.Write("ItemDS", [.. Enumerable.Repeat(new ShopItem(), SkinShopFile.MaxRecords + 1)]),
            [.. bytes[..^1], 2],
            new byte[SkinShopFile.MaxBytes + 1],
        ];
        Assert.All(damaged, file => Assert.Null(SkinShopFile.Read(file, "ItemDS")));

        // Turns a record into text so that lists are compared by these three values, whatever
        // equality ShopItem has.
        static string Describe(ShopItem item) => $"{item.ItemPrice} {item.IsBough} {item.IsSelected}";
    }

    [Fact]
    public void StarsBuyASkinWhichIsPutOnAndKeptAcrossARestart() => FreshGame.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("quindle-shop-").FullName;
        using (var game = OpenShop(folder, stars: 120))
        {
            game.Tap("Next");
            game.Wait(0.5f);
            game.Tap("Buy");
            game.Wait(0.3f);
            Assert.True(game.Shows("USE"));
            // Skin 1 costs 100, so 120 stars leave 20.
            Assert.Equal(20, game.Stage.Settings.GetInt("Star"));

            game.Tap("Next");
            game.Wait(0.5f);
            game.Tap("Buy");
            game.Wait(0.3f);
            Assert.True(game.Shows("NOT ENOUGH STARS"));
            // Skin 2 costs 100 as well; with 20 stars the purchase is refused and nothing is
            // taken.
            Assert.Equal(20, game.Stage.Settings.GetInt("Star"));
            game.Tap("Ok");
            game.Tap("Previous");
            game.Wait(0.5f);
            game.Tap("USE");
            game.Wait(0.3f);
            Assert.False(Pager(game).Owner.IsActive);
            // The shop's flag is an integer beside the game's first-start text, which it leaves alone.
            Assert.Equal((1, 1, "No"), (game.Stage.Settings.GetInt("BallId"), game.Stage.Settings.GetInt("FirstStart"),
                GameConstants.getFirstStartofGame()));
            Assert.Empty(game.Errors);
        }

        // No stars are set this time: what this run shows must come from what the first one saved.
        using (var game = OpenShop(folder, stars: null))
        {
            var items = Store(game).CurrentItemList;
            Assert.Equal([false, true, false], items.Take(3).Select(item => item.IsBough));
            Assert.Equal([false, true, false], items.Take(3).Select(item => item.IsSelected));
            Assert.True(game.Shows("USE"));
            Assert.Equal(SkinPictures.Look(1), Ball(game).Look);
            Assert.Empty(game.Errors);
        }
        Directory.Delete(folder, recursive: true);
    });

    [Fact]
    public void ADamagedFileCountsAsNoneAndASurplusOfRecordsIsIgnored() => FreshGame.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("quindle-shop-").FullName;
        File.WriteAllBytes(Path.Combine(folder, FileName), [1, 2, 3]);
        using (var game = OpenShop(folder, stars: 40))
        {
            Assert.All(Store(game).CurrentItemList, item => Assert.False(item.IsBough || item.IsSelected));
            Assert.Equal(40, game.Stage.Settings.GetInt("Star"));
            Assert.True(game.Shows("BUY FOR 100"));
        }

        // 60 records are more than there are skins, yet must stay within MaxRecords, or the file
        // would be refused and no skin would count as bought.
        var many = Enumerable.Range(0, 60).Select(i => new ShopItem { ItemPrice = 7, IsBough = true }).ToList();
        File.WriteAllBytes(Path.Combine(folder, FileName), SkinShopFile.Write("ItemDS", many));
        using (var game = OpenShop(folder, stars: null))
        {
            Assert.Equal(SkinPictures.Count, Store(game).CurrentItemList.Count);
            Assert.All(Store(game).CurrentItemList, item => Assert.True(item.IsBough));
            Assert.Empty(game.Errors);
        }
        Directory.Delete(folder, recursive: true);
    });

    [Fact]
    public void AQuickSwipeTurnsOnePageAndASlowDragSettlesOnTheNearest() => FreshGame.Run(() =>
    {
        using var game = OpenShop(dataFolder: null, stars: 0);
        var pager = Pager(game);
        (float Seconds, int Page)[] swipes = [(0.1f, 1), (0.5f, 1), (0.1f, 2), (0.1f, 3), (0.5f, 3)];
        // Each drag goes 180 to the left from page 0 onwards and only its speed differs: in 0.1 s
        // it turns a page, in 0.5 s it falls back to the page it left.
        foreach (var (seconds, page) in swipes)
        {
            game.Press(PagerMiddle);
            game.MoveTo(PagerMiddle - new Vector2(180, 0), seconds);
            game.Release();
            game.Wait(0.8f);
            Assert.Equal(page, pager.CurrentPage);
        }

        // Back beyond the first page the drag counts as no swipe, and the pager settles back.
        game.Press(PagerMiddle);
        game.MoveTo(PagerMiddle + new Vector2(300, 0), 0.1f);
        game.Release();
        game.Wait(0.8f);
        // From page 3 the quick drag to the right goes back one page only, though it is longer
        // than the others.
        Assert.Equal(2, pager.CurrentPage);
    });

    /// <summary>
    /// Null stars leave the saved balance alone, while 0 is written like any other number. The
    /// caller disposes the game.
    /// </summary>
    static Playthrough OpenShop(string? dataFolder, int? stars)
    {
        var game = new Playthrough(dataFolder: dataFolder);
        if (stars is { } count)
            game.Stage.Settings.SetInt("Star", count);
        game.StartInLevel(DunkShotLevel);
        game.Wait(1);
        game.Tap("Balls");
        game.Wait(0.5f);
        return game;
    }

    static StoreDS Store(Playthrough game) => game.Stage.Scene.FindBelow<StoreDS>().Single();

    /// <summary>
    /// The pager is inactive while the shop is closed, so without the hidden ones Single would find
    /// none and throw.
    /// </summary>
    static ScrollSnapRectDS Pager(Playthrough game) =>
        game.Stage.Scene.FindBelow<ScrollSnapRectDS>(includeHidden: true).Single();

    static BallRenderer Ball(Playthrough game) => game.Stage.Scene.FindBelow<BallSpriteChangerDS>().Single().CurrentSprite;
}
