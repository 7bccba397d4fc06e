namespace Quindle.Game.Gameplay;

/// <summary>A shout and the stars that were won, over a won level.</summary>
public sealed class CelebrationBanner : Widget
{
    const float AtTop = -230, UnderHud = -430;

    /// <summary>By the number of stars.</summary>
    static readonly string[] Shouts = ["WELL PLAYED!", "WELL PLAYED!", "GREAT GAME!", "SUPERSTAR!"];

    /// <summary>The real seconds from one star to the next as they spring in, and from the last to the shout.</summary>
    const float StarPause = 0.25f, ShoutLag = 0.1f;

    readonly Label shout = Skin.Text("", TextStyles.Cheer.Sized(112)).Turned(3);
    readonly StarRating rating = StarRating.InArch(pause: StarPause).At(0, 0).Scaled(0.78f);
    readonly Widget shoutHolder;

    public CelebrationBanner() : base("Banner") => this.Hidden().With(
        Skin.Rays(1100),
        rating,
        new Widget("Shout").At(0, -200).With(shout.With(Liveliness.Pulse()), Liveliness.PopIn()).As(out shoutHolder));

    /// <summary>The shout when the last level of the career is won.</summary>
    public const string ChampionShout = "CHAMPION!";

    public void Present(int stars, bool isUnderHud, string? words = null)
    {
        this.At(Anchor.Top, 0, isUnderHud ? UnderHud : AtTop);
        shout.Text = words ?? Shouts[Math.Clamp(stars, 0, Shouts.Length - 1)];
        rating.Lit = stars;
        Show();

        // The shout springs in with the last star that was won, so that the two say the same from the start.
        shoutHolder.Hide();
        RunAfter(Wait.RealSeconds(StarPause * Math.Clamp(stars, 0, rating.Stars.Count) + ShoutLag), shoutHolder.Show);
    }
}
