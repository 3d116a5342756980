/*
 * Carries the bird through a leap that lands beside the machine. JumpSequence frees the body and
 * starts a stream that calls RunJump each step; RunJump crouches, flies by way of a high centre
 * point, comes down and finally calls Land. The landing point is drawn when the crouch is over,
 * not when the leap begins. NoteLanding, called from the collision stream, tells RunJump through
 * _IsLanding that the floor was touched.
 */
namespace Vell;

// The bird's leap to the machine's side.
public sealed partial class MetalOstrich
{
    const string Motion_JumpStart = "JumpStart";
    const string Motion_JumpEnd = "JumpEnd";
    const float JumpLandingTime = 1;
    const float JumpHeight = 5;
    const float GroundHeight = .1f;
    const float LandingDistance = 2;
    const float LandingClearance = 1.5f;

    /// <summary>A wall in the way can keep the bird from its landing point for good.</summary>
    const float LongestJumpPhase = 4;

    readonly ActTimer _JumpTimer = new();
    IDisposable? _JumpStream;
    EnumJumpSequence _JumpSequence;
    Vector3 _LandingPoint;
    Vector3 _JumpCenterPoint;
    float _JumpSpeed;
    bool _IsJump;
    bool _IsLanding;

    public enum EnumJumpSequence
    {
        Start,
        Stay,
        End,
    }

    /// <summary>Marks the floor where the bird will come down.</summary>
    public required Template LandingMark { get; init; }

    void JumpSequence()
    {
        (_IsJump, _IsLanding, _JumpSequence) = (true, false, EnumJumpSequence.Start);
        // The flight moves the bird up and down, so the grounded lock has to give way until Land
        // puts it back.
        Lock(BodyLocks.Rotation);
        _JumpTimer.Reset();
        var crouchSeconds = CrossFade(Motion_JumpStart);
        Replace(ref _JumpStream, StepsWhile(() => IsFighting && _IsJump, () => RunJump(crouchSeconds)));
    }

    void RunJump(float crouchSeconds)
    {
        // Position is set directly during the leap, so leftover velocity must not add to it.
        Halt();
        var seconds = _JumpTimer.Seconds;
        _JumpTimer.Tick();
        // The first matching case wins, so the tests that end a phase stand above those that fly.
        // The default serves both the later part of Stay and an End that has not yet touched down.
        switch (_JumpSequence)
        {
            case EnumJumpSequence.Start:
                if (seconds >= crouchSeconds)
                    ColLandingPoint();
                break;
            case EnumJumpSequence.Stay when seconds >= JumpLandingTime && Transform.Position.Y <= GroundHeight:
                _JumpSequence = EnumJumpSequence.End;
                _JumpTimer.Reset();
                CrossFade(Motion_JumpEnd);
                break;
            case EnumJumpSequence.End
                when _IsLanding || Vector3.Distance(Transform.Position, _LandingPoint) <= GroundHeight:
            case not EnumJumpSequence.Start when seconds >= LongestJumpPhase:
                Land();
                break;
            case EnumJumpSequence.Stay when _JumpTimer.Seconds < JumpLandingTime:
                FlyTowards(_JumpCenterPoint);
                break;
            default:
                FlyTowards(_LandingPoint);
                break;
        }
    }

    void ColLandingPoint()
    {
        // Each draw takes a new direction, two units from where the machine stands at that moment.
        _LandingPoint = OpenFloor.Find(
            () => PlayerPosition + Vector3.Forward.Yawed(RandomYaw()) * LandingDistance,
            LandingClearance,
            Transform.Position.Flat
        );
        Jump();
    }

    void Jump()
    {
        var way = _LandingPoint - Transform.Position;
        _JumpSequence = EnumJumpSequence.Stay;
        // The centre lies halfway along the way and five units above it. For a landing point 8
        // units ahead on level ground, that is 4 ahead and 5 up.
        _JumpCenterPoint = Transform.Position + way / 2 + Vector3.Up * JumpHeight;
        // Length is used as units per second: 8 units of way give a speed of 8, so a straight
        // flight would take one second.
        _JumpSpeed = way.Length();
        Transform.LookAlong(way.Flat);
        // Kept in _ChargeEffect so that DestroyChargeEffect in Land takes the mark away.
        _ChargeEffect = LandingMark.Instantiate(_LandingPoint, Quaternion.Identity, Owner.Parent);
    }

    void FlyTowards(Vector3 point) =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, _JumpSpeed * Time.PhysicsDelta);

    /// <summary>
    /// Once noted, a touch stays noted until the leap is over, even if it came before the End
    /// phase. The crouch is left out because the bird is still standing on the floor then.
    /// </summary>
    void NoteLanding(Collision touch) =>
        _IsLanding |=
            IsFighting
            && _IsJump
            && _JumpSequence != EnumJumpSequence.Start
            && touch.Other.Owner.Tag.Contains(Tags.Floor);

    void Land()
    {
        StopJump();
        DestroyChargeEffect();
        // The bird may end the leap slightly above the floor or held up by a wall; it is set down
        // before the lock fixes its height.
        Transform.Position = Transform.Position.Flat;
        Lock(BodyLocks.Grounded);
    }

    void StopJump()
    {
        Stop(ref _JumpStream);
        _IsJump = _IsLanding = false;
    }
}
