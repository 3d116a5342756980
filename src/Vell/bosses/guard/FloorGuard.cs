namespace Vell;

/// <summary>
/// The knight that holds the goal of a floor ending in 5. At each interval of its row in the logic table it draws its
/// next move by weight; enough hits bring it to its knees.
/// </summary>
public partial class FloorGuard : EnemyBase, ISendDestroyToGenerator
{
    const float SlashKnockBack = 25;
    const float TackleKnockBack = 50;
    const float GuardedDamageDivisor = 10;

    [Inject(Optional = true)]
    protected FreeSePlayer? _FreeSePlayer;

    readonly PreparedDrops _DropItemObjects = new();
    CameraImpulseSource? _ImpulseSource;
    Vector3? _StartPosition;
    int _HitCount;

    public ProximityAttackBase _SlashAttack { get; set; } = null!;
    public ProximityAttackBase _TackleAttack { get; set; } = null!;
    public Template _FirearmPrefabA { get; set; } = null!;
    public Template _FirearmPrefabB { get; set; } = null!;
    public AudioClip? _DestroySe { get; set; }

    public override void MapReset()
    {
        Owner.SetActive(true);
        _Hp = _MaxHp;
        IsDestroy = IsKnockBack = false;
        _Collider?.Enabled = true;
        _AnimationManager?.Play(Motion_Idle);
        Halt();
        Transform.Position = _StartPosition ?? Transform.Position;
        Transform.LookAlong(Vector3.Back);
        AbandonLogic();
        _ChangeLogicTimer.Reset();
        RiseAgain();
    }

    protected override void AwakeFunction()
    {
        LoadLogicTableFile();
        _ImpulseSource = Owner.Get<CameraImpulseSource>();
        foreach (var box in new[] { _SlashAttack, _TackleAttack })
        {
            box.Disarm();
            OnPlayerTouched(box.Hit, () => box.IsEnabled = false);
        }
        StartSequence(DropItemLoadCoroutine());
    }

    protected override void StartFunction()
    {
        _StartPosition = Transform.Position;
        _Rigidbody?.Mass = Combat.ImmovableMass;
        _SlashAttack.Load(_Power, SlashKnockBack);
        _TackleAttack.Load(_Power, TackleKnockBack);
        EntryLogic();
    }

    protected virtual Steps DropItemLoadCoroutine() =>
        _DropItemObjects.Prepare(_ItemFactory, Owner.Parent, DropTables.OfGuard());

    /// <summary>Every contact counts towards a down, even a ricochet.</summary>
    protected override void Hit(Collider collider)
    {
        base.Hit(collider);
        if (++_HitCount != _LogicRow.DownCount)
            return;
        AbandonLogic();
        _LogicType = EnumLogicType.Down;
    }

    protected override void Damage(AttackBase attack) =>
        _Hp -= _IsGuard ? attack.AttackPoint / GuardedDamageDivisor : attack.AttackPoint;

    /// <summary>A fallen guard is only hidden, so that a continue can bring it back.</summary>
    protected override void CheckDestroy()
    {
        if (!IsDueToDie)
            return;
        BeginDying();
        CountKill();
        AbandonLogic();
        Explosion();
        DropDrawing();
        Owner.SetActive(false);
    }

    protected override void Explosion()
    {
        _FreeSePlayer?.PlayOnShot(_DestroySe);
        _ImpulseSource?.Jolt();
        base.Explosion();
    }

    /// <summary>Only the last guard of a floor drops anything.</summary>
    protected override void DropDrawing()
    {
        if (_FloorManager?.CheckFloorGuardDropItem(this) == true)
            _DropItemObjects.ScatterAround(Transform.Position);
    }

    protected override void KnockBack(SceneObject attack) { }

    protected override void SelectAlgorithm() { }

    protected override void SettingCanvas() { }
}
