namespace Vell.Engine;

/// <summary>One painted solid of a model. Its modifiers apply in the order in which they are called.</summary>
public sealed class Shape
{
    List<Vector3[]> _copies;
    Vector3 _centre;

    internal Shape(Paint paint, List<Vector3> corners, Vector3 at)
    {
        Paint = paint;
        _copies =
        [
            [.. corners],
        ];
        Move(at);
    }

    internal Paint Paint { get; }

    internal IReadOnlyList<Vector3[]> Copies => _copies;

    public Shape Move(Triple offset)
    {
        _centre += offset;
        return Deform(point => point + offset.Value);
    }

    /// <summary>Turns the shape about its own place. Positive x dips the nose, positive y turns right, positive z rolls left.</summary>
    public Shape Turn(double x = 0, double y = 0, double z = 0) => TurnAbout(_centre, (x, y, z));

    public Shape TurnAbout(Triple pivot, Triple angles)
    {
        var rotation = Quaternion.Euler(angles);
        Vector3 Turned(Vector3 point) => pivot.Value + Vector3.Transform(point - pivot.Value, rotation);
        _centre = Turned(_centre);
        return Deform(Turned);
    }

    /// <summary>Lays an upright shape down so that its top points along +z.</summary>
    public Shape Forward() => Turn(x: 90);

    /// <summary>Lays an upright shape down so that its top points along +x, like a wheel.</summary>
    public Shape Sideways() => Turn(z: -90);

    /// <summary>Narrows (or widens) the top to these fractions of the bottom's width and depth.</summary>
    public Shape Taper(double x, double? z = null) => Narrow(Vector3.UnitY, new((float)x, 1, (float)(z ?? x)));

    /// <summary>Narrows (or widens) the front to these fractions of the back's width and height.</summary>
    public Shape Nose(double x, double? y = null) => Narrow(Vector3.UnitZ, new((float)x, (float)(y ?? x), 1));

    public Shape Scale(Triple factors) => Deform(point => _centre + (point - _centre) * factors.Value);

    /// <summary>Adds the shape's reflection on the other side of x = 0.</summary>
    public Shape Mirror() => Multiply(2, (point, copy) => copy == 0 ? point : point with { X = -point.X });

    /// <summary>Makes <paramref name="count"/> of the shape in a row.</summary>
    public Shape Repeat(int count, Triple step) => Multiply(count, (point, copy) => point + step.Value * copy);

    /// <summary>Makes <paramref name="count"/> of the shape round an axis (upright unless given) through <paramref name="pivot"/>.</summary>
    public Shape Around(int count, Triple pivot = default, Triple? axis = null, double? stepDegrees = null)
    {
        var direction = Vector3.Normalize(axis?.Value ?? Vector3.UnitY);
        var step = float.DegreesToRadians((float)(stepDegrees ?? 360.0 / count));
        return Multiply(
            count,
            (point, copy) =>
                pivot.Value
                + Vector3.Transform(point - pivot.Value, Quaternion.CreateFromAxisAngle(direction, step * copy))
        );
    }

    Shape Narrow(Vector3 axis, Vector3 farEnd)
    {
        var heights = _copies.SelectMany(copy => copy).Select(point => Vector3.Dot(point, axis)).ToArray();
        var (low, span) = (heights.Min(), heights.Max() - heights.Min());
        return Deform(point =>
            _centre + (point - _centre) * Vector3.Lerp(Vector3.One, farEnd, (Vector3.Dot(point, axis) - low) / span)
        );
    }

    Shape Deform(Func<Vector3, Vector3> place) => Multiply(1, (point, _) => place(point));

    Shape Multiply(int count, Func<Vector3, int, Vector3> place)
    {
        _copies =
        [
            .. Enumerable
                .Range(0, count)
                .SelectMany(n => _copies.Select(copy => Array.ConvertAll(copy, point => place(point, n)))),
        ];
        return this;
    }
}
