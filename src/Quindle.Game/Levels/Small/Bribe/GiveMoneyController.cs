using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Bribe;

/// <summary>Turns a tap on a note in the wallet into a payment of its value.</summary>
public sealed class GiveMoneyController : Component
{
    public delegate void MoneyGiven(int amount);

    /// <summary>Raised for each note that is tapped.</summary>
    public static event MoneyGiven? _moneyGiven;

    public static void GiveMoney(int amount) => _moneyGiven?.Invoke(amount);

    /// <summary>The value of a note by its tag; none for anything else.</summary>
    public static int? ValueOf(string tag) => tag switch
    {
        "Note50" => 50,
        "Note20" => 20,
        "Note10" => 10,
        _ => null,
    };

    protected override void Step()
    {
        if (!isBribeInputEnabled || !Pointer.Pressed || BribeLevelController.Instance?.bribeCamera is not { } camera)
            return;
        if (Stage.Physics.Cast(camera.RayThrough(Pointer.Position)) is { } hit && ValueOf(hit.Tag) is { } value)
            GiveMoney(value);
    }
}
