/*
 * Simulates the particles of one style and describes how each looks. Rewind starts a course and
 * Seed sets its random numbers; then Move ages, shifts and removes the living, and Emit adds
 * newcomers through Bear. Look derives a particle's appearance from its stored state and age, and
 * writes nothing back. Sizes and speeds take the nozzle's scale at birth, so a later change of
 * scale leaves the living as they are.
 */
using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>A particle as it is to be drawn.</summary>
readonly record struct Speck(Vector3 Centre, Vector3 HalfRight, Vector3 HalfUp, Color Color, Rect Cell);

/// <summary>Where particles are born from, and how many times their style's size they are.</summary>
readonly record struct Nozzle(Vector3 Position, Quaternion Rotation, float Scale);

/// <summary>The living particles of one style. It knows nothing of how they are drawn.</summary>
sealed class Swarm(ParticleStyle style)
{
    const float GoldenAngle = 137.508f;
    const float SwaysPerSecond = 0.7f;
    const float ThinnestTumble = 0.25f;
    const float DarkestTumble = 0.72f;

    // Oldest first, so that the young are drawn over the old.
    readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life.Most) + 2);
    SeededRandom random = new(0);
    float bearing;
    float clock;
    float owed;
    bool hasBurst;

    public ParticleStyle Style => style;

    public int Count => particles.Count;

    /// <summary>
    /// True until the burst is dealt with, even a burst of none, so that a delayed style keeps its
    /// effect alive until it starts.
    /// </summary>
    public bool HasMoreToEmit => !hasBurst || (style.Rate > 0 && clock < style.Delay + style.Duration);

    /// <summary>
    /// One birth is owed from the start, so a rate shows at once. At 30 a second and 60 frames a
    /// second, the first frame owes 1.5, bears one and carries 0.5 over; the second owes 1 and
    /// bears one.
    /// </summary>
    public void Rewind() => (clock, owed, hasBurst) = (0, 1, false);

    public void Seed(int seed)
    {
        random = new(seed);
        bearing = random.Range(0f, 360f);
    }

    public void Clear() => particles.Clear();

    public void Move(float delta)
    {
        // Exponential, so that drag takes the same share of speed from a second however it is cut
        // into steps.
        var kept = MathF.Exp(-style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + style.Gravity * (particle.Scale * delta)) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Life);
    }

    /// <param name="stride">How far the nozzle has just moved; births are spread along that, so that they leave no gaps.</param>
    public void Emit(float delta, Nozzle nozzle, Vector3 stride)
    {
        clock += delta;
        if (clock < style.Delay || !HasMoreToEmit)
            return;
        for (var i = 0; i < style.Burst && !hasBurst; i++)
            Bear(nozzle);
        hasBurst = true;
        // The rate is tested too, or the birth owed from the start would add one to a style that
        // only bursts.
        for (owed += style.Rate * delta; owed >= 1 && style.Rate > 0; owed--)
            Bear(nozzle with { Position = nozzle.Position - stride * random.Next() });
    }

    /// <summary>How a particle looks in the plane of two directions.</summary>
    public Speck Look(int index, Vector3 right, Vector3 up)
    {
        var particle = particles[index];
        var share = particle.Age / particle.Life;
        var half = particle.Size * (style.SizeOverLife?.At(share) ?? 1) / 2;
        var color = particle.Color * (style.ColorOverLife?.At(share) ?? Color.White);

        var heading = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
        // Turns are measured from up, headings from right, hence the 90. A particle heading right
        // has angle 0 and turn -90, which makes its along direction right.
        var turn = Vector2.AtAngle(style.Streak > 0 ? heading.Angle - 90 : particle.Angle + particle.Spin * particle.Age);
        var (across, along) = (right * turn.X + up * turn.Y, up * turn.X - right * turn.Y);
        var (halfRight, halfUp) = (across * half, along * (half + heading.Length() * style.Streak / 2));
        if (particle.Tumble != 0)
        {
            var (lean, face) = MathF.SinCos((particle.Phase + particle.Tumble * particle.Age) * MathF.Tau);
            // Edge on, a quarter of the breadth is kept so that it does not vanish; the sign
            // stays, so its back is mirrored.
            var breadth = MathF.CopySign(Math.Max(MathF.Abs(face), ThinnestTumble), face);
            halfRight = halfRight * breadth + halfUp * (lean * face / 2);
            var light = Maths.Blend(DarkestTumble, 1, MathF.Abs(face) * 1.5f);
            color *= new Color(light, light, MathF.Sqrt(light));
        }

        // The swing grows over the first second, so that a particle starts out from its
        // birthplace.
        var sway = MathF.Sin((particle.Phase + particle.Age * SwaysPerSecond) * MathF.Tau) * Math.Min(particle.Age, 1);
        var centre = particle.Position + right * (sway * style.Sway * particle.Scale);
        return new(centre, halfRight, halfUp, color, particle.Cell);
    }

    void Bear(Nozzle nozzle)
    {
        // Successive bearings spread round the circle without soon repeating: from 0 they go to
        // 137.508, 275.016 and 52.524.
        bearing = Maths.Wrap(bearing + GoldenAngle, 360);
        var (position, direction) = style.From(random, bearing);
        // The draws are made in the order written. Swarms in step share a seed, so they match only
        // while they draw alike.
        particles.Add(new()
        {
            Position = nozzle.Position + nozzle.Rotation * position * nozzle.Scale,
            Velocity = nozzle.Rotation * direction * (style.Speed.Draw(random) * nozzle.Scale),
            Scale = nozzle.Scale,
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random) * nozzle.Scale,
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Tumble = style.Tumble.Draw(random),
            Phase = random.Next(),
            Color = random.Pick(style.Colors),
            Cell = random.Pick(style.Cells),
        });
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Scale, Age, Life, Size, Angle, Spin, Tumble, Phase;
        public Color Color;
        public Rect Cell;
    }
}
