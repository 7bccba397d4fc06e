namespace Quindle.Playtest.Driving;

/// <summary>What a player does with a full-screen ad.</summary>
public static class Watching
{
    extension(Playthrough game)
    {
        public bool IsShowingAd => game.Stage.IsSuspended;

        /// <summary>Waits for an ad card, sits a rewarded one out, and closes it. Any reward has been granted by then.</summary>
        public void WatchAd() => EndAd(game, "Close");

        /// <summary>Waits for a rewarded card and leaves it early.</summary>
        public void LeaveAd() => EndAd(game, "Leave");

        internal void CloseUnaskedAd()
        {
            if (game.Shows("REWARD EARNED") || game.FindButton("Close") is not { } button)
                return;
            game.ClosesUnaskedAds = false;
            game.Click(button.Centre);
            game.Step();
            game.ClosesUnaskedAds = true;
        }
    }

    static void EndAd(Playthrough game, string button)
    {
        game.Until(() => game.IsShowingAd, "an ad", patience: 2);
        game.Tap(button, patience: 60);
        game.Until(() => !game.IsShowingAd, "the end of the ad", patience: 1);
    }
}
