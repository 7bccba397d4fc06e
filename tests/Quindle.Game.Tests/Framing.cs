using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Tests;

/// <summary>Where things in the world land on the screen, and what of the HUD is up over them.</summary>
static class Framing
{
    public static readonly Rect Screen = Rect.Between(Vector2.Zero, new(1080, 1920));

    /// <summary>What the HUD draws at the top: every piece of it that is up, but the frames that hold the others.</summary>
    public static List<Widget> HudPieces()
    {
        var hud = HudController.instance!;
        return ((Widget[])[hud.upperHudGameobject, hud.upperHudGameobjectMultiplayer, hud.Buttons])
            .SelectMany(part => part.Owner.FindBelow<Widget>())
            .Where(piece => piece.Owner.IsActive && !piece.ScreenArea.IsEmpty && piece.ScreenArea.Width < Screen.Width)
            .ToList();
    }

    /// <summary>The box round the points' places on the screen.</summary>
    public static Rect Seen(Camera camera, IEnumerable<Vector3> points)
    {
        var seen = points.Select(point => camera.WorldToScreen(point).XY).ToList();
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    public static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    public static bool IsWhole(Rect area) => Screen.Contains(area.Min) && Screen.Contains(area.Max);

    /// <summary>Fails if any piece of the HUD that is up covers the place.</summary>
    public static void AssertClearOfTheHud(Rect place, string what)
    {
        Assert.True(IsWhole(place), $"{what} at {place} is cut by the screen's edge");
        foreach (var piece in HudPieces())
            Assert.False(piece.ScreenArea.Overlaps(place), $"{piece.Owner.Name} at {piece.ScreenArea} covers {what} at {place}");
    }
}
