using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>A corner of a triangle on the logical screen. Its colour is packed and not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint PackedColor);

/// <summary>A run of <see cref="FlatSketch.Vertices"/> that is drawn in one go, with a texture or a live model on it.</summary>
public record struct FlatBatch(Texture? Texture, InsetModel? Model, bool IsAdditive, Rect Clip, int First, int Count);

/// <summary>A 3D model that the interface shows, and the size of its picture in logical pixels.</summary>
public readonly record struct InsetModel(SceneObject Root, Viewpoint View, Vector2 Size);

/// <summary>The interface's picture, from back to front, as widgets put it down and a renderer reads it.</summary>
public sealed class FlatSketch
{
    readonly List<FlatBatch> batches = [];
    readonly List<FlatVertex> vertices = [];

    /// <summary>Nothing that is added from now on shows outside this.</summary>
    public Rect Clip { get; set; } = Screen.Area;

    /// <summary>Set by a widget that covers the whole screen, which spares the renderer the 3D picture.</summary>
    public bool HidesTheWorld { get; set; }

    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Empties it for a new picture, or because what comes next covers all that came before.</summary>
    public void Begin()
    {
        (Clip, HidesTheWorld) = (Screen.Area, false);
        batches.Clear();
        vertices.Clear();
    }

    /// <summary>Says what the next triangles show: a texture, or with null their plain colour.</summary>
    public void Use(Texture? texture, bool isAdditive = false)
    {
        if (batches.Count == 0 || batches[^1] is not { Model: null } last
            || last.Texture != texture || last.IsAdditive != isAdditive || last.Clip != Clip)
        {
            batches.Add(new(texture, null, isAdditive, Clip, vertices.Count, 0));
        }
    }

    /// <summary>Has the next triangles show a lit picture of a model, taken anew in each frame.</summary>
    public void Use(InsetModel model) => batches.Add(new(null, model, false, Clip, vertices.Count, 0));

    public void AddTriangle(FlatVertex a, FlatVertex b, FlatVertex c)
    {
        vertices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
    }

    /// <summary>Adds a rectangle, moved onto the screen by a matrix. The UV area is counted from the top left.</summary>
    public void AddQuad(Rect area, in Matrix3x2 toScreen, Rect uv, Color color)
    {
        var packed = color.Packed;
        FlatVertex topLeft = new(Vector2.Transform(new(area.X, area.Max.Y), toScreen), uv.Min, packed);
        FlatVertex topRight = new(Vector2.Transform(area.Max, toScreen), new(uv.Max.X, uv.Y), packed);
        FlatVertex bottomRight = new(Vector2.Transform(new(area.Max.X, area.Y), toScreen), uv.Max, packed);
        FlatVertex bottomLeft = new(Vector2.Transform(area.Min, toScreen), new(uv.X, uv.Max.Y), packed);
        AddTriangle(topLeft, topRight, bottomRight);
        AddTriangle(topLeft, bottomRight, bottomLeft);
    }
}
