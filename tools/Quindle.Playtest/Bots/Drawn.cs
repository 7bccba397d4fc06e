namespace Quindle.Playtest.Bots;

/// <summary>
/// What the screen shows, as a player sees it: the balls that are drawn, where they stand and what they look like, the
/// props of a shape, the figures by the cloth that they wear and the room that their bodies take, whether a widget
/// shows, and whether a card lies over the court.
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

    /// <summary>A piece of something drawn: a box in the space of the object that carries it, such as a bone.</summary>
    public readonly record struct Piece(SceneObject Carrier, Bounds Box)
    {
        /// <summary>Where it is drawn now.</summary>
        public Bounds InWorld => Box.Transformed(Carrier.DrawnMatrix);
    }

    /// <summary>The shown bodies of the figures that wear a garment: the bending meshes drawn in its cloth.</summary>
    public static IEnumerable<SkinnedMeshRenderer> Bodies(Stage stage, Garment garment) =>
        stage.FindAll<SkinnedMeshRenderer>()
            .Where(body => body.IsRunning && body.Materials.Any(cloth => cloth.Texture == garment.Texture));

    /// <summary>
    /// The room that a drawn body takes, in pieces that move with it: for each bone, the share of the mesh that it
    /// bends, and each mesh that hangs from a bone, such as the head. A hung mesh turns by itself, as a head follows the
    /// ball, so it is boxed about the bone above, as the body was shaped. A ball in the hands is none of the body.
    /// </summary>
    public static List<Piece> Pieces(SkinnedMeshRenderer body)
    {
        var boxes = Enumerable.Repeat(Bounds.Empty, body.Bones.Count).ToArray();
        foreach (var corner in body.Mesh.Result.Vertices)
        {
            var bone = corner.OtherBoneShare > 0.5f ? corner.OtherBone : corner.Bone;
            boxes[bone] = boxes[bone].Including(Vector3.Transform(corner.Position, body.MeshToBone[bone]));
        }
        var pieces = boxes.Select((box, bone) => new Piece(body.Bones[bone], box)).Where(piece => !piece.Box.IsEmpty).ToList();
        var bones = body.Bones.ToList();
        for (var bone = 0; bone < bones.Count; bone++)
        {
            var (carrier, above) = (bones[bone], bones.IndexOf(bones[bone].Parent!));
            if (above < 0 || !Matrix4x4.Invert(body.MeshToBone[bone], out var shaped)
                || !Matrix4x4.Invert(carrier.WorldMatrix, out var toBone))
                continue;
            var hung = from thing in carrier.Children
                       where !bones.Contains(thing)
                       from mesh in thing.FindBelow<MeshRenderer>()
                       where mesh is not (SkinnedMeshRenderer or BallRenderer)
                       select mesh.Mesh.Result.Bounds.Transformed(mesh.Owner.WorldMatrix * toBone * shaped * body.MeshToBone[above]);
            pieces.AddRange(hung.Select(box => new Piece(bones[above], box)));
        }
        return pieces;
    }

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
