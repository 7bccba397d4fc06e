namespace Quindle.Game.Ui.Hud;

/// <summary>A score that appears at a point, rises, fades, and then hides itself to be shown again.</summary>
public sealed class ScorePopUpText(string text, TextStyle style) : Label(text, style)
{
    const float RisePerSecond = 100, FadePerFrame = 0.01f, Gone = 0.01f, RightingSpeed = 10, UpsideDown = -179;

    float timer;

    /// <summary>The thing in the world over which it appears, as <see cref="camera"/> sees it.</summary>
    public SceneObject? pivot { get; set; }

    public Camera? camera { get; set; }

    /// <summary>Where on the screen it appears without a pivot.</summary>
    public Vector2 startPos { get; set; }

    /// <summary>Whether it begins upside down and rights itself.</summary>
    public bool rotate { get; init; }

    public float speed { get; init; } = 1;

    public float fadeSpeed { get; init; } = 5;

    public float fadeDelay { get; init; } = 0.4f;

    protected override void Enabled()
    {
        ScreenPosition = pivot.Exists() && camera.Exists() ? camera.WorldToScreen(pivot.Position).XY : startPos;
        if (rotate)
            this.Turned(UpsideDown);
    }

    protected override void Step()
    {
        Owner.LocalPosition += Vector3.Up * (Time.Delta * RisePerSecond * speed);
        if (rotate)
        {
            var share = Maths.Clamp01(Time.Delta * RightingSpeed);
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, Quaternion.Identity, share);
        }

        if ((timer += Time.Delta) <= fadeDelay)
            return;

        if (Opacity > Gone)
            Opacity -= fadeSpeed * FadePerFrame;
        else
            Hide();
    }

    protected override void Disabled() => (Opacity, timer) = (1, 0);
}
