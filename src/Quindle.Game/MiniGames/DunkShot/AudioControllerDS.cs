/*
 * Publishes the newest created sound player as a static instance, through which BallControllerDS
 * plays its effects.
 */
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The dunk-shot sounds.</summary>
public sealed class AudioControllerDS : MiniGameSounds
{
    public static AudioControllerDS? Instance { get => field.OrNull(); private set; }

    protected override void Created() => Instance = this;
}
