namespace Quindle.Game.State;

/// <summary>Renames a child of its object, or swaps its object's picture, on request.</summary>
public sealed class ChangeNameOfGamaobjects : Component
{
    public int childIndex { get; init; }
    public string newName { get; init; } = "";
    public Texture? spriteToReplace { get; init; }

    public void ChangeName() => Owner.Children[childIndex].Name = newName;

    public void ChangeImage() => Owner.Get<Image>().Texture = spriteToReplace;
}
