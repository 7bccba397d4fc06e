/*
 * Keeps the state apart from its picture: setting IsOn changes the word and the knob's texture at
 * once, while LateStep moves slide, the knob's place, towards the new side bit by bit.
 */
namespace Quindle.Art;

/// <summary>An on-off switch. A click flips it before its other actions run; setting it from code runs none.</summary>
public sealed class Toggle : SpringButton
{
    const float Travel = 56, Speed = 900;

    readonly Image lit = new Image(Swatch.Green.Bar).Filling(4);
    readonly Image knob = new Image(Swatch.Blue.RoundButton).Sized(92);
    readonly Label word = new("", TextStyles.Small.Sized(34));
    float slide;

    public Toggle(string name, bool isOn = false) : base(name)
    {
        (Size, IsOn) = (new(200, 80), isOn);
        Face.With(new Image(Plates.Track).Filling(), lit, word, knob);
        Clicked += () => IsOn = !IsOn;
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // The word takes the side that the knob leaves: -40 when the knob goes to 56.
            word.At(value ? -40 : 40, 0).Text = value ? "ON" : "OFF";
            knob.Texture = (value ? Swatch.Gold : Swatch.Muted).RoundButton;
        }
    }

    /// <summary>
    /// 112 is the whole way across, so the knob lands without gliding.
    /// </summary>
    protected override void Enabled() => Slide(Travel * 2);

    protected override void LateStep() => Slide(Speed * Time.RealDelta);

    void Slide(float stride)
    {
        slide = Maths.Approach(slide, IsOn ? Travel : -Travel, stride);
        knob.At(slide, 0);
        lit.Opacity = Maths.Share(-Travel, Travel, slide);
    }
}
