/*
 * Keeps the sound, music and vibration switches in step with their toggles, and holds a level
 * still while it shows. Enabled brings the toggles up to date and, in a level that is not
 * multiplayer, saves the time scale before stopping time. Both ways out, SettingBackbutton and
 * OnClickSettingsHomeButton, use ResumeScale to give that saved scale back.
 */
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>The settings, which are also the pause menu of a running level.</summary>
public sealed class SettingsPanelScript : Component
{
    /// <summary>The one level that runs at time scale 1 whatever it was paused at.</summary>
    const int SlowCrushLevel = 10;

    float timeScaleValue = 1;
    bool hasPaused;

    public static SettingsPanelScript? instance { get => field.OrNull(); private set; }

    public static bool SoundBool => Switches.SoundBool;
    public static bool MusicBool => Switches.MusicBool;
    public static bool VibrationBool => Switches.VibrationBool;

    public required Label LanguageText { get; init; }
    public required Toggle SoundToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle VibrationToggle { get; init; }
    public required SceneObject HomeButton { get; init; }

    // A scale of 0 that an earlier showing saved must not stop a game that this one never paused.
    float ResumeScale => !hasPaused && timeScaleValue == 0 ? timeScale : timeScaleValue;

    public void onClickSoundOnOffButton() => SetSound(!SoundBool);

    public void MusicOnOffButton() => SetMusic(!MusicBool);

    public void onClickVibrationOnOffButton() => SetVibration(!VibrationBool);

    /// <summary>
    /// Sets both switches to the values they already have, which brings the toggles and the sound
    /// manager into line with them.
    /// </summary>
    public void Check_MusicSound()
    {
        SetSound(SoundBool);
        SetMusic(MusicBool);
    }

    public void CheckVibrationState() => SetVibration(VibrationBool);

    /// <summary>
    /// NameOf gives null for a number outside the list, and the label then keeps the text it has.
    /// </summary>
    public void LanguageTextSetter() => LanguageText.Text = Languages.NameOf(GetlanguageIndex()) ?? LanguageText.Text;

    public void LanguageButtonClick() => MenuHandler.instance?.LanguageButtonClick();

    public void SettingBackbutton()
    {
        Banners.ShowStandard();
        var isSlow = levelSelected == SlowCrushLevel && _levelType_Status == LevelType_Status.crushplayers;
        // A level paused at 0.5 goes on at 0.5, but level 10 of crushplayers goes on at 1.
        Time.Scale = isSlow ? 1 : ResumeScale;
        HeaderMenuManager.instance?.EnableDisableBackButton(true);
        Owner.Hide();
    }

    public void OnClickSettingsHomeButton()
    {
        // With no header, or one that answers false, the panel stays up.
        if (HeaderMenuManager.instance is not { } header || !header.LeaveLevel(ResumeScale))
            return;
        Owner.Hide();
        header.BackButtonClicked();
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        LanguageTextSetter();
        // Set before hasPaused, which is worked out from it. SettingsScreen also reads it to
        // choose between pause and plain settings.
        HomeButton.IsShown = Stage.Scenes.ActiveName != SceneNames.Menus;
        hasPaused = HomeButton.IsShown && _levelType_Status != LevelType_Status.multiplayer;
        // The right side is read first, so the old scale is saved before 0 replaces it.
        if (hasPaused)
            (timeScaleValue, Time.Scale) = (Time.Scale, 0);
        Check_MusicSound();
        CheckVibrationState();
    }

    void SetSound(bool isOn)
    {
        SoundToggle.IsOn = Switches.SoundBool = isOn;
        SoundManagerNew.instance?.OnOffSound(isOn);
    }

    void SetMusic(bool isOn)
    {
        MusicToggle.IsOn = Switches.MusicBool = isOn;
        SoundManagerNew.instance?.OnOffMusic(isOn);
    }

    void SetVibration(bool isOn) => VibrationToggle.IsOn = Switches.VibrationBool = isOn;
}
