namespace Quindle.Game.Gameplay;

/// <summary>A shout and the stars that were won, over a won level.</summary>
public sealed class CelebrationBanner : Widget
{
    const float AtTop = -230, UnderHud = -430;

    /// <summary>By the number of stars.</summary>
    static readonly string[] Shouts = ["WELL PLAYED!", "WELL PLAYED!", "GREAT GAME!", "SUPERSTAR!"];

    readonly Label shout = Skin.Text("", TextStyles.Cheer.Sized(112)).Turned(3);
    readonly StarRating rating = StarRating.InArch().At(0, 0).Scaled(0.78f);

    public CelebrationBanner() : base("Banner") => this.Hidden().With(
        Skin.Rays(1100),
        rating,
        new Widget("Shout").At(0, -200).With(shout.With(Liveliness.Pulse()), Liveliness.PopIn()));

    /// <summary>The shout when the last level of the career is won.</summary>
    public const string ChampionShout = "CHAMPION!";

    public void Present(int stars, bool isUnderHud, string? words = null)
    {
        this.At(Anchor.Top, 0, isUnderHud ? UnderHud : AtTop);
        shout.Text = words ?? Shouts[Math.Clamp(stars, 0, Shouts.Length - 1)];
        rating.Lit = stars;
        Show();
    }
}
