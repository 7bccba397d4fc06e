namespace Quindle.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>The same direction at length 1, or zero for a vector that has no direction.</summary>
        public Vector3 Unit() => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector3 Capped(float length) => vector.Length() > length ? vector.Unit() * length : vector;

        /// <summary>Blends towards a target, with the share held within 0..1.</summary>
        public Vector3 Blend(Vector3 target, float share) => Vector3.Lerp(vector, target, Maths.Clamp01(share));

        /// <summary>Moves towards a target by at most <paramref name="stride"/>.</summary>
        public Vector3 Approach(Vector3 target, float stride) =>
            Vector3.Distance(vector, target) <= stride ? target : vector + (target - vector).Unit() * stride;

        /// <inheritdoc cref="Maths.Damp"/>
        public Vector3 Damp(Vector3 target, ref Vector3 velocity, float seconds, float delta) => new(
            Maths.Damp(vector.X, target.X, ref velocity.X, seconds, delta),
            Maths.Damp(vector.Y, target.Y, ref velocity.Y, seconds, delta),
            Maths.Damp(vector.Z, target.Z, ref velocity.Z, seconds, delta));

        /// <summary>The angle between two directions, within 0..180.</summary>
        public float AngleTo(Vector3 other) =>
            Maths.Degrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>Some direction at right angles to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Unit().Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Unit();
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at an angle anticlockwise from +x.</summary>
        public static Vector2 AtAngle(float degrees) =>
            new(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));

        /// <summary>The angle anticlockwise from +x, within -180..180.</summary>
        public float Angle => Maths.Degrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The same direction at length 1, or zero for a vector that has no direction.</summary>
        public Vector2 Unit() => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 Capped(float length) => vector.Length() > length ? vector.Unit() * length : vector;
    }
}
