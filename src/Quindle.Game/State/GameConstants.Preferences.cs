/*
 * Keeps the player's switches, language, consent and tutorial progress, each under a key of the
 * settings store. Getters read the store on each call and setters write to it directly, so no
 * second copy has to be kept in step. The meaning of a value differs by key: some hold 1 once a
 * step is done, others hold 1 or "Yes" while it is still due.
 */
namespace Quindle.Game.State;

public static partial class GameConstants
{
    /// <summary>
    /// Music, sound and vibration are on until the player turns them off, because a missing key
    /// reads as 1.
    /// </summary>
    public static int GetMusic_ON_OFF() => Store.GetInt("Music_ON_OFF", 1);
    public static void SetMusic_ON_OFF(int on) => Store.SetInt("Music_ON_OFF", on);

    public static int GetSound_ON_OFF() => Store.GetInt("Sound_ON_OFF", 1);
    public static void SetSound_ON_OFF(int on) => Store.SetInt("Sound_ON_OFF", on);

    public static int GetVibration_ON_OFF() => Store.GetInt("VibrationState", 1);
    public static void SetVibration_ON_OFF(int on) => Store.SetInt("VibrationState", on);

    /// <summary>
    /// The index is neither checked nor limited here, and starts at 1 rather than 0.
    /// </summary>
    public static int GetlanguageIndex() => Store.GetInt("Selected_Language_Index", 1);
    public static void SetlanguageIndex(int index) => Store.SetInt("Selected_Language_Index", index);

    public static int getNotifcation() => Store.GetInt("NotificationConsent");
    public static void setNotification(int consent) => Store.SetInt("NotificationConsent", consent);

    /// <summary>"Yes" until the first-start reward is handled. The ball-skin shops keep an integer under this key.</summary>
    public static string getFirstStartofGame() => Store.GetText("FirstStart", "Yes");
    public static void setFirstStartofGame(string answer) => Store.SetText("FirstStart", answer);

    public static int getFirstTutorial() => Store.GetInt("FirstTutorial");
    public static void saveFirstTutorial(int done) => Store.SetInt("FirstTutorial", done);

    public static int getFirstTouch() => Store.GetInt("FirstEnableTouch");
    public static void saveFirstTouch(int done) => Store.SetInt("FirstEnableTouch", done);

    /// <summary>
    /// The answer is free text, so callers must compare and store "Yes" in exactly this spelling.
    /// </summary>
    public static string getStartGamePlayTutorial() => Store.GetText("StartGameplayTutorial", "Yes");
    public static void setStartGamePlayTutorial(string due) => Store.SetText("StartGameplayTutorial", due);

    public static string getUITutorialAvailability() => Store.GetText("UITutorialAvailability", "Yes");
    public static void setUITutorialAvailability(string due) => Store.SetText("UITutorialAvailability", due);

    /// <summary>
    /// A stored value wins. Without one, the tutorial reads as not done (0) if gameplayTutorial is
    /// true and as done (1) if it is false; this fallback is not written back.
    /// </summary>
    public static int GetTutorialOneStatus() => Store.GetInt("Tutorial1", gameplayTutorial ? 0 : 1);
    public static void SetTutorialOneStatus(int done) => Store.SetInt("Tutorial1", done);

    public static int GetTutorialTwoStatus() => Store.GetInt("Tutorial2", gameplayTutorial ? 0 : 1);
    public static void SetTutorialTwoStatus(int done) => Store.SetInt("Tutorial2", done);

    /// <summary>
    /// The other way round from the two above: 1 means that the tutorial is still due.
    /// </summary>
    public static int GetPerfectPowerTutorial() => Store.GetInt("PerfectPowerTutorial", 1);
    public static void SetPerfectPowerTutorial(int due) => Store.SetInt("PerfectPowerTutorial", due);

    public static bool ArcadeTutorialAvailable() => Store.GetInt("ArcadeTutorial") == 0;
    /// <summary>
    /// Storing 1 makes ArcadeTutorialAvailable false from then on, across runs too once the
    /// settings are saved.
    /// </summary>
    public static void ArcadeTutorialShown() => Store.SetInt("ArcadeTutorial", 1);
}
