/*
 * Moves an alarmed enemy towards the machine or aims it there. Acts 001 to 003 are plain gated
 * steps, while 008, 009 and 013 keep their state in locals that their registered steps share and
 * that outlive a single alarm. A charge takes its heading from the alarm event, an orbit passes
 * from Dash to TryOrbit with its bearing in _RelayVariableFloat, and a strafing run cycles through
 * the three phases of StrafePhase.
 */
namespace Vell;

// What an alarmed enemy does to close in on the machine or to aim at it.
public partial class EnemyBase
{
    const float DashFactor = 5;
    const float OrbitRadius = 2;
    const float OrbitDegreesPerSecond = 100;
    const float OrbitSlack = 1;
    const float StrafeRadiansPerSecond = 10;
    const float StrafeRange = 3;

    /// <summary>The bearing of an orbiting enemy, seen from the machine.</summary>
    float _RelayVariableFloat;

    enum StrafePhase
    {
        Approach,
        Pass,
        Turn,
    }

    /// <summary>Parts that aim by themselves, such as a tank's turret.</summary>
    public IReadOnlyList<Transform> _RotateObjects { get; set; } = [];

    float BankDegrees => Id is >= EnumEnemyId.Comanche_01 and <= EnumEnemyId.Comanche_03 ? 90 : -45;

    void TriggerAct001()
    {
        EveryStep(() => IsTriggerAction && _IsAttack, StandToAttack);
        EveryStep(() => IsTriggerAction && !_IsAttack, () => Walk(ToPlayer.Flat, Speed));
    }

    void TriggerAct002() => EveryStep(() => IsTriggerAction && !_IsAttack, LookAtPlayer);

    void TriggerAct003()
    {
        EveryStep(() => IsTriggerAction, AimParts);

        void AimParts()
        {
            for (var i = 0; i < _RotateObjects.Count; i++)
                _RotateObjects[i].LookAlong(ToPlayer.Flat);
        }
    }

    void TriggerAct008()
    {
        var isCharging = false;
        Listen(TriggerOnEvent, SetOff);
        EveryStep(() => isCharging && IsTriggerAction, Charge);

        void SetOff(Vector3 target)
        {
            isCharging = true;
            Transform.LookAlong((target - Transform.Position).Flat);
            PlayMoveAnimation();
        }

        void Charge()
        {
            Advance(Speed);
            if (CheckWallHitToForward(WallProbeDistance))
                IsTrigger = false;
        }
    }

    void TriggerAct009()
    {
        var (isDashing, isOrbiting) = (false, false);
        Listen(TriggerOnEvent.Where(_ => _IsUpdate && !isOrbiting), _ => isDashing = true);
        EveryStep(() => _IsUpdate && isDashing, Dash);
        AfterEveryFrame(() => _IsUpdate && isOrbiting, () => isOrbiting = TryOrbit());

        void Dash()
        {
            Walk(ToPlayer.Flat, Speed * DashFactor);
            if (ToPlayer.LengthSquared() >= OrbitRadius * OrbitRadius)
                return;
            (isDashing, isOrbiting) = (false, true);
            _Collider?.IsTrigger = true;
            // Starts the orbit at the enemy's own bearing, so the first target lies close by. From
            // another bearing it could lie almost 4 away, and TryOrbit would give up at once.
            _RelayVariableFloat = (-ToPlayer).Yaw;
            // The orbit places the body; left over, the dash would carry it off through the walls.
            Halt();
        }
    }

    void TriggerAct013()
    {
        var phase = StrafePhase.Approach;
        EveryStep(() => IsTriggerAction && phase == StrafePhase.Approach, Approach);
        EveryStep(() => IsTriggerAction && phase == StrafePhase.Pass, Pass);
        EveryStep(() => IsTriggerAction && phase == StrafePhase.Turn, Bank);

        void Approach()
        {
            HomeOnPlayer(StrafeRadiansPerSecond);
            Advance(Speed);
            if (ToPlayer.Flat.Length() <= StrafeRange)
                phase = StrafePhase.Pass;
        }

        void Pass()
        {
            Advance(Speed);
            if (ToPlayer.Length() >= StrafeRange)
                phase = StrafePhase.Turn;
        }

        void Bank()
        {
            // Goes only the PhysicsDelta share of the way to a heading that turns along with the
            // body, so the bank keeps on instead of settling: about 1 radian per second for 90
            // degrees, and about 0.7 the other way for -45.
            Transform.LookAlong(Vector3.Lerp(Forward, Heading(BankDegrees) * Forward, Time.PhysicsDelta));
            Advance(Speed / 2);
            if (SeesPlayer(Eye, 0, Forward, Physics.Unlimited, checkWall: false))
                phase = StrafePhase.Approach;
        }
    }

    bool TryOrbit()
    {
        // Unscaled time keeps the pace in slow motion, so a pause with scale 0 has to be caught
        // here.
        if (Time.Scale > 0)
            _RelayVariableFloat = MathX.Repeat(_RelayVariableFloat + OrbitDegreesPerSecond * Time.UnscaledDelta, 360);
        var middle = PlayerPosition with { Y = Transform.Position.Y };
        var target = middle + Heading(_RelayVariableFloat) * Vector3.Forward * OrbitRadius;
        // The enemy's own move along the circle is small, about 0.06 per frame at 60 frames a
        // second, so a gap of 1 mostly means that the machine has jumped away.
        if (Vector3.Distance(Transform.Position, target) >= OrbitSlack)
            return false;

        // Has to come before the move: once the body is at the target, no direction is left to
        // look in.
        Transform.LookAt(target);
        Transform.Position = target;
        PlayMoveAnimationUnlessAttacking();
        return true;
    }
}
