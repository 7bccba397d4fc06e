/*
 * Picks at most one offer as a level starts. The versus, duel and arcade offers are tried in that
 * order, and each returns true once it has claimed the start, which ends the search. The
 * customisation popup is considered only if all three decline. Shared flags record what has been
 * shown, and some offers also hold back others.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

// The offers that greet the player at the start of certain levels. Remote values choose the levels and the flow.
public sealed partial class GameplayManager
{
    const int LastArcadeOnlyFlow = 4, CustomisationFlow = 3;

    /// <summary>Where the duel is offered, or in the customisation flow, the wardrobe.</summary>
    const int SpecialOfferLevel = 10;

    const float CustomisationOfferDelay = 1.3f;

    public void ShowOfferDialogIfAvailable()
    {
        if (_levelType_Status is LevelType_Status.bonus or LevelType_Status.multiplayer or LevelType_Status.dunk
            || _arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode)
            return;
        if (OfferVersus() || OfferDuel() || OfferArcade())
            return;

        // Flow 3 has no duel, which leaves level 10 free for the wardrobe here.
        if (offerDialogFlow == CustomisationFlow && levelSelected == SpecialOfferLevel)
        {
            Run(ShowCustomizationPopup());
        }
        else if (levelSelected == customizeMenuDialogue && !CustomizeMenuShownBool)
        {
            Run(ShowCustomizationPopup());
            CustomizeMenuShownBool = true;
        }
    }

    public Routine ShowCustomizationPopup()
    {
        yield return Wait.Seconds(CustomisationOfferDelay);
        CustomizationScript.instance?.enabledisbaleCustomizationPopup(true);
        ThrowControl.instance?.enableSwipeTouch = false;
    }

    /// <summary>
    /// Flows 1 to 4 have no duel; 0 or 5, for example, do.
    /// </summary>
    static bool FlowHasDuel => offerDialogFlow is < 1 or > LastArcadeOnlyFlow;

    static bool OfferVersus()
    {
        if (levelSelected != multiplayerOfferDialog || MultiplayerOfferMenuDisplayedBool)
            return false;
        MultiplayerOfferMenuDisplayedBool = true;
        MenuHandler.instance?.MultiplayerOfferDialog?.Show();
        return true;
    }

    static bool OfferDuel()
    {
        // Any of the three earlier offers, its own included, rules the duel out.
        if (!FlowHasDuel || levelSelected != SpecialOfferLevel
            || MultiplayerOfferMenuDisplayedBool || multiplayerArcadeOfferShown || arcadeOfferDialogShown)
            return false;
        MenuHandler.instance?.ActivateArcadeMultiplayerOffer(true);
        return multiplayerArcadeOfferShown = true;
    }

    static bool OfferArcade()
    {
        // An earlier duel blocks this offer only in flows that have a duel; in flow 2 that flag is
        // ignored.
        if (levelSelected != arcadeOfferDialog || arcadeOfferDialogShown || (FlowHasDuel && multiplayerArcadeOfferShown))
            return false;
        MenuHandler.instance?.ActivateArcadeModeOfferDialog(true);
        return arcadeOfferDialogShown = true;
    }
}
