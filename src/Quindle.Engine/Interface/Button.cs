namespace Quindle.Engine;

/// <summary>Runs its actions, in the order in which they were added, when a press begins and ends on it.</summary>
public class Button(string name) : Control(name)
{
    public event Action? Clicked;

    /// <summary>Runs its actions from code, whatever its switches say.</summary>
    public void Click() => Raise(Clicked);

    private protected override void AnswerClick()
    {
        Stage.Interface.AnnounceClick(this);
        Click();
    }
}

/// <summary>Chained set-up for buttons.</summary>
public static class Binding
{
    public static T OnClick<T>(this T button, params ReadOnlySpan<Action> actions) where T : Button
    {
        foreach (var action in actions)
            button.Clicked += action;
        return button;
    }
}
