namespace Quindle.Game.Shot;

/// <summary>Shows and hides a ball with its shadow, and dissolves it in or out.</summary>
public sealed class MaterialControl : Component
{
    const float Whole = 0, Gone = 1, ShadowStrength = 0.4f;

    BallLook? standard;

    public required BallRenderer renderer3D { get; init; }
    public required BlobShadow Shadow { get; init; }

    /// <summary>Whether it fades at all.</summary>
    public bool isParameterChangingOnAtStart { get; init; } = true;

    public float parameterOnStart { get; init; }
    public float delayOut { get; init; }
    public float delayIn { get; init; }

    /// <summary>The change in each physics step, by how far the ball has dissolved.</summary>
    public Curve<float> speedOut { get; init; } = [(0, 0.02f)];

    /// <inheritdoc cref="speedOut"/>
    public Curve<float> speedIn { get; init; } = [(0, 1)];

    public float parameterCurrent
    {
        get;
        private set
        {
            field = renderer3D.Material.Dissolve = Maths.Clamp01(value);
            Shadow.Strength = ShadowStrength * (Gone - field);
        }
    }

    /// <summary>A ball that can no longer be seen goes on bouncing, and should do so unnoticed.</summary>
    public bool IsGone => parameterCurrent >= Gone;

    public void Fade(bool isFadeIn, bool isResetFadingInTheEnd, bool isResetColorToStandardInTheBeginning)
    {
        if (isParameterChangingOnAtStart)
            Run(Dissolve());

        Routine Dissolve()
        {
            yield return Wait.Seconds(isFadeIn ? delayIn : delayOut);
            if (isResetColorToStandardInTheBeginning)
                renderer3D.Material.Tint = Color.White;
            if (!isFadeIn)
                parameterCurrent = Whole;
            while (isFadeIn ? parameterCurrent > Whole : parameterCurrent < Gone)
            {
                parameterCurrent += isFadeIn ? -speedIn.At(parameterCurrent) : speedOut.At(parameterCurrent);
                yield return Wait.PhysicsStep;
            }
            if (isResetFadingInTheEnd)
                ResetFade();
        }
    }

    public void ResetFade() => parameterCurrent = Whole;

    public void SetMaterial(BallLook look) => renderer3D.Look = look;

    public void SetMaterialStandard() => renderer3D.Look = standard ?? renderer3D.Look;

    public void SetRendererEnabled(bool isEnabled) => renderer3D.IsEnabled = Shadow.IsEnabled = isEnabled;

    protected override void Created()
    {
        standard = renderer3D.Look;
        if (isParameterChangingOnAtStart)
            parameterCurrent = parameterOnStart;
    }
}
