namespace Vell;

// The ways in which acts and kinds turn and drive the body.
public partial class EnemyBase
{
    protected EnumMoveDirection _MoveDirection;

    /// <summary>Directions on the map, up being +z.</summary>
    public enum EnumMoveDirection
    {
        Up,
        Down,
        Left,
        Right,
        UpLeft,
        UpRight,
        DownLeft,
        DownRight,
    }

    protected Vector3 Forward => Transform.Forward;

    protected Vector3 Velocity
    {
        get => _Rigidbody?.Velocity ?? Vector3.Zero;
        set => _Rigidbody?.Velocity = value;
    }

    protected static Vector3 ColMoveDirectionVector(EnumMoveDirection direction) =>
        direction switch
        {
            EnumMoveDirection.Up => new(0, 0, 1),
            EnumMoveDirection.Down => new(0, 0, -1),
            EnumMoveDirection.Left => new(-1, 0, 0),
            EnumMoveDirection.Right => new(1, 0, 0),
            EnumMoveDirection.UpLeft => new(-1, 0, 1),
            EnumMoveDirection.UpRight => new(1, 0, 1),
            EnumMoveDirection.DownLeft => new(-1, 0, -1),
            EnumMoveDirection.DownRight => new(1, 0, -1),
            _ => Vector3.Zero,
        };

    protected static float RandomYaw() => Rng.Range(0f, 360f);

    protected void NormalMove(EnumMoveDirection direction) => Walk(ColMoveDirectionVector(direction), Speed);

    protected void Halt() => Velocity = Vector3.Zero;

    /// <summary>What an act does to the body while its enemy attacks. A rush belongs to the strike.</summary>
    void StandToAttack()
    {
        if (!IsLunging)
            Halt();
    }

    protected void Advance(float speed) => Velocity = Forward * speed;

    /// <summary>Turns at once and goes that way, in the move motion. A negative speed goes backwards.</summary>
    protected void Walk(Vector3 direction, float speed)
    {
        Transform.LookAlong(direction);
        Advance(speed);
        PlayMoveAnimation();
    }

    /// <summary>Turns to the machine and stays level.</summary>
    protected void FacePlayer() => Transform.LookAlong(ToPlayer.Flat);

    /// <summary>Turns to the machine, tilting if it is higher or lower.</summary>
    protected void LookAtPlayer() => Transform.LookAlong(ToPlayer);

    /// <summary>One physics step of a gradual turn to the machine.</summary>
    protected void HomeOnPlayer(float radiansPerSecond) =>
        Transform.LookAlong(Vector3.RotateTowards(Forward, ToPlayer.Flat, radiansPerSecond * Time.PhysicsDelta));

    protected void Lock(BodyLocks axes) => _Rigidbody?.Locks = axes;
}
