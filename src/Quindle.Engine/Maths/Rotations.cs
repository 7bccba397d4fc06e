namespace Quindle.Engine;

/// <summary>Quaternions in degrees. <c>a * b</c> turns by b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y. Positive x looks down; positive y is clockwise from above.</summary>
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(Maths.Radians(y), Maths.Radians(x), Maths.Radians(z));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit(), Maths.Radians(degrees));

        /// <summary>Points +z along a direction, keeping +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Unit();
            var right = Vector3.Cross(up ?? Vector3.Up, forward).Unit();
            if (right == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, forward);
            var top = Vector3.Cross(forward, right);
            return Quaternion.CreateFromRotationMatrix(new(
                right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Unit(), to.Unit()).Unit();
            return Quaternion.Around(axis == Vector3.Zero ? from.Perpendicular() : axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>FromAngles</c> would turn into this rotation, each within 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                // Looking straight up or down, yaw and roll are one and the same turn: call it all yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new(Tidy(MathF.Atan2(-forward.Y, level)), Tidy(yaw), Tidy(roll));
            }
        }

        /// <summary>The size of the turn to another rotation, within 0..180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return Maths.Degrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
        }

        /// <summary>Blends towards a target, with the share held within 0..1.</summary>
        public Quaternion Blend(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(share)));

        /// <summary>Turns towards a target by at most that many degrees.</summary>
        public Quaternion Approach(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is var gap && gap > degrees ? rotation.Blend(target, degrees / gap) : target;
    }

    // Rounding must not make an angle of 0 read back as 359.99999.
    static float Tidy(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(Maths.Degrees(radians), 360);
}
