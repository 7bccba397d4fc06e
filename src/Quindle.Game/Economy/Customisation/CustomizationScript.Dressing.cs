namespace Quindle.Game.Economy.Customisation;

// Every figure has materials of its own, so dressing one never changes another.
public sealed partial class CustomizationScript
{
    /// <summary>While set, dressing from the saved choices leaves the ball alone.</summary>
    public bool customizationMenuFromGameplayCheck { get; init; }

    /// <summary>Dresses a whole figure, and the ball that it carries, from the saved choices.</summary>
    public void SetPlayerCustomization(Figure player)
    {
        SetplayerSleeveless(player, Catalogue.Tops.Current);
        SetPlayerShort(player, Catalogue.Shorts.Current);
        SetPlayerSneakers(player, Catalogue.Sneakers.Current);
        SetPlayerFace(player, Catalogue.Faces.Current);
        if (!customizationMenuFromGameplayCheck)
            SetPlayerBall(player, Catalogue.Balls.Current);
    }

    public void SetplayerSleeveless(Figure player, int index)
    {
        if (Reveal(player.Top, Catalogue.Tops, index) is { } top)
            player.Outfit = player.Outfit with { Top = Wardrobe.Tops[top], Accent = Wardrobe.Liveries[top].Main };
    }

    public void SetPlayerShort(Figure player, int index)
    {
        if (Reveal(player.Shorts, Catalogue.Shorts, index) is { } shorts)
            player.Outfit = player.Outfit with { Shorts = Wardrobe.Shorts[shorts] };
    }

    public void SetPlayerSneakers(Figure player, int index)
    {
        if (Reveal(player.Sneakers, Catalogue.Sneakers, index) is { } sneakers)
            player.Outfit = player.Outfit with { Sneakers = Wardrobe.Sneakers[sneakers] };
    }

    public void SetPlayerFace(Figure player, int ind) =>
        player.Outfit = player.Outfit with { Face = Wardrobe.Faces[Catalogue.Faces.InRange(ind)] };

    /// <summary>Gives that look to the ball that a figure carries, if it carries one.</summary>
    public void SetPlayerBall(Figure player, int index)
    {
        if (index >= Catalogue.Balls.Count)
            return;
        foreach (var ball in player.Owner.FindBelow<BallRenderer>(includeHidden: true))
        {
            if (Reveal(ball.Material, Catalogue.Balls, index) is { } look)
                ball.Look = BallLooks.All[look];
        }
    }

    /// <summary>Hands back the item to put on, or blackens what is worn now if that item is still a secret.</summary>
    static int? Reveal(Material material, Catalogue items, int index)
    {
        var item = items.InRange(index);
        var isSecret = items[item] == ItemStatus.Unavailable;
        material.Tint = isSecret ? Color.Black : Color.White;
        return isSecret ? null : item;
    }
}
