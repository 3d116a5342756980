/*
 * Drives a rigid body along its heading on physics steps, and turns when a feeler meets a wall or
 * the body has hardly moved since the last check. ChangeDirection picks the next heading by
 * MoveType and starts Pause, which keeps Drive from running for one second. _WasDriven links the
 * two loops: the check after a frame runs only if a physics step has driven the wall since the
 * last one.
 */
namespace Vell;

/// <summary>A wall that slides until it meets an obstacle, then turns and pauses.</summary>
public sealed class MoveWall : DisposeBase
{
    const float FeelerLength = 0.55f;
    const float FeelerSpread = 0.45f;
    const float FeelerHeight = 0.5f;
    const float StuckDistance = 0.00001f;
    const float PauseSeconds = 1;

    RigidBody _Rigidbody = null!;
    EnumDirection _CurrentDirection = EnumDirection.North;
    Vector3 _PrevPosition;
    bool _IsWait;
    bool _WasDriven;

    public enum EnumMoveType
    {
        Type1, // back and forth
        Type2, // turns right
        Type3, // turns left
    }

    /// <summary>Relative to the wall's own axes: north is forward.</summary>
    public enum EnumDirection
    {
        North,
        East,
        South,
        West,
    }

    public required EnumMoveType MoveType { get; init; }
    public required float MoveSpeed { get; init; }

    Vector3 Heading =>
        _CurrentDirection switch
        {
            EnumDirection.North => Transform.Forward,
            EnumDirection.East => Transform.Right,
            EnumDirection.South => -Transform.Forward,
            _ => -Transform.Right,
        };

    public void ChangeDirection()
    {
        // Type2 steps from West to (3 + 1) % 4 = 0, North, and Type3 from North to (0 + 3) % 4 =
        // 3, West. Adding 3 instead of taking away 1 keeps the remainder from going negative.
        _CurrentDirection = MoveType switch
        {
            EnumMoveType.Type1 => _CurrentDirection == EnumDirection.North ? EnumDirection.South : EnumDirection.North,
            EnumMoveType.Type2 => (EnumDirection)(((int)_CurrentDirection + 1) % 4),
            _ => (EnumDirection)(((int)_CurrentDirection + 3) % 4),
        };
        // Drive sets this before it tests the feelers. Clearing it here stops TurnIfStuck from
        // turning the wall a second time for the same obstacle.
        _WasDriven = false;
        StartSequence(Pause());
    }

    protected override void OnCreate()
    {
        _Rigidbody = Owner.Require<RigidBody>();
        Listen(PhysicsSteps.Where(_ => !_IsWait), _ => Drive());
        Listen(AfterFrames.Where(_ => _WasDriven), _ => TurnIfStuck());
    }

    // Hiding the floor for a trap room ends the pause's sequence.
    protected override void OnDisable() => _IsWait = false;

    void Drive()
    {
        _Rigidbody.Velocity = Heading * MoveSpeed;
        _WasDriven = true;

        var isNorthOrSouth = _CurrentDirection is EnumDirection.North or EnumDirection.South;
        var spread = (isNorthOrSouth ? Vector3.UnitX : Vector3.UnitZ) * FeelerSpread;
        if (FeelsWall(Vector3.Zero) || FeelsWall(-spread) || FeelsWall(spread))
            ChangeDirection();
    }

    bool FeelsWall(Vector3 offset)
    {
        var origin = Transform.Position + offset + Vector3.UnitY * FeelerHeight;
        // The ray may strike the wall's own collider, which must not count as an obstacle.
        return Physics.Raycast(origin, Heading, out var hit, FeelerLength, Physics.Mask(Layers.Wall))
            && hit.Object != Owner;
    }

    void TurnIfStuck()
    {
        // Several frames can pass between two physics steps. Without this flag, a frame with no
        // step would find the position unchanged and take the wall for stuck.
        _WasDriven = false;
        if (Vector3.Distance(Transform.Position, _PrevPosition) < StuckDistance)
            ChangeDirection();
        _PrevPosition = Transform.Position;
    }

    Steps Pause()
    {
        _IsWait = true;
        yield return Wait.Seconds(PauseSeconds);
        _IsWait = false;
    }
}
