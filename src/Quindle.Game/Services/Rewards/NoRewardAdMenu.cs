using Quindle.Game.Shot;
using Quindle.Game.Ui;

namespace Quindle.Game.Services;

/// <summary>
/// The popup that says that no rewarded ad can be shown. The level beneath it runs on, but takes no shots, unless an
/// extra-life offer holds it.
/// </summary>
public sealed class NoRewardAdMenu : Component
{
    const float ArcadeSpeed = 1.5f;

    public void onClickAcceptButton() => Owner.Hide();

    protected override void Enabled()
    {
        var isArcade = GameConstants._levelType_Status == GameConstants.LevelType_Status.arcade;
        if (isArcade)
            MenuHandler.instance?.ExtraTimerMenu?.Hide();

        // A level stopped under the extra-life offer stays stopped, so that it is decided by the player's choice
        // there and never behind it.
        if (MenuHandler.instance is not { ExtraLivesMenu.IsShown: true })
            Time.Scale = isArcade ? ArcadeSpeed : 1;
        SoundManagerNew.instance?.PopupSound();
    }

    protected override void Step() => AllowShots(false);

    protected override void Disabled() => AllowShots(true);

    static void AllowShots(bool areAllowed) => ThrowControl.instance?.enableSwipeTouch = areAllowed;
}

/// <summary>Closes the object that it sits on, and no more.</summary>
public sealed class NoRewardAd : Component
{
    public void OnClickClose() => Owner.Hide();
}
