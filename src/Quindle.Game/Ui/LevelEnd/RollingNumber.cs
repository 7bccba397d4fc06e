namespace Quindle.Game.Ui.LevelEnd;

/// <summary>A number that counts its way to each new value, on real time.</summary>
public sealed class RollingNumber(string format, TextStyle style) : Label("", style)
{
    const float Seconds = 0.9f;

    int from;
    int shown;
    float age;

    public int Value
    {
        get;
        set => (field, from, age) = (value, shown, 0);
    }

    public void CountFromZeroTo(int value)
    {
        SetNumber(shown = 0, format);
        Value = value;
    }

    protected override void Animate()
    {
        age += Time.RealDelta;
        SetNumber(shown = from + (int)Math.Round((double)(Value - from) * Ease.OutCubic.At(age / Seconds)), format);
    }
}
