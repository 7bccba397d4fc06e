/*
 * Lays out the settings dialog and ties its controls to a SettingsPanelScript. The widgets are
 * made first because the script requires them when it is created, and their clicks are tied last
 * because they call the script. At each showing the dialog takes its form, pause or plain
 * settings, from whether the script has left the home button shown.
 */
namespace Quindle.Game.Ui;

/// <summary>The settings dialog. In a level it is titled as a pause, and gains the buttons to go on or go home.</summary>
public static class SettingsScreen
{
    const float LineWidth = 720, LineHeight = 132;

    public static SettingsPanelScript Build()
    {
        // The script does not exist yet, so the close action looks it up when it is pressed.
        var dialog = new Dialog("SETTINGS", 860, 860, () => SettingsPanelScript.instance?.SettingBackbutton(),
            Layers.Settings);
        var (sound, music, vibration) = (new Toggle("Sound"), new Toggle("Music"), new Toggle("Vibration"));
        // LanguageTextSetter replaces this caption at each showing, unless the stored number is no
        // language's.
        var language = Skin.Button("English", Swatch.Purple).Named("Language").Sized(264, 96);
        var home = Skin.Button("HOME", Swatch.Blue, Icons.Home).Named("Home").Sized(360, 150);
        var resume = Skin.Button("RESUME", Swatch.Green, Icons.Play).Named("Resume").Sized(460, 150);
        dialog.Listing(new Column(22).With(
            Line(Icons.Sound, "Sound", sound),
            Line(Icons.Music, "Music", music),
            Line(Icons.Vibration, "Vibration", vibration),
            Line(Icons.Globe, "Language", language)));
        dialog.Panel.At(0, 60).With(new Row(36).At(Anchor.Bottom, 0, -116).With(home, resume));

        var panel = dialog.Owner.Add(new SettingsPanelScript
        {
            LanguageText = language.Label,
            SoundToggle = sound,
            MusicToggle = music,
            VibrationToggle = vibration,
            HomeButton = home.Owner,
        });
        sound.OnClick(panel.onClickSoundOnOffButton);
        music.OnClick(panel.MusicOnOffButton);
        vibration.OnClick(panel.onClickVibrationOnOffButton);
        language.OnClick(panel.LanguageButtonClick);
        home.OnClick(panel.OnClickSettingsHomeButton);
        resume.OnClick(panel.SettingBackbutton);
        // SettingsPanelScript.Enabled must have set the home button by now, or the form would be
        // that of the last showing. In a level, home and resume show, the close button goes and
        // the title is PAUSED; in the menus it is the other way round.
        dialog.With(Whenever.Shown(() =>
        {
            (resume.IsShown, dialog.CloseButton!.IsShown) = (home.IsShown, !home.IsShown);
            dialog.Ribbon.Label.Text = home.IsShown ? "PAUSED" : "SETTINGS";
        }));
        return panel;
    }

    /// <summary>
    /// Gives the four lines one size and layout, with the control against the right edge whatever
    /// its own width.
    /// </summary>
    static Image Line(Texture icon, string caption, Widget control) => Skin.Well(LineWidth, LineHeight).With(
        new Image(Swatch.Blue.RoundButton).Sized(96).At(Anchor.Left, 74, -2).With(Skin.Icon(icon, 72).At(0, 4)),
        Skin.Text(caption, TextStyles.Heading.Sized(45)).Docked(Anchor.Left, 146, -2),
        control.Docked(Anchor.Right, -30, -2));
}
