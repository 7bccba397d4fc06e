namespace Quindle.Game.Gameplay;

/// <summary>A shout and the stars that were won, over the celebrating figure.</summary>
public sealed class CelebrationBanner : Widget
{
    static readonly string[] Shouts = ["WELL PLAYED!", "WELL PLAYED!", "GREAT GAME!", "SUPERSTAR!"];

    readonly Label shout = Skin.Text("", TextStyles.Cheer.Sized(124));

    public CelebrationBanner() : base("Banner") => this.With(shout).Hidden();

    public void Present(int stars)
    {
        shout.Text = Shouts[Math.Clamp(stars, 0, Shouts.Length - 1)];
        Show();
    }
}
