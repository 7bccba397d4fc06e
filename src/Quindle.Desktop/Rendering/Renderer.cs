using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>Draws a stage with OpenGL 3.3. It only reads the stage, and waits for any recipe that is not yet made.</summary>
public sealed class Renderer
{
    /// <summary>Models in the interface have no edge filter, and are drawn this much larger instead.</summary>
    const int InsetOversampling = 2;

    /// <summary>Above this many rows, pixels are too small for their steps to show.</summary>
    const int TallestOversampled = 1500;

    /// <summary>Targets of insets, or of the world, that have been left unused for this long are let go: a second.</summary>
    const int InsetPatienceFrames = GameTime.FramesPerSecond;

    /// <summary>
    /// A frame paints portraits and puts pictures on the device that were asked for ahead until it has spent this long
    /// on them, one at least. What a level's way in asks for ahead goes on into its first seconds of play, where a
    /// frame has no more than this to spare.
    /// </summary>
    const double AheadMillisecondsPerFrame = 1;

    /// <summary>A picture asked for ahead that is not made after this many frames has been taken up, and dropped since.</summary>
    const int AheadPatienceFrames = 600;

    readonly GL gl;
    readonly DeviceCache cache;
    readonly FlatPainter flat;
    readonly WorldPainter world;
    readonly Sketch sketch = new(), modelSketch = new();
    readonly FlatSketch flatSketch = new();
    readonly List<DeviceTexture?> batchPictures = [];
    readonly List<Target?> insets = [];

    /// <summary>
    /// Portraits asked for ahead of their first sight, with their models, whose art is made meanwhile. A stage may ask
    /// from its own thread while another is drawn.
    /// </summary>
    readonly ConcurrentDictionary<Portrait, SceneObject> portraitsAhead = [];

    readonly ConcurrentQueue<Portrait> aheadOrder = [];

    /// <summary>
    /// Pictures that a stage asked for ahead, outside a scene's load, to be put on the device before they show, each
    /// with the frames that it has waited to be made.
    /// </summary>
    readonly ConcurrentQueue<(Texture Texture, int Waited)> texturesAhead = [];

    /// <summary>
    /// While set, what is asked for is only made, not put on the device ahead: all that a scene's load holds, most of
    /// which shows at once or never, and what a portrait is painted from.
    /// </summary>
    [ThreadStatic]
    static bool isMakingOnly;
    Target? worldTarget;
    int framesWithSpareInsets, framesWithoutWorld;

    public Renderer(GL gl)
    {
        this.gl = gl;
        cache = new(gl);
        flat = new(gl, Tally);
        world = new(gl, cache, flat, Tally);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        var device = gl.GetStringS(StringName.Renderer);
        Oversamples = !((string[])["llvmpipe", "softpipe", "Software", "Basic Render"]).Any(device.Contains);
    }

    /// <summary>Smooths edges by drawing the 3D picture at twice its size, not by a filter. On for a real graphics card.</summary>
    public bool Oversamples { get; set; }

    public Tally Tally { get; } = new();

    /// <summary>Has a stage's art made ahead from now on: whatever it asks for, and all of each scene that it loads.</summary>
    public void Serve(Stage stage)
    {
        stage.RecipeWanted += recipe =>
        {
            // A portrait is painted here, on the device; so the screen that shows many at once would wait for them all.
            if (recipe is Portrait portrait)
                Foresee(stage, portrait);
            else
                cache.Want(recipe);
            if (recipe is Texture and not Portrait && !isMakingOnly && !cache.Holds(recipe))
                texturesAhead.Enqueue(((Texture)recipe, 0));
        };
        stage.Scenes.Loaded += () =>
        {
            cache.BeginScene();
            MakeOnly(() => stage.Prepare(stage.Scene));
        };
    }

