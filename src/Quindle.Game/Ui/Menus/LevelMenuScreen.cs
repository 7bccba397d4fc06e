/*
 * Lays out the level list as one scrolling road and connects it to its LevelMenuController. Build
 * makes a tile for each level, groups them into stretches headed by a signpost, and cuts each
 * stretch into rows that run right and left by turns. RowOf places the tiles and the pieces of
 * road between them. Stars on signposts, gold road and the avatar are read again whenever they
 * come on show, so progress made elsewhere appears without a rebuild. Tutorials needs the
 * controller that Build returns, so it comes second.
 */
namespace Quindle.Game.Ui;

/// <summary>The career as a road that winds down the screen, in stretches of fifteen levels.</summary>
public static class LevelMenuScreen
{
    const int LevelsInRow = 3, RowsInStretch = 5, LevelsInStretch = LevelsInRow * RowsInStretch;
    const float RowHeight = 300, Spacing = 320, RoadWidth = 56;
    const float HeadHeight = 330;

    public static LevelMenuController Build()
    {
        var tiles = Enumerable.Range(1, LevelTable.LastDesign)
            .ToDictionary(level => level, level => new LevelTile(level));
        var road = new Column { Padding = new(0, 90) };
        // Level numbers begin at 1, so the stretches are 1–15, 16–30 and so on. The last one is
        // shorter if the designs don't divide by fifteen.
        foreach (var stretch in tiles.Keys.Chunk(LevelsInStretch))
        {
            road.Add(Signpost(stretch));
            // The index starts again at 0 in each stretch, so every stretch sets off to the right.
            // Its last row gets no road downwards, since a signpost or the end of the list
            // follows.
            foreach (var (index, levels) in stretch.Chunk(LevelsInRow).Index())
                road.Add(RowOf(levels, tiles, runsRight: index % 2 == 0, goesOn: levels[^1] != stretch[^1]));
        }

        var unlock = Skin.IconButton(Icons.Lock, Swatch.Gold, "UNLOCK").Sized(104).At(Anchor.TopRight, -86, -212);
        var canvas = new Canvas("Level menu", Layers.Menus).With(
            Skin.Backdrop(),
            new ScrollView(road).Filling(0, HeadHeight - 40, 0, AdSlots.Banner.Height + 10).As(out var list),
            MenuParts.Shelf(Anchor.Bottom, AdSlots.Banner.Height + 24),
            MenuParts.Shelf(Anchor.Top, HeadHeight - 20),
            MenuParts.Title("LEVELS"),
            HeaderScreen.BackButton().As(out var back),
            unlock,
            NewestMarker().Hidden().As(out var marker));
        // The marks, the badge and the hand are all children of the marker, so they travel with it
        // when the controller moves it to another tile.
        var menu = canvas.Owner.Add(new LevelMenuController
        {
            LevelButtons = tiles,
            scrollRect = list,
            CurrentLevelIndicator = marker,
            backButton = back.Owner,
            UnlockLevelButton = unlock,
            gift = Mark(Icons.Gift, Anchor.BottomLeft),
            BossImage = Mark(Icons.Crown, Anchor.Top),
            cup = Mark(Icons.Trophy, Anchor.BottomRight),
            NewUnlocked = marker.Add(Skin.Badge().At(Anchor.Right).Hidden()),
            Hand = marker.Add(PointingHand.Tap().Hidden()),
        });
        unlock.OnClick(menu.OnClickUnlockNextLevelButton);
        return menu;

        Image Mark(Texture icon, Vector2 corner) => marker.Add(Skin.Icon(icon).At(corner).Hidden());
    }

    /// <summary>
    /// Adds a hidden hint bubble to the level menu's own owner. In the array the main menu's
    /// tutorial comes first and this bubble second.
    /// </summary>
    public static UITutorialManager Tutorials(LevelMenuController menu, Widget mainMenuTutorial) => new()
    {
        TutorialScreenArray =
        [
            mainMenuTutorial.Owner,
            menu.Owner.AddChild(
                TutorialScreens.Bubble("Pick a level to play", Icons.Star).At(Anchor.Bottom, 0, 220).Hidden()).Owner,
        ],
        HandForLevelButton = menu.Hand.Owner,
        ScrollViewLevelMenu = menu.scrollRect,
    };

    static Widget Signpost(int[] levels)
    {
        var stars = Skin.Text("", TextStyles.Gold);
        return new Widget("Signpost").Sized(Screen.Width, 150).With(
            Skin.Glass(860, 100).With(
                Skin.Text($"LEVELS {levels[0]}–{levels[^1]}").Docked(Anchor.Left, 40, 0),
                Skin.Amount(Icons.Star, stars).Docked(Anchor.Right, -40, 0)),
            Whenever.Shown(() => stars.Text = $"{levels.Sum(GameConstants.getRating)} / {levels.Length * GameConstants.MostStars}"));
    }

    /// <summary>
    /// Sets three levels around the middle, at -320, 0 and 320. A row that runs left negates the
    /// step, so 1, 2, 3 stand left to right and 4, 5, 6 right to left, which puts 4 straight below
    /// 3 and lets the road between them drop vertically.
    /// </summary>
    static Widget RowOf(int[] levels, Dictionary<int, LevelTile> tiles, bool runsRight, bool goesOn)
    {
        var row = new Widget("Row").Sized(Screen.Width, RowHeight);
        var step = runsRight ? Spacing : -Spacing;
        foreach (var (index, level) in levels.Index())
        {
            var x = (index - 1) * step;
            // Inside a row the road is centred halfway to the next tile. After the row's last
            // level it is turned upright and centred half a row lower, so that it reaches the next
            // row's first tile.
            if (level != levels[^1])
                row.Add(RoadTo(level + 1, Spacing).At(x + step / 2, 0));
            else if (goesOn)
                row.Add(RoadTo(level + 1, RowHeight).At(x, -RowHeight / 2).Turned(90));
        }

        // Roads run from the middle of one tile to the middle of the next, so the tiles are added
        // after them to cover the ends.
        return row.With(levels.Select((level, index) => tiles[level].At((index - 1) * step, 0)));
    }

    /// <summary>The piece of road that leads to a level. It turns gold once that level is open.</summary>
    static Image RoadTo(int level, float length)
    {
        var travelled = new Image(Swatch.Gold.Bar).Filling(3);
        return new Image(Plates.Track).Sized(length, RoadWidth * 0.7f).With(
            travelled, Whenever.Shown(() => travelled.IsShown = level <= GameConstants.GetUnlockedLevelNumber()));
    }

    /// <summary>
    /// Built once for the whole list. The avatar's picture is fetched at each showing, so a change
    /// of profile picture is picked up.
    /// </summary>
    static Widget NewestMarker()
    {
        var avatar = new Image().Sized(112).At(Anchor.TopLeft, -18, 36).Turned(10).With(Liveliness.Bob(9, 1.1f));
        return new Widget("Newest level").Filling().With(
            new Image(Ornaments.Glow) { Tint = Palette.Lemon.WithAlpha(0.22f), IsAdditive = true }.Sized(520)
                .With(Liveliness.Pulse(0.15f)),
            avatar,
            Skin.Sparkle(64).At(Anchor.Right, 26, -30),
            Skin.Sparkle(46).At(Anchor.Left, -28, -40),
            Whenever.Shown(() => avatar.Texture = PlayerProfile.Avatar));
    }
}
