using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>The recipes that are on the device. Over its budget, it drops those that have gone unused the longest.</summary>
sealed class DeviceCache(GL gl)
{
    const long BudgetBytes = 80 << 20;

    /// <summary>Stands for all that a recipe keeps alive besides its pixels, so that tiny ones do not pile up for ever.</summary>
    const long OverheadBytes = 16 << 10;

    /// <summary>How long what was made ahead waits for its first sight before it may be dropped: a minute.</summary>
    const long FirstSightFrames = 60 * GameTime.FramesPerSecond;

    readonly Dictionary<Recipe, Resident> residents = [];
    long frame;
    long bytes;

    /// <summary>The frame in which the scene that shows now began.</summary>
    long sceneBegan;

    /// <summary>Begins to make a recipe on a worker thread, unless it is on the device already.</summary>
    public void Want(Recipe? recipe)
    {
        if (recipe is Mesh or Texture && !residents.ContainsKey(recipe))
            recipe.Prepare();
    }

    public bool Holds(Recipe recipe) => residents.ContainsKey(recipe);

    public Geometry GeometryOf(Mesh mesh)
    {
        if (Touch(mesh) is Geometry kept)
            return kept;
        var geometry = Geometry.Solid(gl);
        var data = mesh.Result;
        geometry.Keep(data);
        Admit(mesh, geometry, 2L * (data.Vertices.Length * Unsafe.SizeOf<Vertex>() + data.Indices.Length * sizeof(int)));
        return geometry;
    }

    public DeviceTexture TextureOf(Texture texture)
    {
        if (Touch(texture) is DeviceTexture kept)
            return kept;
        using var painting = texture.Take();
        return Admit(texture, DeviceTexture.Painted(gl, painting));
    }

    /// <summary>Takes a finished picture as what a recipe stands for.</summary>
    public DeviceTexture Admit(Texture recipe, DeviceTexture picture)
    {
        picture.Finish(recipe);
        Admit(recipe, picture, recipe.Width * recipe.Height * 16L / 3);
        return picture;
    }

    /// <summary>Marks the frame in which a scene's load ends, whose wait hides the heap's tidying.</summary>
    public void BeginScene() => sceneBegan = frame;

    /// <summary>Keeps what was made ahead of its first sight, which is the stalest of all until then.</summary>
    public void KeepForFirstSight(Recipe recipe) => residents[recipe].LastUsed = frame + FirstSightFrames;

    public void EndFrame()
    {
        frame++;
        while (bytes > BudgetBytes && Stalest() is { } recipe)
        {
            residents.Remove(recipe, out var resident);
            bytes -= resident!.Bytes;
            resident.Copy.Dispose();
        }

        // In the frame that the scene's load took anyway, once the last scene's art has gone.
        if (frame == sceneBegan + 1)
            NativeHeap.GiveBackHoles();
    }

    Recipe? Stalest()
    {
        // Whatever the last second showed will be needed again at once: a scene that has just loaded has not yet drawn
        // what it shares with the one before.
        (Recipe? Recipe, long LastUsed) stalest = (null, frame - GameTime.FramesPerSecond);
        foreach (var (recipe, resident) in residents)
        {
            if (resident.LastUsed < stalest.LastUsed)
                stalest = (recipe, resident.LastUsed);
        }
        return stalest.Recipe;
    }

    IDisposable? Touch(Recipe recipe)
    {
        var resident = residents.GetValueOrDefault(recipe);
        resident?.LastUsed = frame;
        return resident?.Copy;
    }

    void Admit(Recipe recipe, IDisposable copy, long size)
    {
        residents[recipe] = new(copy, size + OverheadBytes) { LastUsed = frame };
        bytes += size + OverheadBytes;
    }

    sealed record Resident(IDisposable Copy, long Bytes)
    {
        public long LastUsed { get; set; }
    }
}