    public void Draw(Stage stage, uint framebuffer, Viewport viewport)
    {
        Tally.Reset();
        PaintAhead();
        stage.DrawInterface(flatSketch);
        foreach (var batch in flatSketch.Batches)
            cache.Want(batch.Texture);

        var camera = flatSketch.HidesTheWorld ? null : stage.Camera;
        var oversampling = Oversamples && viewport.Height <= TallestOversampled ? 2 : 1;
        if (camera is not null)
        {
            stage.DrawWorld(camera, sketch);
            TakePortraitsInWorld();
            worldTarget = Target.Fit(worldTarget, gl, viewport.Width * oversampling, viewport.Height * oversampling);
            world.Paint(sketch, worldTarget, camera.Background, camera.Backdrop);
        }
        LetGoOfHiddenWorld(isShown: camera is not null);
        GatherInterfacePictures(viewport.Scale);
        flat.Spread(camera is null ? null : worldTarget, camera);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(Art.Palette.Night.R, Art.Palette.Night.G, Art.Palette.Night.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (camera is not null)
        {
            flat.Present(worldTarget!, camera, smoothsEdges: oversampling == 1);
            // A software device then lays the world on the screen while the interface is prepared.
            gl.Flush();
        }
        flat.Paint(flatSketch, batchPictures, viewport);
        cache.EndFrame();
    }

    void GatherInterfacePictures(float scale)
    {
        batchPictures.Clear();
        var insetCount = 0;
        foreach (var batch in flatSketch.Batches)
        {
            TakeIfPortrait(batch.Texture);
            batchPictures.Add(batch.Model is { } model ? PaintInset(model, insetCount++, scale)
                : batch.Texture is { } texture ? cache.TextureOf(texture) : null);
        }
        LetGoOfSpareInsets(insetCount);
    }

    /// <summary>The world's target is as large as the window, and is not kept while a screen that covers the world shows.</summary>
    void LetGoOfHiddenWorld(bool isShown)
    {
        framesWithoutWorld = isShown ? 0 : framesWithoutWorld + 1;
        if (framesWithoutWorld < InsetPatienceFrames)
            return;
        worldTarget?.Dispose();
        worldTarget = null;
    }

    /// <summary>An inset can be nearly as large as the screen, so the target of one that a closed screen left is not kept.</summary>
    void LetGoOfSpareInsets(int used)
    {
        framesWithSpareInsets = used < insets.Count ? framesWithSpareInsets + 1 : 0;
        if (framesWithSpareInsets < InsetPatienceFrames)
            return;
        for (var index = used; index < insets.Count; index++)
            insets[index]?.Dispose();
        insets.RemoveRange(used, insets.Count - used);
        framesWithSpareInsets = 0;
    }

    DeviceTexture PaintInset(InsetModel model, int index, float scale)
    {
        if (index == insets.Count)
            insets.Add(null);
        var size = model.Size * scale * InsetOversampling;
        var target = insets[index] = Target.Fit(insets[index], gl, (int)size.X, (int)size.Y);
        PaintModel(model.Root, model.View, target);
        return target.Colors!;
    }

    void TakePortraitsInWorld()
    {
        foreach (var run in sketch.Triangles)
            TakeIfPortrait(run.Material.Texture);
        foreach (var placed in sketch.Meshes)
        {
            foreach (var material in placed.Source.Materials)
                TakeIfPortrait(material.Texture);
        }
    }

    void Foresee(Stage stage, Portrait portrait)
    {
        if (cache.Holds(portrait) || portraitsAhead.ContainsKey(portrait))
            return;
        var model = portrait.BuildModel();
        MakeOnly(() => stage.Prepare(model));
        if (portraitsAhead.TryAdd(portrait, model))
            aheadOrder.Enqueue(portrait);
    }

    static void MakeOnly(Action ask)
    {
        var was = isMakingOnly;
        isMakingOnly = true;
        try
        {
            ask();
        }
        finally
        {
            isMakingOnly = was;
        }
    }

    void PaintAhead()
    {
        var began = Stopwatch.GetTimestamp();
        while (aheadOrder.TryDequeue(out var portrait))
        {
            if (portraitsAhead.TryRemove(portrait, out var model) && !cache.Holds(portrait))
            {
                Paint(portrait, model);
                cache.KeepForFirstSight(portrait);
            }
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds >= AheadMillisecondsPerFrame)
                return;
        }

        for (var left = texturesAhead.Count; left > 0 && texturesAhead.TryDequeue(out var ahead); left--)
        {
            if (cache.Holds(ahead.Texture))
                continue;
            if (!ahead.Texture.IsReady)
            {
                if (ahead.Waited < AheadPatienceFrames)
                    texturesAhead.Enqueue((ahead.Texture, ahead.Waited + 1));
                continue;
            }
            cache.TextureOf(ahead.Texture);
            cache.KeepForFirstSight(ahead.Texture);
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds >= AheadMillisecondsPerFrame)
                return;
        }
    }

    void TakeIfPortrait(Texture? texture)
    {
        if (texture is Portrait portrait && !cache.Holds(portrait))
            Paint(portrait, portrait.BuildModel());
    }

    void Paint(Portrait portrait, SceneObject model)
    {
        using var large = new Target(gl, portrait.Width * InsetOversampling, portrait.Height * InsetOversampling);
        PaintModel(model, portrait.View, large);

        // Each copy is the last one drawn at half its size, which averages four pixels into one, as the device would.
        var picture = DeviceTexture.ToDrawInto(gl, portrait.Width, portrait.Height);
        gl.Disable(GLEnum.Blend);
        var source = large;
        var level = 0;
        foreach (var (width, height) in Painting.SizesOfCopies(portrait.Width, portrait.Height))
        {
            var copy = new Target(gl, width, height, hasDepths: false);
            flat.FillTarget(source.Colors!);
            picture.Bind();
            gl.CopyTexSubImage2D(GLEnum.Texture2D, level++, 0, 0, 0, 0, (uint)width, (uint)height);
            if (source != large)
                source.Dispose();
            source = copy;
        }
        source.Dispose();
        cache.Admit(portrait, picture);
    }

    void PaintModel(SceneObject root, Viewpoint view, Target target)
    {
        modelSketch.Begin(view);
        modelSketch.AddTree(root);
        world.Paint(modelSketch, target, Color.Clear);
    }
}
