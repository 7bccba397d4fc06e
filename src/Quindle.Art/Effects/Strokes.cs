namespace Quindle.Art;

/// <summary>The look of a line that the finger draws: a coloured band over a wider, dark one, so that it reads on any ground.</summary>
public static class Strokes
{
    const float OutlineShare = 1.6f;

    /// <summary>Gives the object the two bands. Add every point to both.</summary>
    public static (Line Core, Line Outline) Drawn(SceneObject stroke, float width, Color color)
    {
        var outline = stroke.AddChild("Outline").Add(new Line { Width = width * OutlineShare, Tint = Palette.Ink, Order = 1 });
        var core = stroke.Add(new Line { Width = width, Tint = color, Order = 2 });
        return (core, outline);
    }
}
