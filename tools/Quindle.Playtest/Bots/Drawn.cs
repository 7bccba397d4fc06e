namespace Quindle.Playtest.Bots;

/// <summary>
/// What the screen shows, as a player sees it: the balls that are drawn, where they stand and what they look like, the
/// props of a shape, whether a widget shows, and whether a card lies over the court.
/// </summary>
static class Drawn
{
    /// <summary>A ball in the picture: where its middle is, how big it is and what it looks like.</summary>
    public readonly record struct Ball(SceneObject Owner, BallLook Look, Vector3 Centre, float Radius)
    {
        public Vector2 OnScreen(Camera camera) => camera.WorldToScreen(Centre).XY;
    }

    /// <summary>The balls that are drawn in front of the camera and on the screen.</summary>
    public static IEnumerable<Ball> Balls(Stage stage) =>
        from renderer in stage.FindAll<BallRenderer>()
        where renderer.IsRunning && IsInPicture(stage, renderer.Owner.Position)
        select new Ball(renderer.Owner, renderer.Look, renderer.Owner.Position, Court.BallRadius * renderer.Owner.Scale.X);

    /// <summary>The shown props that draw a shape, by the name of its mesh.</summary>
    public static IEnumerable<MeshRenderer> Props(Stage stage, string shape) =>
        stage.FindAll<MeshRenderer>().Where(prop => prop.IsRunning && prop.Mesh.Name == shape);

    /// <summary>Whether a point of the world lies in front of the camera and within the screen.</summary>
    public static bool IsInPicture(Stage stage, Vector3 point) =>
        stage.Camera is { } camera && camera.WorldToScreen(point) is var seen && seen.Z > 0 && Screen.Area.Contains(seen.XY);

    /// <summary>Whether a widget shows: it and all above it are shown, and none of them is faded out.</summary>
    public static bool Shows(Widget widget)
    {
        if (!widget.Owner.IsActive)
            return false;
        for (Widget? member = widget; member is not null; member = member.Parent)
        {
            if (member.Opacity <= 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether the court shows at a point of the screen, with no card or button over it, nor an ad.</summary>
    public static bool IsCourtClear(Stage stage, Vector2 point) => !stage.IsSuspended && stage.Interface.HitAt(point) is null;

    /// <summary>A shown, pressable button, by its name.</summary>
    public static ShownButton? Button(Stage stage, string name) =>
        stage.Interface.Buttons().FirstOrDefault(button => button.Name == name && !button.IsCovered) is { Name: not null } found
            ? found : null;
}
