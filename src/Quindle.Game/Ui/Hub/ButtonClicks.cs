namespace Quindle.Game.Ui;

/// <summary>Gives every button in the game its click.</summary>
public sealed class ButtonClicks : Component
{
    protected override void Enabled() => Stage.Interface.ButtonClicked += Click;

    protected override void Disabled() => Stage.Interface.ButtonClicked -= Click;

    static void Click(Button button) => SoundManagerNew.instance?.ClickSound();
}
