namespace Quindle.Game.Economy.Rewards;

/// <summary>One card of a reward bag, away until the bag reveals it, when it pops up.</summary>
public sealed class BagCard : Component
{
    public required SceneObject content { get; init; }
    public required Label itemName { get; init; }
    public required Image itemImage { get; init; }

    public int itemCount { get; set; }
    public int itemIndex { get; set; }

    public void EnableCard() => content.Show();
}
