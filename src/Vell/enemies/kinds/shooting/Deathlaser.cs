namespace Vell;

/// <summary>A turret with a long warning and a deadly beam. It never fires from where the player cannot see it.</summary>
public sealed class Deathlaser : EnemyBase
{
    readonly ActTimer _AttackTimer = new();
    bool _AttackFire;
    MeshRenderer? _Renderer;

    /// <summary>Seconds from the start of an attack to the beam.</summary>
    public required float _AttackIndicationTime { get; init; }

    /// <summary>Seconds from the start of an attack to its end.</summary>
    public required float _AttackEndTime { get; init; }

    protected override void AwakeFunction()
    {
        _Renderer = _MeshRenderers.FirstOrDefault() as MeshRenderer;
        EveryFrame(() => _IsAttack && !_AttackFire && _IsUpdate && _Renderer is { IsVisible: false }, CallOff);
    }

    /// <summary>Whatever attack its act asks for, it keeps its own times.</summary>
    protected override void AttackSequence(string motion, int waitFrame, Action? attack, Action? callback)
    {
        (_IsAttack, _AttackFire) = (true, false);
        _AttackTimer.Reset();
        LookAtPlayer();
        ShowWarningAtMuzzle(_AttackPosition.Owner);
        Replace(ref _AttackStream, StepsWhile(() => _IsUpdate && _IsAttack, Charge));
    }

    void Charge()
    {
        Lock(BodyLocks.All);
        _AttackTimer.Tick();
        if (_AttackTimer.Seconds < _AttackIndicationTime)
            return;
        if (!_AttackFire)
            Fire();
        else if (_AttackTimer.Seconds >= _AttackEndTime)
            (_IsAttack, IsTrigger) = (false, false);
    }

    void Fire()
    {
        _AttackFire = true;
        HideWarning();
        var muzzle = _AttackPosition;
        if (
            _AttackEffectPrefab?.Instantiate(muzzle.Position, muzzle.Rotation, muzzle.Owner).Get<AttackBase>() is
            { } beam
        )
            (beam.AttackPoint, beam.Range) = (_Power, _UseWeapon.Range);
    }

    void CallOff()
    {
        Stop(ref _AttackStream);
        (_IsAttack, IsTrigger) = (false, false);
        HideWarning();
    }
}
