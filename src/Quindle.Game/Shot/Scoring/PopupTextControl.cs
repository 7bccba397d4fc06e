namespace Quindle.Game.Shot;

/// <summary>The points of a goal, which spin in at a point of the world, rise and fade. It is on its label's object.</summary>
public sealed class PopupTextControl : Component
{
    const float Invisible = 0.01f;

    bool isFirstEnable = true;
    float timer;

    public required Label text { get; init; }
    public required SceneObject pivot { get; set; }

    public float speed { get; init; } = 100;
    public float rotationSpeed { get; init; } = 10;
    public Vector3 rotationStart { get; init; } = new(0, 0, -180);
    public Vector3 rotationFinish { get; init; }
    public float fadingDelay { get; init; } = 0.5f;

    /// <summary>The opacity that it loses in each frame.</summary>
    public float fadingSpeed { get; init; } = 0.008f;

    public void SetText(string value) => text.Text = value;

    public void ResetText() => Owner.Hidden().Show();

    protected override void Enabled()
    {
        (text.Opacity, timer) = (1, 0);
        if (isFirstEnable)
        {
            isFirstEnable = false;
            Owner.Hide();
        }
        else if (Stage.Camera is { } camera)
        {
            text.ScreenPosition = camera.WorldToScreen(pivot.Position).XY;
            Owner.LocalAngles = rotationStart;
        }
    }

    protected override void Step()
    {
        timer += Time.Delta;
        if (timer > fadingDelay && text.Opacity > Invisible)
            text.Opacity -= fadingSpeed;
        else if (timer > fadingDelay)
            Owner.Hide();
        Owner.LocalPosition += Vector3.Up * (speed * Time.Delta);
        Owner.LocalRotation = Owner.LocalRotation.Blend(Quaternion.FromAngles(rotationFinish), rotationSpeed * Time.Delta);
    }
}
