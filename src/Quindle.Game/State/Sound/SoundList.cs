/*
 * Builds one fixed table of named sounds, in the shape that SoundManagerNew takes as its
 * AudioList. Playing goes by name: playSound plays the entries whose name matches exactly, and the
 * music methods take the last match. The groups below are for the reader, since an entry does not
 * record its channel; the method called decides that.
 */
namespace Quindle.Game.State;

/// <summary>The sounds that the game asks for by name.</summary>
public static class SoundList
{
    /// <summary>
    /// Renaming an entry breaks its callers at run time, not at build: playSound logs a warning,
    /// while the music methods do nothing. No entry sets a volume, so the default of 1 leaves the
    /// level to GameSettings. Crowd_Out and CrowdOut are two names for the same sound.
    /// </summary>
    public static IReadOnlyList<AudioItemInfo> All { get; } =
    [
        // Effects stay at volume 1 and are levelled in their clips: an entry's volume sets the whole shared channel.
        new("Click", Sounds.Click),
        new("Popup", Sounds.Popup),
        new("ItemUnlocked", Sounds.ItemUnlocked),
        new("StarFill", Sounds.StarFill),
        new("BallThrow", Sounds.BallThrow),
        new("LevelPassSound", Sounds.LevelPass),
        new("LevelFailSound", Sounds.LevelFail),
        new("TimeEnded", Sounds.TimeEnded),
        new("ArcadeScoredShot", Sounds.ArcadeScoredShot),
        new("Achievement", Sounds.Achievement),
        new("Round1", Sounds.Round1),
        new("Round2", Sounds.Round2),
        new("Round3", Sounds.Round3),
        new("Round4", Sounds.Round4),
        new("Round5", Sounds.Round5),
        new("NextRound", Sounds.NextRound),
        new("ItemPickup", Sounds.ItemPickup),
        new("AteCookie", Sounds.AteCookie),
        new("Spinwheel", Sounds.Spinwheel),
        new("Spin", Sounds.Spin),
        new("Reveal", Sounds.Reveal),
        new("MatchItem", Sounds.MatchItem),
        new("Pop", Sounds.Pop),
        new("Wrong", Sounds.Wrong),
        new("CrowdCheer", Sounds.CrowdCheer),
        new("Crowd_Out", Sounds.CrowdOut),
        new("CrowdOut", Sounds.CrowdOut),
        new("CashSpawn", Sounds.CashSpawn),
        new("BarFilling", Sounds.BarFilling),
        new("Shoot", Sounds.Shoot),
        new("goalkeeper_catch", Sounds.Catch),

        // The music channel.
        new("MenuBG", Music.Menu),
        new("GameplayBG", Music.Gameplay),
        new("ArcadeBG", Music.Arcade),
        new("TimelineBG", Music.Timeline),
        new("Pencil", Sounds.Pencil),

        // The second music channel.
        new("EndingTime", Sounds.EndingTime),
        new("Spray", Sounds.Spray),
        new("MassageMachine", Sounds.MassageMachine),
    ];
}
