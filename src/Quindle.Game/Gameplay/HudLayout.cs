namespace Quindle.Game.Gameplay;

/// <summary>The parts of the HUD that a level type shows. By default, the upper bar with the level's number.</summary>
public sealed record HudLayout
{
    public bool UpperBar { get; init; } = true;

    /// <summary>The versus level's two scores.</summary>
    public bool VersusBar { get; init; }

    /// <summary>The score bar with its targets and stars.</summary>
    public bool Stars { get; init; }

    public bool Lives { get; init; }

    public HudCaption Caption { get; init; } = HudCaption.Level;

    public HudCounter Counter { get; init; }

    /// <summary>With an icon there is a "3/10" counter, for repetitions, cookies and the like.</summary>
    public Texture? TallyIcon { get; init; }

    public bool ArcadeClock { get; init; }

    public bool ArcadeProgress { get; init; }

    /// <summary>The customisation, wheel, versus and reward buttons beside the court.</summary>
    public bool Offers { get; init; }
}

/// <summary>What the upper bar calls the level.</summary>
public enum HudCaption { None, Level, Bonus }

/// <summary>What the upper bar counts down.</summary>
public enum HudCounter { None, Shots, Timer }
