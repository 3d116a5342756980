namespace Vell.Engine;

/// <summary>
/// Moves its object by a lasting velocity and keeps its solid colliders out of others. Contacts push a body without
/// friction or bounce and never spin it.
/// </summary>
public sealed class RigidBody : Component, ISlotted
{
    Vector3? _destination;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; }

    /// <summary>A kinematic body ignores velocity and pushes; it goes only where it is put.</summary>
    public bool IsKinematic { get; set; }

    public BodyLocks Locks { get; set; }

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Setting it teleports the body: nothing on the way is met.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => (Transform.Position, _destination) = (value, null);
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>How far it has moved in the current step.</summary>
    internal Vector3 Motion { get; private set; }

    /// <summary>What other bodies have pushed it by in the current step, yet to be travelled.</summary>
    internal Vector3 Shove { get; set; }

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Its solid shapes, gathered anew for each step.</summary>
    internal List<PlacedShape> Solids { get; } = [];

    /// <summary>1 on each axis it can move along, else 0.</summary>
    internal Vector3 FreeAxes => IsKinematic ? Vector3.Zero : Unlocked(BodyLocks.X, BodyLocks.Y, BodyLocks.Z);

    internal bool IsPushable => !IsKinematic && (Locks & BodyLocks.Position) != BodyLocks.Position;

    /// <summary>Travels to a place in the next step, meeting what lies on the way.</summary>
    public void MovePosition(Vector3 position) => _destination = position;

    public void MoveRotation(Quaternion rotation) => Rotation = rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += VelocityChange(force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += VelocityChange(torque, mode);

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable() => Physics.World.Remove(this);

    /// <summary>Applies gravity, drag and spin, and tells how far the body wants to go in this step.</summary>
    internal Vector3 Advance(float seconds)
    {
        var travel = _destination - Position ?? Vector3.Zero;
        _destination = null;
        if (IsKinematic)
            return travel;

        if (UseGravity)
            Velocity += Physics.Gravity * seconds;
        Velocity *= FreeAxes * MathF.Max(0, 1 - Drag * seconds);

        // A direction made from a zero vector is not a number, and would lose the body for good.
        if (!float.IsFinite(Velocity.LengthSquared()))
            Velocity = Vector3.Zero;
        Spin(seconds);
        return travel + Velocity * seconds;
    }

    internal void Move(Vector3 offset)
    {
        if (offset == Vector3.Zero)
            return;
        Motion += offset;
        Transform.Position += offset;
    }

    internal void EndStep()
    {
        Motion = Shove = Vector3.Zero;
        Solids.Clear();
    }

    void Spin(float seconds)
    {
        if (AngularVelocity == Vector3.Zero)
            return;

        AngularVelocity *= Unlocked(BodyLocks.Pitch, BodyLocks.Yaw, BodyLocks.Roll);
        var rate = AngularVelocity.Length();
        if (rate > 0)
            Rotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(AngularVelocity / rate, rate * seconds) * Rotation
            );
    }

    Vector3 Unlocked(BodyLocks x, BodyLocks y, BodyLocks z) =>
        new((Locks & x) == 0 ? 1 : 0, (Locks & y) == 0 ? 1 : 0, (Locks & z) == 0 ? 1 : 0);

    Vector3 VelocityChange(Vector3 amount, ForceMode mode) =>
        mode switch
        {
            _ when IsKinematic => Vector3.Zero,
            ForceMode.Force => amount * Time.PhysicsDelta / Mass,
            ForceMode.Acceleration => amount * Time.PhysicsDelta,
            ForceMode.Impulse => amount / Mass,
            _ => amount,
        };
}
