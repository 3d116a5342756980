namespace Vell.Engine;

/// <summary>Directions and zero-safe operations. The world is left-handed: +x right, +y up, +z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector without length.</summary>
        public Vector3 Normalized => v.Length() is var length and > MathX.Tiny ? v / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => v with { Y = 0f };

        /// <summary>The compass angle of the vector in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * MathX.RadToDeg;

        /// <summary>The unsigned angle between two vectors in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * MathX.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>Turns a vector towards another by at most an angle, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
        {
            var radians = MathF.Min(Vector3.Angle(current, target) * MathX.DegToRad, maxRadians);
            return Quaternion.CreateFromAxisAngle(AxisBetween(current, target), radians) * current;
        }

        /// <summary>Interpolates direction and length separately, with <paramref name="t"/> clamped to 0..1.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = MathX.Clamp01(t);
            if (from.Length() < MathX.Tiny || to.Length() < MathX.Tiny)
                return Vector3.Lerp(from, to, t);
            var turned = Vector3.RotateTowards(from.Normalized, to, Vector3.Angle(from, to) * MathX.DegToRad * t);
            return turned * MathX.Lerp(from.Length(), to.Length(), t);
        }
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector without length.</summary>
        public Vector2 Normalized => v.Length() is var length and > MathX.Tiny ? v / length : Vector2.Zero;
    }

    /// <summary>The axis that turns one vector into the other; as near to up as can be when they are parallel.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        var axis = Vector3.Cross(from, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
            axis = (Vector3.UnitY - from * from.Y).Normalized;
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }
}
