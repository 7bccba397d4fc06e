using System.Globalization;

namespace Quindle.Engine;

/// <summary>One line that the player types into after a click. Enter, or a press elsewhere, ends the typing.</summary>
public class TextField : Control
{
    const float BlinkSeconds = 0.5f;
    const float Inset = 32;

    /// <summary>How many UTF-16 units a letter may take on average: room for a few accents or a combined emoji.</summary>
    public const int UnitsALetter = 4;

    readonly Label label;
    readonly Label prompt;
    readonly Image caret;

    /// <param name="placeholder">Shown faintly while it is empty.</param>
    public TextField(TextStyle style, string placeholder = "") : base("Text field")
    {
        prompt = Add(new Label(placeholder, style) { Opacity = 0.45f }.Filling(Inset, 0, Inset, 0));
        label = Add(new Label("", style).Filling(Inset, 0, Inset, 0));
        caret = Add(new Image { Tint = style.Bottom }.Sized(style.Size / 12, style.Size).Hidden());
    }

    /// <summary>Raised whenever the player changes the text.</summary>
    public event Action? Changed;

    /// <summary>Raised when the typing ends, also because the field is hidden.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => label.Text;
        set => (label.Text, prompt.IsShown) = (value, value == "" && !IsTyping);
    }

    /// <summary>The most letters that can be typed.</summary>
    public int MaxLength { get; set; } = 16;

    /// <summary>
    /// Cuts a text to at most so many letters, by whole letters, and to at most <see cref="UnitsALetter"/> times as many
    /// UTF-16 units, since a drawn letter may carry any number of accents.
    /// </summary>
    public static string Shortened(string text, int mostLetters)
    {
        var mostUnits = mostLetters * UnitsALetter;
        if (text.Length <= mostLetters)
            return text;
        var (letters, end) = (0, 0);
        while (end < text.Length && letters < mostLetters)
        {
            var next = end + StringInfo.GetNextTextElementLength(text, end);
            if (next > mostUnits)
                break;
            (end, letters) = (next, letters + 1);
        }
        return text[..end];
    }

    public bool IsTyping => StageOrNull?.Interface.Focus == this;

    public void BeginTyping()
    {
        if (IsTyping)
            return;
        Stage.Interface.Focus?.EndTyping();
        Stage.Interface.Focus = this;
        prompt.Hide();
    }

    public void EndTyping()
    {
        if (!IsTyping)
            return;
        Stage.Interface.Focus = null;
        (caret.IsShown, prompt.IsShown) = (false, Text == "");
        Raise(Submitted);
    }

    protected override void Disabled() => EndTyping();

    protected override void Step()
    {
        if (!IsTyping)
            return;
        var keyboard = Stage.Keyboard;
        if (keyboard.Typed != "")
            Edit(Text + string.Concat(keyboard.Typed.Where(letter => !char.IsControl(letter))), MaxLength);
        if (keyboard.Pressed(Key.Backspace))
            Edit(Text, new StringInfo(Text).LengthInTextElements - 1);

        caret.IsShown = Maths.Wrap(Time.RealNow, BlinkSeconds * 2) < BlinkSeconds;
        caret.At(label.TextSize.X / 2 + caret.Size.X, 0);
        if (keyboard.Pressed(Key.Enter))
            EndTyping();
    }

    private protected override void AnswerClick() => BeginTyping();

    void Edit(string text, int mostLetters)
    {
        text = Shortened(text, Math.Max(mostLetters, 0));
        if (text == Text)
            return;
        Text = text;
        Raise(Changed);
    }
}
