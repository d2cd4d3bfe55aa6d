namespace PebbleDash.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b and then by a.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion FromYaw(float degrees) => Quaternion.Around(Vector3.UnitY, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
        public static Quaternion LookAlong(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat.Length()),
                0
            );

        /// <summary>The heading, from 0 to 360.</summary>
        public float Yaw => Maths.Wrap(q.ToEuler().Y, 360);

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, q);

        /// <summary>Spherical interpolation that never overshoots.</summary>
        public Quaternion TurnedTowards(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(q, target, Maths.Clamp01(share)));

        /// <summary>Euler angles with x from -90 to 90, and y and z from -180 to 180.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            var radians =
                MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
            return radians * Maths.RadiansToDegrees;
        }
    }
}
