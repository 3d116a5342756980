/*
 * Flies on each physics step, then feels for walls with short rays: SeekWall until the first
 * contact, FollowWall from then on. The first contact fixes the turning side, and later turns use
 * it through TurnDegrees. Separately, striking an enemy switches the collider off until Rearm
 * restores it.
 */
namespace Vell;

/// <summary>A shot that runs along the first wall it meets, around corners of either kind.</summary>
public sealed class Snake : AttackBase
{
    const float FeelerLength = .3f;
    const float DisarmedSeconds = 1;

    readonly List<RaycastHit> _Hits = [];
    bool _IsContactWall;
    bool _IsTurned;
    bool _IsActive;
    float _DisableTimer;
    EnumRotationDic _RotateDic;
    Collider _Collider = null!;

    /// <summary>Clockwise keeps the wall on its right.</summary>
    public enum EnumRotationDic
    {
        Clockwise,
        Reverse,
    }

    float TurnDegrees => _RotateDic == EnumRotationDic.Clockwise ? 90 : -90;

    protected override void AwakeFunction()
    {
        _Collider = Owner.Require<Collider>();
        EachStep(() =>
        {
            Fly();
            if (_IsContactWall)
                FollowWall();
            else
                SeekWall();
            Rearm();
        });
        Listen(
            this.TriggerEnters.Where(other => _IsActive && other.Owner.HasTag(Tags.Enemy)),
            _ => _Collider.Enabled = _IsActive = false
        );
    }

    void SeekWall()
    {
        if (FeelWall(Transform.Forward) is not { } wall)
            return;
        // Picks the side that bends the path least. Heading north-west into a wall to the north
        // gives plus 135 degrees, so it stays Clockwise and runs west with the wall on its right;
        // from the north-east the sign flips.
        if (Vector3.SignedAngle(wall.Normal, wall.Point - Transform.Position, Vector3.Up) < 0)
            _RotateDic = EnumRotationDic.Reverse;
        _IsContactWall = true;
        Transform.LookAlong(Yawed(wall.Normal, TurnDegrees));
    }

    void FollowWall()
    {
        var wallSide = Yawed(Transform.Forward, TurnDegrees);
        if (FeelWall(wallSide) is not null)
            _IsTurned = false;
        else if (!_IsTurned)
        {
            // The wall has fallen away at an outer corner, so it turns towards it once. _IsTurned
            // then lets it fly on until the wall is felt again; without it, each step would turn
            // it another quarter.
            Transform.LookAlong(wallSide);
            _IsTurned = true;
            return;
        }
        // An inner corner: running west, a wall ahead faces east, and a quarter turn from that
        // normal leads south.
        if (FeelWall(Transform.Forward) is { } wall)
            Transform.LookAlong(Yawed(wall.Normal, TurnDegrees));
    }

    RaycastHit? FeelWall(Vector3 direction)
    {
        foreach (var hit in Physics.RaycastAll(Transform.Position, direction, FeelerLength, into: _Hits))
        {
            if (hit.Object.Tag.Contains(Tags.Wall) || hit.Object.Tag.Contains(Tags.Gate))
                return hit;
        }
        return null;
    }

    void Rearm()
    {
        // The timer advances only while disarmed, which includes the first second of flight.
        if (_IsActive || (_DisableTimer += Time.PhysicsDelta) < DisarmedSeconds)
            return;
        _DisableTimer = 0;
        _Collider.Enabled = _IsActive = true;
    }
}
