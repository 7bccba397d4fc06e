namespace Quindle.Game.Ui.Hud;

/// <summary>Which bar runs along the top of a level.</summary>
public enum HudBar { Level, Versus, None }

/// <summary>How the level's bar shows the score.</summary>
public enum HudScore { Stars, Number, None }

/// <summary>What counts down in the top right corner. A level whose table row runs a clock always shows that.</summary>
public enum HudCounter { Shots, Timer, None }

/// <summary>
/// What the HUD shows for one level type: <c>HudLayout.Starred with { Hint = new("Swipe up!", ...) }</c>.
/// It is read 0.1 s into the level, so it may depend on what the design has set up.
/// </summary>
public sealed record HudLayout
{
    /// <summary>The star bar and the shots that are left.</summary>
    public static readonly HudLayout Shooting = new();

    /// <summary>The star bar alone.</summary>
    public static readonly HudLayout Starred = new() { Counter = HudCounter.None };

    /// <summary>The star bar and lives.</summary>
    public static readonly HudLayout MiniGame = Starred with { HasLives = true };

    /// <summary>Only the level's number.</summary>
    public static readonly HudLayout Plain = Starred with { Score = HudScore.None };

    public HudBar Bar { get; init; }

    public HudScore Score { get; init; }

    public HudCounter Counter { get; init; }

    /// <summary>Stands in place of the level's number.</summary>
    public string? Caption { get; init; }

    public bool HasLives { get; init; }

    /// <summary>Whether the loss of the last life opens the extra-life offer.</summary>
    public bool SellsExtraLife { get; init; } = true;

    /// <summary>Whether the level begins with the customise, wheel, versus and item buttons.</summary>
    public bool HasOffers { get; init; }

    /// <summary>With an icon there is a "3 / 10" counter, for repetitions, cookies and the like.</summary>
    public Texture? TallyIcon { get; init; }

    /// <summary>Builds the type's own part of the display, which is shown and hidden with the HUD.</summary>
    public Func<Widget>? Canvas { get; init; }

    public HudHint? Hint { get; init; }

    /// <summary>Runs once the HUD is arranged: the place to bind the type's score events and fill its counters.</summary>
    public Action<HudController>? Connect { get; init; }
}
