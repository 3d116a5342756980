/*
 * Moves the dragon through two flights, each a chain of phases kept in its own enum. Both rise,
 * chase the machine until it is near, come down and rest; the attack flight adds a spell of fire
 * from the air, while the pursuit drops one palsy shot and lands. The State methods register a
 * rule per phase, and a rule's action moves the flight to the next. The two flights share _Climb,
 * _ClimbTimer and _RestTimer, so they must not overlap.
 */
namespace Vell;

// The dragon's two flights: one to rain fire on the machine, one to pursue it when it keeps away.
public partial class Wyvern
{
    public const int AirFireStartFrame = 10;
    public const int AirFireEndFrame = 100;

    protected const string Motion_Takeoff = "Takeoff";
    protected const string Motion_Landing = "Landing";
    protected const string Motion_FlyIdle = "FlyIdle";

    const float AutoAttackInterval = .1f;
    const float RestMaxTime = 5;
    const float AfarFlyRestMaxTime = 3;
    const float CrushRadius = 2;

    protected bool _IsAfarFly;

    readonly ActTimer _ClimbTimer = new();
    readonly ActTimer _AutoAttackTimer = new();
    readonly ActTimer _RestTimer = new();
    EnumFlySequence _FlySequence;
    EnumAfarFlySequence _AfarFlySequence;

    /// <summary>The rise or the descent under way.</summary>
    (Vector3 From, Vector3 To, float Seconds) _Climb;
    bool _IsAutoAttack;

    public enum EnumFlySequence
    {
        Takeoff,
        Flying,
        Attack,
        Landing,
        Rest,
    }

    public enum EnumAfarFlySequence
    {
        Takeoff,
        Flying,
        Landing,
        Rest,
    }

    protected void StartFlySequence()
    {
        (_IsAfarFly, _AfarFlySequence) = (true, EnumAfarFlySequence.Takeoff);
        TakeOff();
    }

    protected void LockUpDown(bool isLocked) => Lock(isLocked ? BodyLocks.Grounded : BodyLocks.Rotation);

    /// <summary>
    /// Clearing _IsAutoAttack matters when an earlier flight was broken off while firing, as its
    /// closing step may not have run.
    /// </summary>
    void StartAttackFlight()
    {
        (_IsFly, _IsAutoAttack, _FlySequence) = (true, false, EnumFlySequence.Takeoff);
        TakeOff();
    }

    void StateAttackFlight()
    {
        // The condition does the work: Rise moves the dragon one step, and the action runs on the
        // step where it answers true. The phase test must stand first, or Rise would also run in
        // the other phases.
        During(() => Is(EnumFlySequence.Takeoff) && Rise(), () => _FlySequence = EnumFlySequence.Flying);
        During(() => Is(EnumFlySequence.Flying) && Chase(), Hover);
        Every(
            AutoAttackInterval,
            _AutoAttackTimer,
            () => Is(EnumFlySequence.Attack) && _IsAutoAttack,
            () => FireSpread(_AttackPosition.Rotation)
        );
        During(() => Is(EnumFlySequence.Landing) && Descend(), () => _FlySequence = EnumFlySequence.Rest);
        Every(RestMaxTime, _RestTimer, () => Is(EnumFlySequence.Rest), () => _IsFly = false);

        bool Is(EnumFlySequence phase) => IsFighting && _IsFly && _FlySequence == phase;
    }

    void StatePursuitFlight()
    {
        During(() => Is(EnumAfarFlySequence.Takeoff) && Rise(), () => _AfarFlySequence = EnumAfarFlySequence.Flying);
        During(() => Is(EnumAfarFlySequence.Flying) && Chase(), Pounce);
        During(() => Is(EnumAfarFlySequence.Landing) && Descend(), () => _AfarFlySequence = EnumAfarFlySequence.Rest);
        Every(AfarFlyRestMaxTime, _RestTimer, () => Is(EnumAfarFlySequence.Rest), () => _IsAfarFly = false);

        bool Is(EnumAfarFlySequence phase) => IsFighting && _IsAfarFly && _AfarFlySequence == phase;
    }

    void Hover()
    {
        // Leaving Flying at once keeps the rule from calling Hover again on the next step.
        _FlySequence = EnumFlySequence.Attack;
        AttackSequence(
            Motion_Attack2,
            Frame(AirFireStartFrame),
            Frame(AirFireEndFrame),
            () => _IsAutoAttack = true,
            () => _IsAutoAttack = false,
            () =>
            {
                (_IsAttack, _FlySequence) = (false, EnumFlySequence.Landing);
                BeginDescent();
            }
        );
    }

    void Pounce()
    {
        FirePalsy(_AfarPalsyAttackPrefab, PlayerPosition);
        _AfarFlySequence = EnumAfarFlySequence.Landing;
        BeginDescent();
    }

    void TakeOff()
    {
        // The body must be free to move up before the climb begins; Descend locks it again.
        LockUpDown(false);
        BeginClimb(Motion_Takeoff, Transform.Position + Vector3.Up * FlyingHeight);
    }

    void BeginDescent()
    {
        BeginClimb(Motion_Landing, Transform.Position.Flat);
        // Reads _Climb.To, so it has to follow BeginClimb; before it, the walls around the
        // previous target would be broken.
        CheckObstacleLandingPoint();
    }

    void CheckObstacleLandingPoint() => BreakObstacles(_Climb.To, CrushRadius);

    void BeginClimb(string motion, Vector3 to)
    {
        _ClimbTimer.Reset();
        // The start is taken from where the dragon is now, and the motion's own length sets how
        // long the phase lasts.
        _Climb = (Transform.Position, to, CrossFade(motion));
        Owner.Get<AudioSource>()?.PlayOneShot(Sounds.Flap);
    }

    // Each of these runs one step of its phase, and answers whether the phase is over.

    bool Rise() => Climb(then: Motion_FlyIdle);

    bool Descend()
    {
        if (!Climb(then: Motion_Idle))
            return false;
        // Climb's last step returns without moving the dragon, so it is set exactly on the floor
        // before its height is locked.
        Transform.Position = Transform.Position.Flat;
        LockUpDown(true);
        // The rest timer serves both flights and must not bring time over from an earlier rest.
        _RestTimer.Reset();
        return true;
    }

    bool Climb(string then)
    {
        Halt();
        if (_ClimbTimer.Reaches(_Climb.Seconds))
        {
            CrossFade(then);
            return true;
        }
        // The way is covered in one second, whatever the motion's length. With a motion of 2
        // seconds the dragon is there after 1 and waits out the rest.
        Transform.Position = Vector3.Slerp(_Climb.From, _Climb.To, MathF.Min(_ClimbTimer.Seconds, 1));
        return false;
    }

    bool Chase()
    {
        var hasArrived = IsPlayerWithin(NearRange);
        // Turning comes before moving, so that the advance goes towards where the machine is now.
        FacePlayer();
        Advance(hasArrived ? 0 : Speed);
        return hasArrived;
    }
}
