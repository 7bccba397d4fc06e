namespace Quindle.Game.Ui.LevelEnd;

/// <summary>A bar that fills towards the next reward, whose picture takes on its colours as it does.</summary>
public sealed class RewardMeter : Widget
{
    const float FillPerFrame = 0.01f;

    readonly ProgressBar bar = new(Swatch.Purple);
    readonly Image GiftImageBG = Skin.Icon(Icons.Gift, 176);
    readonly Image GiftImage = Skin.Icon(Icons.Gift, 176);

    public RewardMeter() : base("Reward meter")
    {
        (GiftImageBG.Tint, GiftImage.FillDirection) = (((Color)0x5A54C8).WithAlpha(0.55f), FillDirection.Up);
        this.Sized(690, 200).With(
            new Image(Plates.Well).Filling(),
            Skin.Text("NEXT REWARD", TextStyles.Amount.Sized(38)).At(-90, 46),
            bar.Sized(430, 52).At(-90, -30),
            GiftImageBG.At(236, 0).With(GiftImage, Liveliness.Sway(4)));
    }

    /// <summary>How far it fills, 0..1.</summary>
    public float ProgressValue { get; private set; }

    /// <param name="picture">With none, the last picture stays.</param>
    public void FillTo(float progress, Texture? picture)
    {
        ProgressValue = progress;
        GiftImage.Texture = GiftImageBG.Texture = picture ?? GiftImage.Texture;
        Display(0);
    }

    protected override void Step() => Display(Maths.Approach(bar.Fill, ProgressValue, FillPerFrame));

    void Display(float fill)
    {
        bar.Fill = GiftImage.Fill = fill;
        bar.Label.SetNumber((int)MathF.Round(bar.Fill * 100), "{0}%");
    }
}
