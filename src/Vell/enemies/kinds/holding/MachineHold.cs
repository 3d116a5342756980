namespace Vell;

/// <summary>The grip of an enemy on the machine: the holder rides along with it and drains it.</summary>
public sealed class MachineHold : DisposeBase
{
    /// <summary>Of the machine's maximum HP, in every frame.</summary>
    public const float DamagePercent = 0.2f;

    /// <summary>The world runs this long by itself, so that the player sees what has happened.</summary>
    const float ForcedSeconds = 1;

    [Inject(Optional = true)]
    PlayerBase? _PlayerBase;

    Vector3 _PrevPlayerPosition;
    Sequence? _Forcing;

    public required RigidBody _Body { get; init; }
    public required Collider _Collider { get; init; }
    public required AudioSource _DrainSe { get; init; }

    public bool IsHolding { get; private set; }

    public void Seize()
    {
        if (_PlayerBase is null)
            return;
        IsHolding = true;
        _PlayerBase.AddCaptureObject(Owner);
        _PrevPlayerPosition = _PlayerBase.Transform.Position;
        _Body.Locks = BodyLocks.All;
        _DrainSe.Play();
        _Forcing?.Stop();
        _Forcing = StartSequence(ForceWorldTime());
    }

    /// <summary>One frame of the hold.</summary>
    public void Drain()
    {
        if (_PlayerBase is null)
            return;
        var machine = _PlayerBase.Transform.Position;
        _PlayerBase.Drain(DamagePercent);
        _Collider.IsTrigger = true;
        Transform.Position += machine - _PrevPlayerPosition;
        Transform.LookAt(machine);
        _PrevPlayerPosition = machine;
    }

    public void Release()
    {
        IsHolding = false;
        _Forcing?.Stop();
        _Collider.IsTrigger = false;
        _Body.Locks = BodyLocks.Grounded;
        _DrainSe.Stop();
    }

    protected override void OnCreate() => _DrainSe.Volume = SoundVolume.Effects;

    /// <summary>However the second ends, even with the holder's destruction, the world is let go again.</summary>
    static Steps ForceWorldTime()
    {
        var flags = GameData.GetInstance();
        try
        {
            for (var seconds = 0f; seconds < ForcedSeconds; seconds += Time.Delta)
            {
                flags.IsCompelUpdate = true;
                yield return Wait.Frame;
            }
        }
        finally
        {
            flags.IsCompelUpdate = false;
        }
    }
}
