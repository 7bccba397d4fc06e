/*
 * Builds the two level-end reward screens as widget trees and connects them to the menus that run
 * them. Item and Ball pass their prize widgets to Showcase, which lays out the shared hidden
 * canvas and returns its labels and buttons as Parts. The caller then adds its menu to the
 * canvas's owner and, once that menu exists, wires the three buttons to it. The texts start empty,
 * so the menus have to fill them in.
 */
using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Ui.Offers;

/// <summary>What stands where on the item reward and the new-ball reward screen. Both begin hidden.</summary>
public static class RewardScreens
{
    /// <summary>
    /// Shared by the rays, the prize, the glow and the sparkles, so that they stay centred on one
    /// point when it is moved.
    /// </summary>
    const float PrizeHeight = 290;

    public static LevelEndRewardMenu Item()
    {
        var picture = Skin.Icon(Icons.Gift, 600).At(0, PrizeHeight)
            .With(Liveliness.PopIn(0.1f, 0.5f), Liveliness.Bob(16));
        // The same picture goes into the tree and to the menu, so whatever the menu sets on it
        // appears on the screen.
        var screen = Showcase("Item reward", Swatch.Purple, Skin.Rays(1500).At(0, PrizeHeight), picture);
        var menu = screen.Canvas.Owner.Add(new LevelEndRewardMenu
        {
            rewardItemImage = picture,
            itemName = screen.Name,
            youGot = screen.Headline,
            getitButton = screen.Get,
            loseitButton = screen.Lose,
            continueButton = screen.Continue,
        });
        screen.Get.OnClick(menu.GetitButtonPressed);
        screen.Lose.OnClick(menu.LoseitButtonPressed);
        screen.Continue.OnClick(menu.DisableMenu);
        return menu;
    }

    public static BallRewardMenu Ball()
    {
        var screen = Showcase("Ball reward", Swatch.Blue, NewBall.Create(size: 720).At(0, PrizeHeight));
        var menu = screen.Canvas.Owner.Add(new BallRewardMenu
        {
            headline = screen.Headline,
            ballName = screen.Name,
            getItButton = screen.Get,
            loseItButton = screen.Lose,
            continueButton = screen.Continue,
        });
        screen.Get.OnClick(menu.GetitButtonPressed);
        // Declining and continuing share one handler here, whereas the item screen gives them
        // different ones.
        screen.Lose.OnClick(menu.ReturnToLevelComplete);
        screen.Continue.OnClick(menu.ReturnToLevelComplete);
        return menu;
    }

    /// <summary>
    /// GET IT and CONTINUE stand on the same spot, (0, -300), so they must not be shown together.
    /// At first GET IT is visible while CONTINUE and the decline link are hidden.
    /// </summary>
    static Parts Showcase(string name, Swatch ground, params Widget[] prize)
    {
        var canvas = new Canvas(name, Layers.Rewards).Hidden().With(
            Skin.Backdrop(ground),
            Skin.Glow(1000, Palette.White.WithAlpha(0.8f)).At(0, PrizeHeight),
            Confetti.Falling(8),
            new Widget("Prize").With(prize),
            Sparkles.OnScreen(760, 700).At(0, PrizeHeight),
            new TitleRibbon("").At(Anchor.Top, 0, -190).With(Liveliness.PopIn()).As(out var ribbon),
            Skin.Text("", TextStyles.Title, maxWidth: 900).At(0, -130).As(out var itemName),
            Skin.Button("GET IT", Swatch.Green, Icons.Video).Sized(540, 160).At(0, -300).Named("GetIt")
                .With(Liveliness.Pulse()).As(out var get),
            Skin.Button("CONTINUE", Swatch.Green).Sized(540, 160).At(0, -300).Named("Collect")
                .With(Liveliness.PopIn()).Hidden().As(out var onward),
            Skin.Link("Lose it").At(0, -452).Named("NoThanks").With(Liveliness.PopIn()).Hidden().As(out var lose));
        return new(canvas, ribbon.Label, itemName, get, lose, onward);
    }

    sealed record Parts(Canvas Canvas, Label Headline, Label Name, Button Get, Button Lose, Button Continue);
}
