namespace Quindle.Game.State;

/// <summary>Acts on the first press of a key, and never again.</summary>
public sealed class OneTimeEventControl : Component
{
    bool isOneTimeFunctionCalled;

    public Key oneTimeFunctionKey { get; init; } = Key.Enter;
    public required Action OnPressOneTimeFunctionKey { get; init; }

    protected override void Step()
    {
        if (isOneTimeFunctionCalled || !Stage.Keyboard.Pressed(oneTimeFunctionKey))
            return;
        isOneTimeFunctionCalled = true;
        OnPressOneTimeFunctionKey();
    }
}
