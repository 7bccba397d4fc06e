namespace Quindle.Playtest.Gallery;

/// <summary>One picture of the gallery: something set up on an empty stage.</summary>
/// <param name="Name">Its file's name, such as "figure-dribble". The first word names its contact sheet.</param>
/// <param name="Build">Fills the root of a scene, camera included.</param>
public sealed record Exhibit(string Name, Action<SceneObject> Build)
{
    /// <summary>How long it plays before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>More than one makes a strip of frames, to judge a movement by.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>The seconds between the frames of a strip.</summary>
    public float Interval { get; init; } = 0.1f;

    /// <summary>The part of the logical screen that is kept.</summary>
    public Rect Crop { get; init; } = Screen.Area;
}

/// <summary>A set of exhibits. The gallery finds every class of this kind by itself.</summary>
public interface IExhibition
{
    IEnumerable<Exhibit> Exhibits();
}
