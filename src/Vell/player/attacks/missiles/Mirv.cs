namespace Vell;

/// <summary>A carrier that flies a short way overhead, releases its warheads and drops its empty hull.</summary>
public sealed class Mirv : AttackBase
{
    const float FlightHeight = 2.5f;
    const float ReleaseDistance = 3;

    public required IReadOnlyList<MirvWarhead> Warheads { get; init; }
    public required SceneObject BaseVernier { get; init; }
    public required RigidBody BaseUnitRigidbody { get; init; }

    public bool IsIgnition { get; private set; }

    protected override void AwakeFunction()
    {
        _StartPosition = _PrevPos = _Rigidbody.Position = Transform.Position with { Y = FlightHeight };
        MoveUnless(() => IsIgnition, Carry);
        AfterFrameWhen(() => IsIgnition && AreGone(Warheads), End);
    }

    protected override void OnStart()
    {
        foreach (var warhead in Warheads)
            warhead.ArmLike(this);
    }

    void Carry()
    {
        Fly();
        if (!HasFlown(ReleaseDistance))
            return;

        IsIgnition = true;
        Halt();
        foreach (var warhead in Warheads.Where(warhead => !warhead.HasEnded))
            warhead.Ignition();
        BaseVernier.SetActive(false);
        (BaseUnitRigidbody.UseGravity, BaseUnitRigidbody.IsKinematic) = (true, false);

        // Nothing is left up here to be hit, and a hit would take the warheads with it.
        Owner.Get<Collider>()?.Enabled = false;
    }
}
