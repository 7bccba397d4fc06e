namespace Quindle.Engine;

/// <summary>Draws where a particle is born and which way it sets off, in its emitter's space.</summary>
public delegate (Vector3 Position, Vector3 Direction) Birthplace(SeededRandom random);

/// <summary>The usual shapes of emitters.</summary>
public static class Birthplaces
{
    /// <summary>On a sphere, outwards.</summary>
    public static Birthplace Sphere(float radius) => random => Outwards(random.Direction(), radius);

    /// <summary>On an upright circle in the xy plane, outwards.</summary>
    public static Birthplace Circle(float radius) => random => Outwards(Vector2.AtAngle(random.Range(0f, 360f)).WithZ(0), radius);

    /// <summary>On a level ring, outwards and that many degrees upwards.</summary>
    public static Birthplace Ring(float radius, Spread climb = default) => random =>
    {
        var turn = Quaternion.FromAngles(0, random.Range(0f, 360f), 0);
        return (turn * Vector3.Forward * radius, turn * Quaternion.FromAngles(-climb.Draw(random), 0, 0) * Vector3.Forward);
    };

    /// <summary>At a point, within that many degrees of a direction.</summary>
    public static Birthplace Cone(Vector3 direction, float degrees, Vector3 apex = default)
    {
        var (aim, radius) = (Quaternion.Between(Vector3.Forward, direction), MathF.Tan(Maths.Radians(degrees)));
        return random => (apex, aim * (random.InsideCircle() * radius).WithZ(1).Unit());
    }

    /// <summary>Anywhere in a box, all in one direction.</summary>
    public static Birthplace Box(Vector3 size, Vector3 direction = default, Vector3 centre = default) => random =>
        (centre + size * (new Vector3(random.Next(), random.Next(), random.Next()) - new Vector3(0.5f)), direction);

    static (Vector3, Vector3) Outwards(Vector3 direction, float radius) => (direction * radius, direction);
}
