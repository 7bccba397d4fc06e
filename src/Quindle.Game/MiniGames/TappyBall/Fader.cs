namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>Darkens the screen, changes the scene behind it, then lets the new scene show through and goes.</summary>
public sealed class Fader : Component
{
    /// <summary>Past the ends, so that the fade gets there in good time.</summary>
    const float OutTarget = 1.1f, InTarget = -0.1f;

    public required string fadeScene { get; init; }

    public required float fadeDamp { get; init; }

    public required Color fadeColor { get; init; }

    public bool start { get; set; }

    public float alpha { get; private set; }

    public bool isFadeIn { get; private set; }

    protected override void Enabled() => Stage.Scenes.Loaded += FadeIn;

    protected override void Disabled() => Stage.Scenes.Loaded -= FadeIn;

    protected override void LateStep()
    {
        if (!start)
            return;
        alpha = float.Lerp(alpha, isFadeIn ? InTarget : OutTarget, MathF.Min(fadeDamp * Time.RealDelta, 1));
        Stage.Fade = fadeColor.WithAlpha(Math.Clamp(alpha, 0, 1));
        if (!isFadeIn && alpha >= 1)
        {
            Owner.Persist();
            Stage.Scenes.Load(fadeScene);
        }
        else if (isFadeIn && alpha <= 0)
        {
            Stage.Fade = Color.Clear;
            Owner.Destroy();
        }
    }

    void FadeIn()
    {
        Time.Scale = 1;
        isFadeIn = true;
    }
}
