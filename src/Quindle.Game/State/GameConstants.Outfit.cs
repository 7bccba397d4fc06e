/*
 * Keeps the player's chosen items and their statuses, the kind of clothing worn on each part of
 * the body, and the "new" marks of the menus. Items go through one shared ItemCategory object per
 * kind; the get, save, check and unlock methods only forward to it, and categories without such
 * methods are used through their field. Kinds, states and marks are plain integers in the settings
 * store, under their own keys. Nothing here raises an event, so a screen that shows one of these
 * values has to read it again after a save.
 */
namespace Quindle.Game.State;

public static partial class GameConstants
{
    /// <summary>
    /// The field cannot be reassigned, but the object behind it is not constant: setting Selected
    /// or a status through it changes what other users of the category see.
    /// </summary>
    public static readonly ItemCategory skin = new("Skin");
    public static readonly ItemCategory body = new("Body");
    /// <summary>
    /// Only the basketball passes a DefaultStatus. The other categories rely on ItemCategory's own,
    /// so code must not assume that an untouched ball reads like an untouched piece of clothing.
    /// </summary>
    public static readonly ItemCategory basketball = new("Basketball", DefaultStatus: 3);
    public static readonly ItemCategory football = new("Football");
    public static readonly ItemCategory celebration = new("Celebration");
    public static readonly ItemCategory shorts = new("Shorts");
    public static readonly ItemCategory trousers = new("Trousers");
    public static readonly ItemCategory sleeveless = new("Sleeveless");
    /// <summary>
    /// DefaultItem is passed here, as 1, and for glasses, as 2. The remaining categories leave the
    /// first selection to ItemCategory.
    /// </summary>
    public static readonly ItemCategory hoodie = new("Hoodie", DefaultItem: 1);
    public static readonly ItemCategory sleevelesshoodie = new("SleevelessHoodie");
    public static readonly ItemCategory tShirt = new("TShirt");
    public static readonly ItemCategory sneakers = new("Sneakers");
    public static readonly ItemCategory joggers = new("Joggers");
    public static readonly ItemCategory boots = new("Boots");
    public static readonly ItemCategory armcover = new("Armcover");
    public static readonly ItemCategory elbowcover = new("Elbowcover");
    public static readonly ItemCategory wristcover = new("Wristcover");
    /// <summary>
    /// This name and "cap" are in lower case, unlike the rest. Keep them so, since an exact
    /// comparison would tell "hair" from "Hair".
    /// </summary>
    public static readonly ItemCategory hair = new("hair");
    public static readonly ItemCategory cap = new("cap");
    public static readonly ItemCategory cowboyhat = new("CowboyHat");
    public static readonly ItemCategory headband = new("Headband");
    public static readonly ItemCategory headphones = new("Headphones");
    public static readonly ItemCategory winterhat = new("Winterhat");
    public static readonly ItemCategory bandana = new("Bandana");
    public static readonly ItemCategory glasses = new("Glasses", DefaultItem: 2);

    public static int getcurrSkin() => skin.Selected;
    /// <summary>
    /// Selecting does not look at the item's status here, so a caller that must not select a locked
    /// item has to ask checkUnlockedSkinWithStatus first. The same holds for the save methods of
    /// the categories below.
    /// </summary>
    public static void saveSkin(int item) => skin.Selected = item;
    public static int checkUnlockedSkinWithStatus(int item) => skin.StatusOf(item);
    /// <summary>
    /// The item comes first, then its new status. Both are integers, so swapped arguments still
    /// compile: (4, 1) gives item 4 the status 1, while (1, 4) gives item 1 the status 4.
    /// </summary>
    public static void saveUnlockedSkinWithStatus(int item, int status) => skin.SetStatus(item, status);

    public static int getcurrBody() => body.Selected;
    public static void saveBody(int item) => body.Selected = item;
    public static int checkUnlockedBodyWithStatus(int item) => body.StatusOf(item);
    public static void saveUnlockedBodyWithStatus(int item, int status) => body.SetStatus(item, status);

    public static int getcurrBasketball() => basketball.Selected;
    public static void saveBasketball(int item) => basketball.Selected = item;
    public static int checkUnlockedBasketballWithStatus(int item) => basketball.StatusOf(item);
    public static void saveUnlockedBasketballWithStatus(int item, int status) => basketball.SetStatus(item, status);

    public static int getcurrFootball() => football.Selected;
    public static void saveFootball(int item) => football.Selected = item;
    public static int checkUnlockedFootballWithStatus(int item) => football.StatusOf(item);
    public static void saveUnlockedFootballWithStatus(int item, int status) => football.SetStatus(item, status);

    public static int getcurrCelebration() => celebration.Selected;
    public static void saveCelebration(int item) => celebration.Selected = item;
    public static int checkUnlockedCelebrationWithStatus(int item) => celebration.StatusOf(item);
    public static void saveUnlockedCelebrationWithStatus(int item, int status) => celebration.SetStatus(item, status);

    public static int getcurrShorts() => shorts.Selected;
    public static void saveShorts(int item) => shorts.Selected = item;
    public static int checkUnlockedShortsWithStatus(int item) => shorts.StatusOf(item);
    public static void saveUnlockedShortsWithStatus(int item, int status) => shorts.SetStatus(item, status);

    /// <summary>
    /// The hoodie, sleevelesshoodie and tShirt categories have no methods like these; code for
    /// those tops works on the fields.
    /// </summary>
    public static int getcurrSleeveless() => sleeveless.Selected;
    public static void saveSleeveless(int item) => sleeveless.Selected = item;
    public static int checkUnlockedSleevelessWithStatus(int item) => sleeveless.StatusOf(item);
    public static void saveUnlockedSleevelessWithStatus(int item, int status) => sleeveless.SetStatus(item, status);

