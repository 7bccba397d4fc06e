namespace Quindle.Game.Ui;

/// <summary>The list of languages, with a tick on the chosen one.</summary>
public sealed class LanguagePanelScript : Component
{
    /// <summary>Language 1 has the first.</summary>
    public required IReadOnlyList<Widget> languageButtonTicks { get; init; }

    public void OnSelectLanguage(int i)
    {
        GameConstants.SetlanguageIndex(i);
        SelectedlanguageButtonTick();
        SettingsPanelScript.instance?.LanguageTextSetter();
    }

    public void OnClickCloseButton() => Owner.Hide();

    protected override void Enabled() => SelectedlanguageButtonTick();

    void SelectedlanguageButtonTick()
    {
        foreach (var (index, tick) in languageButtonTicks.Index())
            tick.IsShown = index + 1 == GameConstants.GetlanguageIndex();
    }
}
