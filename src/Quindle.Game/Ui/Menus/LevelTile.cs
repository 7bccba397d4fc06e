/*
 * Draws one level on the road and starts that level when pressed. The constructor builds the fixed
 * parts, and Dress sets all that depends on progress, so it can be called again whenever the
 * newest level changes. The kind of level picks the icon and colour through LookOf, but being
 * newest or locked overrides the colour.
 */
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.Ui;

/// <summary>
/// A stop on the level list's road: the level's number, a picture of its kind, and its stars or a lock.
/// </summary>
public sealed class LevelTile : Widget
{
    /// <summary>
    /// The newest tile is drawn at 196 × 1.18, about 231 units a side.
    /// </summary>
    const float Side = 196, NewestScale = 1.18f;

    readonly int level;
    readonly SpringButton button;
    readonly Image plate = new Image().Sized(Side);
    readonly Image picture = Skin.Icon(Icons.Ball, 96).At(Anchor.TopRight, -14, -12).Turned(-10);
    readonly Image padlock = Skin.Icon(Icons.Lock, 76).At(Anchor.Bottom, 0, 2);
    readonly Label number;

    public LevelTile(int level) : base($"Stop {level}")
    {
        this.level = level;
        number = Skin.Text($"{level}", maxWidth: Side - 36).At(0, 8);
        Rating = StarRating.InRow(70).At(Anchor.Bottom, 0, 0);
        button = Add(Skin.Pressable($"Level {level}", plate, number, picture, Rating, padlock))
            .OnClick(() => LevelMenuController.OnClickButtonLevel(level));
        // The tile takes its size from the button once, here. Dress later scales the button and
        // not the tile, so the newest level grows without changing this size.
        Size = button.Size;
    }

    public StarRating Rating { get; }

    /// <summary>
    /// With newest level 7, tile 3 is open in its family's colour, tile 7 is open, green and
    /// enlarged, and tile 8 is muted, shows the padlock instead of stars and takes no presses. The
    /// icon of its kind is set even on a locked tile.
    /// </summary>
    public void Dress(LevelType_Status type, int newestLevel)
    {
        var isOpen = level <= newestLevel;
        var (icon, family) = LookOf(type);
        // The newest level is tested first because it is open as well and would otherwise get its
        // family's colour.
        var swatch = level == newestLevel ? Swatch.Green : isOpen ? family : Swatch.Muted;
        (plate.Texture, number.Style, picture.Texture) = (swatch.Button, swatch.Text.Sized(86), icon);
        // Setting the scale back to 1 matters when the list is dressed again: the tile that was
        // newest before has to shrink.
        button.Scaled(level == newestLevel ? NewestScale : 1);
        (button.IsInteractable, Rating.IsShown, padlock.IsShown) = (isOpen, isOpen, !isOpen);
    }

    /// <summary>Shooting is blue, stories are gold, contests pink, and puzzles and small games purple.</summary>
    static (Texture Icon, Swatch Family) LookOf(LevelType_Status type) => type switch
    {
        normal or bonus or boss => (Icons.Ball, Swatch.Blue),
        dunk or runNdunk or rollNdunk or drawlinedunk => (Icons.Hoop, Swatch.Blue),
        training => (Icons.Sneaker, Swatch.Gold),
        injury or eating => (Icons.Heart, Swatch.Gold),
        bribe => (Icons.CoinPile, Swatch.Gold),
        arcade or dropballmachine => (Icons.Arcade, Swatch.Pink),
        multiplayer or arcademultiplayer or snatchball => (Icons.Versus, Swatch.Pink),
        playersrun or trampolinestages or simulation => (Icons.Trophy, Swatch.Pink),
        drawline => (Icons.Pencil, Swatch.Purple),
        clockswing => (Icons.Clock, Swatch.Purple),
        slingshot or straightslide or basketsblocks or ropebreak or crushplayers or skyride =>
            (Icons.Target, Swatch.Purple),
        matchpair or matchpair3d or sortballshorizontal or sortballsvertical or vacuumballs or spinball or inflateball =>
            (Icons.Hand, Swatch.Purple),
        _ => (Icons.Gamepad, Swatch.Purple),
    };
}
