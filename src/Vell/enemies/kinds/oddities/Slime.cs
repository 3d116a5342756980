namespace Vell;

/// <summary>An enemy that climbs on to the machine when squeezed against a wall, and rides until a hit flings it off.</summary>
public sealed class Slime : EnemyBase
{
    const float FlingSpeed = 35;
    const float FlingPitch = -45;
    const float FlingSpin = 10;
    const float FlingDistance = 20;

    /// <summary>Below this the fling would be too slow ever to end.</summary>
    const float ShortestBlow = 0.01f;

    bool _IsContactWall;
    bool _IsContactPlayer;

    bool IsSeatFree => _PlayerBase is { MeatShieldPoint.Owner.Children.Count: 0 };

    /// <summary>Leaves the fight for good and sits on the machine.</summary>
    public void RideOn()
    {
        if (_PlayerBase is null)
            return;
        DisposeAllStream();
        _Collider?.Enabled = false;
        Transform.Rotation = _PlayerBase.Transform.Rotation;
        Transform.Position = _PlayerBase.MeatShieldPoint.Position;
        Owner.SetParent(_PlayerBase.MeatShieldPoint.Owner);
        Halt();
        _Rigidbody?.RemoveFromOwner();
        _Rigidbody = null;
        ShowGauge(false);

        // The rules that would show it and run its clips have just ended.
        ShowBody(true);
        _AnimationManager?.ChangePlaySpeed(1);
        PlayIdleAnimation();
    }

    /// <param name="direction">From the attack to the machine.</param>
    public void BreakMeatShield(Vector3 direction, Transform? parent)
    {
        Owner.SetParent(parent?.Owner);
        StartSequence(SmashBlow(direction));
    }

    /// <summary>From here on it neither acts nor dies, and its spawner counts it as gone.</summary>
    public void DisposeAllStream()
    {
        DisposeItems.ForEach(item => item.Dispose());
        base.OnDestroyFunction();
        (IsDestroy, Enabled) = (true, false);
    }

    protected override void AwakeFunction()
    {
        Listen(this.CollisionEnters, collision => NoteContact(collision, true));
        Listen(this.CollisionExits, collision => NoteContact(collision, false));
        AfterEveryFrame(() => _IsContactWall && _IsContactPlayer && IsSeatFree && !IsDestroy, RideOn);
    }

    void NoteContact(Collision collision, bool isTouching)
    {
        if (collision.Other.Owner.HasTag(Tags.Wall))
            _IsContactWall = isTouching;
        else if (collision.Other.Owner.HasTag(Tags.Player))
            _IsContactPlayer = isTouching;
    }

    Steps SmashBlow(Vector3 direction)
    {
        var start = Transform.Position;
        var blow =
            direction.Flat.Length() >= ShortestBlow ? direction.Flat : -(_PlayerBase?.Transform ?? Transform).Forward;
        var spin = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
        _Rigidbody = Owner.Add(new RigidBody());
        _Rigidbody.AddTorque(spin * FlingSpin, ForceMode.VelocityChange);
        _Rigidbody.AddForce(Quaternion.Euler(FlingPitch, 0, 0) * blow * FlingSpeed, ForceMode.VelocityChange);
        yield return Wait.Until(() => Vector3.Distance(start, Transform.Position) >= FlingDistance);
        Owner.Destroy();
    }
}
