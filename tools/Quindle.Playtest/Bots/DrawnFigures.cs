namespace Quindle.Playtest.Bots;

/// <summary>The figures that the picture shows: those that are shown, with their feet or their head on the screen.</summary>
static class DrawnFigures
{
    public static IEnumerable<Figure> InPicture(Stage stage) =>
        stage.FindAll<Figure>().Where(figure => figure.IsRunning
            && (Drawn.IsInPicture(stage, figure.Owner.Position) || Drawn.IsInPicture(stage, figure[Bone.Head].Position)));
}
