namespace Quindle.Game.Ui;

/// <summary>Tells the game when the loading overlay has gone.</summary>
public sealed class LoadingScreenScript : Component
{
    public static event Action? LoadingDisabled;

    protected override void Disabled()
    {
        LoadingDisabled?.Invoke();
        HeaderMenuManager.instance?.EnableDisableBackButton(true);
    }
}
