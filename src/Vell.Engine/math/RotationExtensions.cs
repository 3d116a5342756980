/*
 * Builds, compares and reads quaternions in degrees, converting to and from the radians of
 * System.Numerics. Euler and AngleAxis are the base on which LookRotation and FromTo build, and
 * RotateTowards measures with Angle. EulerAngles undoes Euler by way of a matrix.
 */
namespace Vell.Engine;

/// <summary>Rotations in degrees. Positive yaw (y) turns right; positive pitch (x) lowers the nose.</summary>
public static class RotationExtensions
{
    /// <summary>
    /// The sine of a pitch of about 89.7 degrees, past which yaw and roll turn about nearly the
    /// same axis.
    /// </summary>
    const float GimbalLockSine = 0.99999f;

    extension(Quaternion q)
    {
        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * MathX.DegToRad, x * MathX.DegToRad, z * MathX.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * MathX.DegToRad);

        /// <summary>The upright rotation that looks along a direction; the identity for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            forward.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.Euler(MathF.Atan2(-forward.Y, forward.Flat.Length()) * MathX.RadToDeg, forward.Yaw, 0f);

        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), VectorExtensions.AxisBetween(from, to));

        // A quaternion and its negative are the same rotation, hence the absolute value. Rounding
        // can lift the dot product above 1, where Acos gives NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * MathX.RadToDeg;

        // With 90 degrees to go and 30 allowed, it goes a third of the way. A maxDegrees of 0 or
        // more keeps equal rotations away from the division by zero.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(from, to, maxDegrees / angle)
                : to;

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                // Near straight up or down the usual elements are all close to 0, so roll is set
                // to 0 and yaw takes the whole turn: Euler(90, 30, 10) reads back as (90, 20, 0).
                var (yaw, roll) =
                    MathF.Abs(m.M32) < GimbalLockSine
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(WholeTurn(pitch), WholeTurn(yaw), WholeTurn(roll));
            }
        }
    }

    /// <summary>
    /// Repeat can round a tiny negative angle up to 360 itself, which the remainder turns into 0.
    /// </summary>
    static float WholeTurn(float radians) => MathX.Repeat(radians * MathX.RadToDeg, 360f) % 360f;
}
