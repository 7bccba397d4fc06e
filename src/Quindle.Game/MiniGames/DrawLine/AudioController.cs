/*
 * Publishes itself in a static property, through which the ball plays its sounds.
 */
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The draw-line sounds.</summary>
public sealed class AudioController : MiniGameSounds
{
    public static AudioController? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// The latest one created replaces any earlier one.
    /// </summary>
    protected override void Created() => Instance = this;
}
