namespace Quindle.Engine;

/// <summary>Draws where a particle is born and which way it sets off, in its emitter's space.</summary>
/// <param name="bearing">An angle in degrees that spreads successive particles evenly round, where chance would clump them.</param>
public delegate (Vector3 Position, Vector3 Direction) Birthplace(SeededRandom random, float bearing);

/// <summary>The usual shapes of emitters.</summary>
public static class Birthplaces
{
    /// <summary>On a sphere, outwards.</summary>
    public static Birthplace Sphere(float radius) => (random, bearing) =>
    {
        var z = random.Range(-1f, 1f);
        return Outwards((Vector2.AtAngle(bearing) * MathF.Sqrt(1 - z * z)).WithZ(z), radius);
    };

    /// <summary>On an upright circle in the xy plane, outwards.</summary>
    public static Birthplace Circle(float radius) => (_, bearing) => Outwards(Vector2.AtAngle(bearing).WithZ(0), radius);

    /// <summary>On a level ring at a height, outwards and that many degrees upwards.</summary>
    public static Birthplace Ring(float radius, Spread climb = default, float height = 0) => (random, bearing) => (
        Quaternion.FromAngles(0, bearing, 0) * new Vector3(0, height, radius),
        Quaternion.FromAngles(-climb.Draw(random), bearing, 0) * Vector3.Forward);

    /// <summary>At a point, within that many degrees of a direction.</summary>
    public static Birthplace Cone(Vector3 direction, float degrees, Vector3 apex = default)
    {
        var (aim, radius) = (Quaternion.Between(Vector3.Forward, direction), MathF.Tan(Maths.Radians(degrees)));
        return (random, bearing) =>
            (apex, aim * (Vector2.AtAngle(bearing) * MathF.Sqrt(random.Next()) * radius).WithZ(1).Unit());
    }

    /// <summary>Anywhere in a box, all in one direction.</summary>
    public static Birthplace Box(Vector3 size, Vector3 direction = default, Vector3 centre = default) =>
        (random, bearing) =>
            (centre + size * (new Vector3(bearing / 360, random.Next(), random.Next()) - new Vector3(0.5f)), direction);

    static (Vector3, Vector3) Outwards(Vector3 direction, float radius) => (direction * radius, direction);
}
