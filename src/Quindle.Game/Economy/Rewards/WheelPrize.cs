namespace Quindle.Game.Economy.Rewards;

/// <summary>The moment of a win on a prize wheel: the prize springs up over the wheel, and goes a moment later.</summary>
public sealed class WheelPrize : Widget
{
    const float ShownSeconds = 2.4f;

    readonly Image picture = Skin.Icon(Icons.Coin, 300);
    readonly Label words = Skin.Text("", TextStyles.Score.Sized(120), maxWidth: 760);

    public WheelPrize() : base("Prize") => this.Hidden().With(
        Skin.Rays(1100),
        Skin.Glow(760, Palette.Lemon.WithAlpha(0.85f)),
        picture.At(0, 70).With(Liveliness.Pulse(0.05f)),
        words.At(0, -150).Turned(4),
        Sparkles.OnScreen(760, 560),
        Liveliness.PopIn());

    public string Words => words.Text;

    public void Present(Texture prize, string caption)
    {
        (picture.Texture, words.Text) = (prize, caption);
        Show();
        RunAfter(Wait.RealSeconds(ShownSeconds), Hide);
    }
}