    /// <summary>
    /// These cover sneakers only, though GetCurrentFootwear may name another kind; boots are
    /// reached through their field.
    /// </summary>
    public static int getcurrSneakers() => sneakers.Selected;
    public static void saveSneakers(int item) => sneakers.Selected = item;
    public static int checkUnlockedSneakersWithStatus(int item) => sneakers.StatusOf(item);
    public static void saveUnlockedSneakersWithStatus(int item, int status) => sneakers.SetStatus(item, status);

    public static int getcurrHair() => hair.Selected;
    public static void saveHair(int item) => hair.Selected = item;
    public static int checkUnlockedHairWithStatus(int item) => hair.StatusOf(item);
    public static void saveUnlockedHairWithStatus(int item, int status) => hair.SetStatus(item, status);

    /// <summary>
    /// Tells which kind of top is worn, as a number apart from the item selected within a category.
    /// Changing the kind leaves those selections alone, so both must be set to put on a given item
    /// of another kind. Kind 2 is worn until one is stored.
    /// </summary>
    public static int GetCurrentTop() => Store.GetInt("Top", 2);
    public static void SetCurrentTop(int kind) => Store.SetInt("Top", kind);

    /// <summary>
    /// No fallback is named, unlike the 2 for top and footwear and the 3 for headwear, so the
    /// store's own default decides.
    /// </summary>
    public static int GetCurrentBottom() => Store.GetInt("Bottom");
    public static void SetCurrentBottom(int kind) => Store.SetInt("Bottom", kind);

    public static int GetCurrentFootwear() => Store.GetInt("Footwear", 2);
    public static void SetCurrentFootwear(int kind) => Store.SetInt("Footwear", kind);

    /// <summary>
    /// The key is the plural "Headwears". Getter and setter must agree on it, or a saved choice
    /// would be lost and kind 3 read instead.
    /// </summary>
    public static int GetCurrentHeadwear() => Store.GetInt("Headwears", 3);
    public static void SetCurrentHeadwear(int kind) => Store.SetInt("Headwears", kind);

    /// <summary>
    /// Bandana and glasses have states of their own, so changing the headwear kind does not alter
    /// them here.
    /// </summary>
    public static int GetBandanaState() => Store.GetInt("BandanaState");
    public static void SaveBandanaState(int state) => Store.SetInt("BandanaState", state);

    /// <summary>
    /// State 1 holds until another is saved, whereas the bandana names no starting state.
    /// </summary>
    public static int GetGlassesState() => Store.GetInt("GlassesState", 1);
    public static void SaveGlassesState(int state) => Store.SetInt("GlassesState", state);

    /// <summary>The ball that the new-ball reward offers.</summary>
    public static int getBallIndex() => Store.GetInt("BasketBallIndex");
    /// <summary>
    /// Records the number alone; the ball's status and the selected basketball stay as they are
    /// until changed through the basketball category.
    /// </summary>
    public static void saveBallIndex(int ball) => Store.SetInt("BasketBallIndex", ball);

    // The "new" marks on menu buttons: 1 shows the mark.
    public static int GetNewNotificationCustomizationMenu() => Store.GetInt("NotificationCustomizationMenu", 1);
    /// <summary>
    /// Nothing takes the mark away by itself: as a missing key reads as 1, the mark stays until a
    /// caller stores another number.
    /// </summary>
    public static void SetNewNotificationCustomizationMenu(int mark) =>
        Store.SetInt("NotificationCustomizationMenu", mark);

    public static int GetNewNotificationFootballMenu() => Store.GetInt("NotificationFootballMenu", 1);
    public static void SetNewNotificationFootballMenu(int mark) => Store.SetInt("NotificationFootballMenu", mark);

    public static int GetNewNotification_MultiplayerButton_inGameplay() =>
        Store.GetInt("Notification_MultiplayerButton_inGameplay", 1);
    public static void SetNewNotification_MultiplayerButton_inGameplay(int mark) =>
        Store.SetInt("Notification_MultiplayerButton_inGameplay", mark);

    /// <summary>
    /// The method ends in InGamePlay but its key in inGameplay. Copy the key as it is spelled, for
    /// a different one would bring a dismissed mark back.
    /// </summary>
    public static int GetNewNotification_CustomizationButton_InGamePlay() =>
        Store.GetInt("Notification_CustomizationButton_inGameplay", 1);
    public static void SetNewNotification_CustomizationButton_InGamePlay(int mark) =>
        Store.SetInt("Notification_CustomizationButton_inGameplay", mark);

    /// <summary>
    /// The shirt, shorts and celebration marks do not fall back to 1 as those above do, so a caller
    /// has to store 1 to be sure that one shows.
    /// </summary>
    public static int GetNewNotification_Shirt_Menu() => Store.GetInt("NotificationShirtMenu");
    public static void SetNewNotification_Shirt_Menu(int mark) => Store.SetInt("NotificationShirtMenu", mark);

    /// <summary>
    /// The key has "Short" where the method has "Shorts"; both methods depend on that spelling.
    /// </summary>
    public static int GetNewNotification_Shorts_Menu() => Store.GetInt("NotificationShortMenu");
    public static void SetNewNotification_Shorts_Menu(int mark) => Store.SetInt("NotificationShortMenu", mark);

    public static int GetNewNotification_Celebration_Menu() => Store.GetInt("NotificationCelebrationMenu");
    public static void SetNewNotification_Celebration_Menu(int mark) =>
        Store.SetInt("NotificationCelebrationMenu", mark);
}
