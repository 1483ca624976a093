namespace Tarnwick.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b in a's own frame.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.DegreesToRadians, x * Mathf.DegreesToRadians, z * Mathf.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.DegreesToRadians);

        /// <summary>Turns z towards a direction, without roll.</summary>
        public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Math.Clamp(direction.Normalized.Y, -1, 1)), 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn; it is given as yaw.
                return level < 1e-4f
                    ? new Vector3(ToDegrees(pitch), ToDegrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(ToDegrees(pitch), ToDegrees(MathF.Atan2(m.M31, m.M33)), ToDegrees(MathF.Atan2(m.M12, m.M22)));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Mathf.RadiansToDegrees;
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-5f ? 0 : Mathf.Repeat(radians * Mathf.RadiansToDegrees, 360);
}
