/*
 * Guards two properties of built figures: that changing one leaves another alone, and that their
 * meshes stay within a triangle budget for each face in the wardrobe, in full, crowd and middle
 * form. Triangles are counted as indices divided by three and summed over a figure's renderers.
 */
namespace Quindle.Game.Tests.Art;

public sealed class FigureTests
{
    [Fact]
    public void DressingOneFigureLeavesAnotherAsItWas()
    {
        var (dressed, other) = (Figure.Build(Outfit.Player), Figure.Build(Outfit.Player));
        // The look is copied into an array before the other figure is changed, so the later
        // comparison is with the old values.
        var before = LookOf(other);

        dressed.Outfit = Outfit.Coach;
        dressed.Top.Tint = Color.Black;

        Assert.Equal(before, LookOf(other));
        // Tint is left out, because the top was just painted black and a fresh coach's is not.
        Assert.Equal(LookOf(Figure.Build(Outfit.Coach)).Select(slot => (slot.Mesh, slot.Texture)),
            LookOf(dressed).Select(slot => (slot.Mesh, slot.Texture)));

        static (Mesh Mesh, Texture? Texture, Color Tint)[] LookOf(Figure figure) =>
        [
            .. from renderer in figure.Owner.FindBelow<MeshRenderer>()
               from material in renderer.Materials
               select (renderer.Mesh, material.Texture, material.Tint),
        ];
    }

    [Theory]
    [InlineData(false, 38_000)]
    [InlineData(true, 7_000)]
    public void EveryHairStyleFitsTheTriangleBudget(bool isInCrowd, int budget) => Assert.All(Wardrobe.Faces, face =>
    {
        var renderers = Figure.Build(Outfit.Player with { Face = face }, isInCrowd).Owner.FindBelow<MeshRenderer>();
        // The lower bound, 19,000 for a full figure and 3,500 in a crowd, catches parts that came
        // out missing or empty.
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh.Result.Indices.Length / 3), budget / 2, budget);
    });

    // The main menu draws the player in the middle form, as large as that is ever seen.
    [Fact]
    public void EveryHairStyleFitsTheMiddleFormsBudget() => Assert.All(Wardrobe.Faces, face =>
    {
        var shown = Figure.Build(Outfit.Player with { Face = face }).Owner.FindBelow<MeshRenderer>()
            .Where(renderer => renderer.Owner.IsShown);
        // Each shown renderer must have a coarse mesh, since a missing one throws here.
        Assert.InRange(shown.Sum(renderer => renderer.CoarseMesh!.Result.Indices.Length / 3), 5_000, 11_500);
    });
}
