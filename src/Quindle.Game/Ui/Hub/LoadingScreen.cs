/*
 * Builds the loading canvas and moves its ball by a function of the clock alone, so no state is
 * kept between frames. Cover lays out the widgets and registers Bounce to run as the canvas is
 * drawn; Overlay adds the script that reports when the canvas is disabled.
 */
namespace Quindle.Game.Ui;

/// <summary>The title over a bouncing ball: the cover at start-up, and the overlay between scenes.</summary>
public static class LoadingScreen
{
    const float BounceSeconds = 0.55f, BounceHeight = 250;
    const float BallSize = 230, FloorY = -400;

    public static Canvas Overlay() => Cover().With(new LoadingScreenScript());

    public static Canvas Cover(int order = Layers.Loading)
    {
        var shadow = new Image(Ornaments.Glow) { Tint = Palette.Night.WithAlpha(0.7f) }.Sized(330, 70).At(0, FloorY);
        var ball = Skin.Icon(Icons.Ball, BallSize);
        // Pivoting at the bottom keeps the ball's foot on the floor as it flattens. The ball turns
        // inside this widget, so its spin doesn't tilt the squash.
        var squash = new Widget("Ball") { Pivot = Anchor.Bottom }.Sized(BallSize * 0.9f).With(ball);
        return new Canvas("Loading", order).With(
            Skin.Backdrop(),
            Skin.Logo().At(0, 400),
            shadow,
            squash,
            Skin.Text("LOADING", TextStyles.Caption with { Size = 56, Slant = 0.16f }).At(0, FloorY - 130),
            Whenever.Drawn(Bounce));

        void Bounce()
        {
            var time = ball.Stage.Time.RealNow;
            // One hop lasts 0.55 s: at 0.275 s the sine is 1 and the ball stands at -400 + 250 =
            // -150.
            var height = MathF.Abs(MathF.Sin(time / BounceSeconds * MathF.PI));
            var flattening = 0.18f * (1 - Maths.Share(0, 0.25f, height));
            squash.At(0, FloorY + height * BounceHeight).Owner.LocalScale = new(1 + flattening, 1 - flattening, 1);
            ball.Turned(-time * 200);
            shadow.Scaled(1 - height * 0.45f);
        }
    }
}
