namespace Quindle.Game.Ui;

/// <summary>
/// Where a phone asks whether it may track. A desktop has nothing to ask, so it lets the start-up go and leaves.
/// </summary>
public sealed class ApptrackingPrompt : Component
{
    /// <summary>The prompt's panel. Its parent is destroyed with it.</summary>
    public required SceneObject mainObject { get; init; }

    /// <summary>Holds what waits for the prompt.</summary>
    public required SceneObject SceneLoaderObject { get; init; }

    public static void appTracking(string condition) => GameHost.Services.Analytics.Send(
        "AppTracking", (typeof(ApptrackingPrompt).Assembly.GetName().Version!.ToString(3), condition));

    public static void PrivacyPolicy() => Open(GameHost.Configuration.PrivacyPolicy);

    public static void TermsOfUse() => Open(GameHost.Configuration.TermsOfUse);

    public void OkButtonPressed()
    {
        MakeAllChildsIndependant();
        mainObject.Hide();
    }

    public void NoThanksButtonPressed() => OkButtonPressed();

    protected override void Enabled()
    {
        MakeAllChildsIndependant();
        mainObject.Parent!.Destroy();
    }

    static void Open(Uri? document)
    {
        if (document is not null)
            GameHost.Services.Links.Open(document.AbsoluteUri);
    }

    void MakeAllChildsIndependant()
    {
        foreach (var waiting in SceneLoaderObject.Children.ToArray())
            waiting.Unparent();
    }
}

/// <summary>Reports an answer to the tracking prompt, for a screen that has no prompt of its own.</summary>
public static class AppTrackingTransparencyExample
{
    public static void appTracking(string condition) => ApptrackingPrompt.appTracking(condition);
}
