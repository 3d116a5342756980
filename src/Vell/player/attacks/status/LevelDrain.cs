namespace Vell;

/// <summary>A shot that takes levels from one of the machine's parameters.</summary>
public sealed class LevelDrain : AttackBase
{
    /// <summary>After a hit it stays, unseen, for its sound to play out.</summary>
    const float LingerSeconds = 1.5f;

    static readonly EnumParameterType[] Drainable =
    [
        .. Enum.GetValues<EnumParameterType>().Except([EnumParameterType.All]),
    ];

    [Inject(Optional = true)]
    readonly PlayerBase? _PlayerBase = null;

    bool _HasDrained;

    public required AudioSource _LevelDrainSe { get; init; }
    public required ParticleSystem _ParticleSystem { get; init; }

    /// <summary>The levels that a hit takes.</summary>
    public int Down { get; set; } = 1;

    public override void ObjectDestroy(EnumObjectDestroyCall call)
    {
        if (call != EnumObjectDestroyCall.Player)
            base.ObjectDestroy(call);
        else if (!_HasDrained && !HasEnded)
            Drain();
    }

    protected override void AwakeFunction()
    {
        base.AwakeFunction();
        _LevelDrainSe.Volume = SoundVolume.Effects;
    }

    void Drain()
    {
        _HasDrained = true;
        if (_PlayerBase?.LevelDrain(EnemyId, Lottery.DetermineFromList(Drainable), Down) == true)
            _LevelDrainSe.Play();
        _ParticleSystem.Stop(clear: true);
        Owner.Require<Collider>().Enabled = false;
        Listen(Observable.Timer(TimeSpan.FromSeconds(LingerSeconds), Time.World), _ => End());
    }
}
