namespace Vell.Engine;

/// <summary>A camera's optics. The half height is measured at a distance of one, or anywhere when orthographic.</summary>
public readonly record struct Lens(bool IsOrthographic, float HalfHeight, float Near, float Far)
{
    public static Lens Perspective(float verticalDegrees, float near, float far) =>
        new(false, MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2), near, far);
}

/// <summary>What a camera sees at one moment: the mapping between the world and y-up pixels.</summary>
public readonly struct View
{
    readonly Vector2 _half;
    readonly Vector2 _sideSlant;

    public View(Vector3 position, Quaternion rotation, Lens lens, Vector2 pixels)
    {
        (Position, Lens, Pixels) = (position, lens, pixels);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        _half = new Vector2(pixels.X / pixels.Y, 1) * lens.HalfHeight;
        _sideSlant = lens.IsOrthographic ? Vector2.One : Vector2.SquareRoot(_half * _half + Vector2.One);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Lens Lens { get; }
    public Vector2 Pixels { get; }

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * (
            Lens.IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * _half.X, 2 * _half.Y, Lens.Near, Lens.Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(
                    2 * _half.X * Lens.Near,
                    2 * _half.Y * Lens.Near,
                    Lens.Near,
                    Lens.Far
                )
        );

    /// <summary>The eye in homogeneous form: a point, or for an orthographic view a direction.</summary>
    internal Vector4 Eye => Lens.IsOrthographic ? new Vector4(-Forward, 0) : new Vector4(Position, 1);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The height of the whole picture, in world units, at a point's depth.</summary>
    public float HeightAt(Vector3 point) => 2 * HalfSizeAt(DepthOf(point)).Y;

    /// <summary>A face's area times its plane's distance from the eye, when it covers one pixel at this depth.</summary>
    internal float PixelVolumeAt(float depth)
    {
        var side = 2 * HalfSizeAt(depth).Y / Pixels.Y;
        return side * side * (Lens.IsOrthographic ? 1 : depth);
    }

    public Vector3 TowardsEye(Vector3 point) => Lens.IsOrthographic ? -Forward : Directions.Unit(Position - point);

    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var reach = HalfSizeAt(local.Z) + radius * _sideSlant;
        return MathF.Abs(local.X) <= reach.X
            && MathF.Abs(local.Y) <= reach.Y
            && local.Z + radius >= Lens.Near
            && local.Z - radius <= Lens.Far;
    }

    /// <summary>The pixel of a point, with its depth in z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = ToLocal(point);
        var share = local.Z == 0 && !Lens.IsOrthographic ? Vector2.Zero : local.AsVector2() / HalfSizeAt(local.Z);
        return new Vector3((share + Vector2.One) / 2 * Pixels, local.Z);
    }

    public Vector3 ToWorld(Vector2 pixel, float depth)
    {
        var offset = (pixel / Pixels * 2 - Vector2.One) * HalfSizeAt(depth);
        return Position + Right * offset.X + Up * offset.Y + Forward * depth;
    }

    Vector2 HalfSizeAt(float depth) => Lens.IsOrthographic ? _half : _half * depth;

    Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
