/*
 * Checks particles and trails through what they draw. The constructor sets a camera ten units in
 * front of an empty source object, and each test hangs an effect on that source, moves it and lets
 * time pass. Results come from the emitter's own count and state, or from Drawn, which draws the
 * world into the shared sketch and gives back the corner positions. The last test instead watches
 * memory and the stage's random numbers.
 */
namespace Quindle.Engine.Tests;

public sealed class EffectTests : StageTest
{
    /// <summary>
    /// With size 0 the corners of a particle all fall on its centre, so a drawn position can be
    /// compared with the particle's own.
    /// </summary>
    static readonly ParticleStyle Dot = new(new Texture("dot", 1, 1, _ => { })) { Life = 0.5f, Size = 0 };

    readonly Sketch sketch = new();
    readonly Camera camera;
    readonly SceneObject source;

    public EffectTests()
    {
        camera = Scene.AddChild("Camera").At(0, 0, -10).Add(new Camera());
        source = Scene.AddChild("Source");
    }

    [Theory]
    [InlineData(Afterwards.Stay)]
    [InlineData(Afterwards.Hide)]
    [InlineData(Afterwards.Destroy)]
    public void AnEffectEndsOnlyAfterItsLatestStyle(Afterwards afterwards)
    {
        var emitter = source.Add(
            new ParticleEmitter(Dot with { Burst = 5 }, Dot with { Burst = 3, Delay = 1 }) { Afterwards = afterwards });
        // The first burst is gone at 0.5; the second comes at 1 and lives until 1.5. So 1.2 finds
        // three particles, and 1.7 none.
        Play(1.2f);
        Assert.Equal((3, true), (emitter.Count, source.IsActive));
        Play(0.5f);
        Assert.False(emitter.IsPlaying);
        Assert.Equal((afterwards == Afterwards.Stay, afterwards == Afterwards.Destroy), (source.IsActive, source.IsDestroyed));

        if (afterwards != Afterwards.Hide)
            return;
        // Showing the source again must play the effect from its start, with the first burst of
        // five.
        source.Show();
        Step();
        Assert.Equal(5, emitter.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void OnlyLocalParticlesGoWithTheirEmitter(bool isLocal, float x)
    {
        source.Add(new ParticleEmitter(Dot with { Burst = 1, IsLocal = isLocal }));
        // The source moves before the first frame, so the particle is born at 1, not at 0; only a
        // local one then goes along to 4.
        source.At(1, 0, 0);
        Step();
        source.At(4, 0, 0);
        Step();
        Assert.All(Drawn(), point => AssertNear(new(x, 0, 0), point));
        // Assert.All also passes on an empty list, so this makes sure that something was drawn.
        Assert.NotEmpty(Drawn());
    }

    [Fact]
    public void ATrailTapersFadesAndNeverSpansATeleport()
    {
        source.Add(new Trail { Width = 1, Seconds = 0.5f });
        source.MoveTo(new(6, 0, 0), 1);
        Play(1);
        Assert.Equal(0.5f, Drawn().Where(point => point.X > 5.99f).Max(point => point.Y), 0.01f);
        // The object ends at 6 after six units a second, so half a second of trail reaches back to
        // 3; the tolerance allows for one frame's 0.1.
        AssertNear(new(3, 0, 0), Drawn().MinBy(point => point.X), tolerance: 0.11f);

        source.At(-20, 0, 0).MoveBy(Vector3.Right, 0.1f);
        Play(0.1f);
        // The new move ends at -19. A trail that joined the old place to the new one would still
        // have points near 6.
        Assert.True(Drawn().Max(point => point.X) < -18);
        Play(0.6f);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void SteadyEffectsMakeNoGarbageAndLeaveTheRulesGeneratorAlone()
    {
        var sparks = Dot with { Rate = 200, Speed = (1, 2), Tumble = 1, ColorOverLife = [(0, Color.White), (1, Color.Clear)] };
        source.With(new ParticleEmitter(sparks), new Trail()).MoveTo(new(6, 0, 0), 1).Yoyo();
        // The first round lets buffers grow and methods be compiled. It lasts two seconds, once
        // there and back, so the measured second round repeats the same motion.
        PlayAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The stage's generator must still be at the first number of its seed, or effects would
        // change what the game's rules draw.
        Assert.Equal(new SeededRandom(1).Next(), Stage.Random.Next());

        void PlayAndDraw()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                Step();
                Stage.DrawWorld(camera, sketch);
            }
        }
    }

    Vector3[] Drawn()
    {
        Stage.DrawWorld(camera, sketch);
        return [.. sketch.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
