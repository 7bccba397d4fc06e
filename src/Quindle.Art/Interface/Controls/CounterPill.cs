namespace Quindle.Art;

/// <summary>
/// A number on a dark pill with an icon over its left end. With a plus on it, the whole pill is a button.
/// </summary>
public sealed class CounterPill : Widget
{
    const float Height = 66;

    /// <param name="plus">What a click does; with none there is no plus.</param>
    public CounterPill(Texture icon, string text = "0", Action? plus = null) : base($"{icon.Name} counter")
    {
        Size = new(216, Height);
        if (plus is not null)
            Button = Add(new SpringButton($"More {icon.Name}").Filling().OnClick(plus));
        Icon = Skin.Icon(icon, 92).At(Anchor.Left, 14, 2);
        Label = new Label(text, TextStyles.Caption.Sized(38)).Filling(56, 0, plus is null ? 18 : 46, 0);
        var face = (Button?.Face ?? this).With(new Image(Plates.Pill).Filling(), Icon, Label);
        if (plus is not null)
            face.Add(Skin.Icon(Icons.Plus, 56).At(Anchor.Right, -20, 0));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public SpringButton? Button { get; }
}
