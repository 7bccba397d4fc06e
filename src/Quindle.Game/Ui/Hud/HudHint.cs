namespace Quindle.Game.Ui.Hud;

/// <summary>How a level is played, in a few words and a gesture.</summary>
/// <param name="Hand">Builds the gesture, placed on the screen: <c>() => PointingHand.Tap().At(0, -300)</c>.</param>
public sealed record HudHint(string Words, Func<Widget> Hand)
{
    /// <summary>How far above the middle of the screen the words stand.</summary>
    public float Height { get; init; } = -720;

    /// <summary>The idle game time after which it returns, where that is not the usual one.</summary>
    public float? IdleSeconds { get; init; }

    /// <summary>Whether it also shows from the start of the level until the first touch.</summary>
    public bool OpensTheLevel { get; init; } = true;
}
