/*
 * Runs the bird through up to four posts set around the machine. DashSequence starts the first
 * leg, ColDashPoint searches for open floor over several frames and plants a trigger post there,
 * and RunDash steers at it while firing. NoteDashTarget hears the touch, removes the post and
 * starts the next leg. _IsDash spans the whole run, while _DashTargetObject is null between posts,
 * which is when RunDash must not be called.
 */
namespace Vell;

// The bird's run round the machine, in four legs, firing all the way.
public sealed partial class MetalOstrich
{
    const float DashMaxTime = 3;
    const int DashLegs = 4;
    const float FarthestDashPoint = 3;
    const float DashPointStep = .5f;
    const float DashPointClearance = 1;

    readonly ActTimer _DashTimer = new();
    EnumDashSequence _DashSequence;
    SceneObject? _DashTargetObject;
    Sequence? _DashPointSearch;
    int _DashCount;
    bool _IsDash;

    /// <summary>The sides of the machine, a quarter turn apart, starting at +z.</summary>
    public enum EnumDashSequence
    {
        Forward,
        Right,
        Back,
        Left,
    }

    /// <summary>Where a dash goes first, by where the bird stands as seen from the machine.</summary>
    public static EnumDashSequence FirstLeg(Vector3 fromPlayer) =>
        (Vector3.Angle(fromPlayer, Vector3.Forward) * (fromPlayer.X > 0 ? -1 : 1)) switch
        {
            >= -45 and < 45 => EnumDashSequence.Right,
            >= 45 and < 135 => EnumDashSequence.Back,
            >= -135 and < -45 => EnumDashSequence.Forward,
            _ => EnumDashSequence.Left,
        };

    void DashSequence()
    {
        (_IsDash, _DashCount) = (true, 0);
        PlayMoveAnimation();
        ColDashDic(0);
    }

    void ColDashDic(int count)
    {
        // Later legs take the next side in enum order, with the remainder leading from Left (3)
        // back to Forward (0). This needs the enum values to stay 0 to 3.
        _DashSequence = count == 0 ? FirstLeg(-ToPlayer) : (EnumDashSequence)(((int)_DashSequence + 1) % DashLegs);
        _DashPointSearch = StartSequence(ColDashPoint());
    }

    /// <summary>Tries ever nearer to the machine, a spot a frame, and at last takes the machine's own.</summary>
    Steps ColDashPoint()
    {
        var side = Vector3.Forward.Yawed((int)_DashSequence * 360f / DashLegs);
        // Tries 3, 2.5 and so on down to .5, then stops at 0, where Spot is the machine's own
        // position. Spot reads the distance and the machine's position afresh at each call.
        var distance = FarthestDashPoint;
        for (; distance > 0 && !OpenFloor.IsAt(Spot(), DashPointClearance); distance -= DashPointStep)
            yield return Wait.Frame;

        var post = new CapsuleCollider
        {
            Height = 2,
            Radius = .01f,
            Center = Vector3.Up,
            IsTrigger = true,
        };
        _DashTargetObject = new SceneObject("DashTarget") { Tag = Tags.Trigger }
            .With(post)
            .Spawn(Owner.Parent);
        _DashTargetObject.Transform.Position = Spot();

        Vector3 Spot() => PlayerPosition + side * distance;
    }

    void RunDash()
    {
        LookAtPlayer();
        Velocity = (_DashTargetObject!.Transform.Position - Transform.Position).Normalized * Speed;
        if (_GatlingTimer.Reaches(GatlingInterval))
            FireAt(PlayerPosition, _Attack_Gatling, GatlingShot);
        // Three seconds without touching the post ends the whole dash, not just this leg.
        if (_DashTimer.Reaches(DashMaxTime))
            StopDash();
    }

    void NoteDashTarget(Collider touched)
    {
        // The owner check lets nothing but the current post count as an arrival.
        if (!IsFighting || !_IsDash || touched.Owner != _DashTargetObject)
            return;
        RemoveDashTarget();
        if (++_DashCount < DashLegs)
            ColDashDic(_DashCount);
        else
            _IsDash = false;
    }

    void StopDash()
    {
        _IsDash = false;
        // A search still waiting for its next frame would otherwise plant a post after the dash
        // has ended.
        _DashPointSearch?.Stop();
        RemoveDashTarget();
    }

    void RemoveDashTarget()
    {
        // Clearing the timer along with the post gives the next leg its own three seconds.
        _DashTimer.Reset();
        _DashTargetObject?.Destroy();
        _DashTargetObject = null;
    }
}
