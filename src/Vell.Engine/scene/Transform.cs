namespace Vell.Engine;

/// <summary>Where a scene object stands, relative to its parent and in the world.</summary>
public sealed class Transform
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;

    Matrix4x4 _matrix;
    Quaternion _rotation;
    Vector3 _scale;
    int _version;
    bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The world pose has changed for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh._matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree, ignoring any skew.</summary>
    public Vector3 WorldScale => Fresh._scale;

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh._matrix;

    /// <summary>Differs from an earlier reading whenever the world pose has been changed since.</summary>
    public int Version => Fresh._version;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    Transform Fresh => _isStale ? Recompute() : this;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A world point in local terms; the origin when a scale of zero leaves no answer.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>Faces along a direction; a zero direction keeps the rotation.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction);
    }

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    internal void Invalidate()
    {
        // The children of a stale transform are stale already.
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    Transform Recompute()
    {
        _matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
            _matrix = Matrix4x4.CreateScale(_localScale) * _matrix;
        _matrix.Translation = _localPosition;
        (_rotation, _scale) = (_localRotation, _localScale);
        if (Parent?.Fresh is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _rotation;
            _scale *= parent._scale;
        }
        _version++;
        _isStale = false;
        return this;
    }
}
