/*
 * Load sets the currency and the starting widget, and Launch then sends flocks of four icons until
 * Stop cancels the repeat. Each flock looks up its widget and counter afresh, so it uses what is
 * on screen at that moment. Each icon flies a curve in real time, then is destroyed and pulses the
 * counter.
 */
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Ui;

/// <summary>Sends a few coins, bolts, diamonds or flames from a widget to the counter that shows them.</summary>
public sealed class FlyingIcons() : Canvas("Flying icons", Layers.FlyingIcons)
{
    /// <summary>
    /// Flocks leave at 0, 0.4 and 0.8 seconds, and the stop at 1 comes before a fourth, which makes
    /// up to twelve icons.
    /// </summary>
    const float Interval = 0.4f, LaunchSeconds = 1;
    const float moveTime = 0.6f;
    const float Stagger = 0.05f;

    /// <summary>
    /// Each flight is a small flock, whose members swing out this far before they close in on the counter.
    /// </summary>
    static readonly Vector2[] Swings = [new(-230, -130), new(210, -170), new(-70, -280), new(120, 40)];

    Currency? kind;
    SceneObject? pin;

    public static Texture IconOf(Currency currency) => currency switch
    {
        Currency.Coins => Icons.Coin,
        Currency.Diamonds => Icons.Diamond,
        Currency.Energy => Icons.Energy,
        _ => Icons.Fire,
    };

    public void Load(Currency? currency, SceneObject from) => (kind, pin) = (currency, from);

    public void Launch()
    {
        SendFlock();
        ScheduleRepeating(SendFlock, Interval, Interval);
        Schedule(Stop, LaunchSeconds);
    }

    static Widget? CounterOf(Currency currency)
    {
        var header = HeaderMenuManager.instance;
        return currency switch
        {
            Currency.Coins => CoinsOnScreen() ?? header?.coinBarIcon,
            Currency.Energy => header?.EnergyBarIcon,
            Currency.Diamonds => header?.Diamonds.Icon,
            _ => header?.Fire.Icon,
        };
    }

    /// <summary>The balance on an open screen that covers the header's.</summary>
    static Widget? CoinsOnScreen()
    {
        // The level-end screens come first, then the alert; null sends the coins to the header's
        // counter.
        if (LevelCompleteMenu.Instance is { IsRunning: true } levelComplete)
            return levelComplete.CoinsPanelImage;
        if (MenuHandler.instance?.DunkLevelEndMenuPanel is { IsShown: true } && DunkLevelEndMenu.Instance is { } dunkEnd)
            return dunkEnd.coinsPosInPanel;
        return AlertDialogManager.Instance is { IsRunning: true } alert ? alert.AlertDialogueCoinPos : null;
    }

    void SendFlock()
    {
        // Nothing flies if no currency was loaded, the pin is gone or the counter is not there.
        if (kind is not { } currency || pin.OrNull()?.FindAbove<Widget>() is not { } source
            || CounterOf(currency) is not { } counter)
            return;
        var (from, to) = (source.ScreenArea.Centre, counter.ScreenArea.Centre);
        foreach (var (index, swing) in Swings.Index())
        {
            // Scale 0 hides the icon during its staggered delay, until Fly first sizes it.
            var icon = Add(Skin.Icon(IconOf(currency), 104).Scaled(0));
            icon.Owner.Tween(0f, 1f, moveTime, Fly, Ease.InSine).Delayed(index * Stagger).InRealTime().Then(Land);

            void Fly(float share)
            {
                var bend = from + swing;
                // A quadratic curve: the swing's pull peaks at share 0.5 with half its size, so
                // (-230, -130) adds (-115, -65) there.
                icon.ScreenPosition = Vector2.Lerp(Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share), share);
                icon.Scaled(0.7f + 0.5f * MathF.Sin(share * MathF.PI));
            }

            void Land()
            {
                icon.Owner.Destroy();
                // The counter may have been destroyed during the flight.
                counter.OrNull()?.Owner.Pulse().InRealTime();
            }
        }
    }

    void Stop()
    {
        Haptics.Play(HapticPreset.LightImpact);
        Cancel(SendFlock);
    }
}
