/*
 * Gives a calm enemy its movement. The NormalAct methods run once and, apart from the empty one,
 * register steps whose gates are asked again later, so a walk pauses under an alarm or an attack
 * as far as its gate says. Patrol and Roam are the shared walks: both keep the current direction
 * in _MoveDirection, and Roam keeps the length of its leg in _NormalActTimer. For a flyer, _IsFly
 * hands over from TakeOff to Roam.
 */
using static Vell.EnemyBase.EnumMoveDirection;

namespace Vell;

// What an enemy does while it is calm.
public partial class EnemyBase
{
    const float SpinDegreesPerSecond = 90;
    const float StandOffBand = 0.5f;
    const float TakeOffSpeed = 1;

    protected float _NormalActTimer;
    protected bool _IsFly;

    /// <summary>The height to which a flyer rises.</summary>
    public float _Altitude { get; set; }

    void NormalAct001() => Patrol(Up, Down);

    void NormalAct002() => Patrol(Left, Right);

    void NormalAct003() { }

    void NormalAct004() => Patrol(Up, Right, Down, Left);

    void NormalAct005() => Patrol(Up, Left, Down, Right);

    void NormalAct006() => Roam(() => IsNormalAction && !_IsAttack);

    void NormalAct007() =>
        EveryStep(
            () => _IsUpdate && !_IsAttack,
            () => Transform.Rotate(0, SpinDegreesPerSecond * Time.PhysicsDelta, 0)
        );

    void NormalAct008() => EveryStep(() => IsNormalAction, KeepDistance);

    void NormalAct009()
    {
        // The Y lock has to go first, or the body could not rise in TakeOff.
        if (_Rigidbody is { } body)
            body.Locks &= ~BodyLocks.Y;
        EveryStep(() => IsNormalAction && !_IsFly, TakeOff);
        Roam(() => IsNormalAction && _IsFly);
    }

    void NormalAct010() => EveryStep(() => IsNormalAction, () => Walk(ToPlayer, Speed));

    void NormalAct011()
    {
        var (sinceChange, age) = (new ActTimer(), new ActTimer());
        var (weave, changeTime, heading) = (1f, 1f, Heading(RandomYaw()));
        var (startHeight, previous) = (Transform.Position.Y, Transform.Position);

        EveryStep(() => IsNormalAction && sinceChange.Reaches(changeTime), ChangeCourse);
        Listen(
            this.CollisionEnters.Where(hit => hit.Other.Owner.HasTag(Tags.Wall)),
            _ => heading = Heading(RandomYaw())
        );
        EveryStep(() => IsNormalAction, Snake);

        void ChangeCourse() =>
            (weave, heading, changeTime) = (Rng.Range(1.5f, 5), Heading(RandomYaw()), Rng.Range(1f, 4));

        void Snake()
        {
            age.Tick();
            // The target lies sin(age) * weave to the side and age ahead, so the swing narrows as
            // age grows. With a weave of 2 that is 1.7 against 1 after one second, and -1.1
            // against 10 after ten.
            Transform.LookAt(
                previous + heading * new Vector3(MathF.Sin(age.Seconds) * weave, startHeight, age.Seconds)
            );
            Advance(Speed);
            previous = Transform.Position;
            PlayMoveAnimationUnlessAttacking();
        }
    }

    /// <summary>Starts along any of the directions, and takes the next one at each wall.</summary>
    void Patrol(params EnumMoveDirection[] round)
    {
        _MoveDirection = Lottery.DetermineFromList(round);
        EveryStep(() => IsNormalAction, Pace);

        void Pace()
        {
            // The wall test looks where the body faces, and an alarm or an attack may have turned it.
            Transform.LookAlong(ColMoveDirectionVector(_MoveDirection));
            // Wraps round: with four directions, index 3 leads to (3 + 1) % 4 = 0. A direction
            // that is not in the round gives -1 and so leads to index 0.
            if (CheckWallHitToForward(WallProbeDistance))
                _MoveDirection = round[(round.AsSpan().IndexOf(_MoveDirection) + 1) % round.Length];
            NormalMove(_MoveDirection);
        }
    }

    void Roam(Func<bool> gate)
    {
        var leg = new ActTimer();
        // Drawn before the rule is registered, so that Stroll does not start on a default
        // direction and a zero timer.
        DrawLeg();
        EveryStep(gate, Stroll);

        void Stroll()
        {
            NormalMove(_MoveDirection);
            if (leg.Reaches(_NormalActTimer))
                DrawLeg();
        }

        void DrawLeg()
        {
            _NormalActTimer = Rng.Range(1f, 3);
            _MoveDirection = (EnumMoveDirection)Rng.Range(0, (int)DownRight + 1);
        }
    }

    /// <summary>
    /// With a search range of 6 it walks in from 6 upwards, backs away below 5.5 and stands in
    /// between. Without that band it would flip between the two at each step.
    /// </summary>
    void KeepDistance()
    {
        var distance = ToPlayer.Length();
        if (_IsAttack)
            StandToAttack();
        else if (distance >= _SearchRange)
            Walk(ToPlayer, Speed);
        else if (distance < _SearchRange - StandOffBand)
            Walk(ToPlayer, -Speed);
        else
        {
            LookAtPlayer();
            Halt();
            PlayIdleAnimation();
        }
    }

    void TakeOff()
    {
        Velocity = Vector3.Up * TakeOffSpeed;
        if (Transform.Position.Y < _Altitude)
            return;
        // A step can overshoot, so the height is set exactly before the axes are locked. _IsFly
        // closes the gate of this step and opens that of Roam.
        Transform.Position = Transform.Position with { Y = _Altitude };
        _IsFly = true;
        Lock(BodyLocks.Grounded);
    }

    void PlayMoveAnimationUnlessAttacking()
    {
        if (!_IsAttack)
            PlayMoveAnimation();
    }
}
