namespace Vell;

/// <summary>
/// What every enemy carries: its numbers from the enemy table, the gate that says whether it may act, its hits and its
/// death. Its behaviour is four acts, which its row picks from the library in <c>acts/</c>.
/// </summary>
public partial class EnemyBase : DisposeBase
{
    protected const string Motion_Idle = "Idle";
    protected const string Motion_Move = "Move";
    protected const string Motion_Attack1 = "Attack1";
    protected const string Motion_Attack2 = "Attack2";

    protected readonly GameData _GameData = GameData.GetInstance();
    protected readonly EnemyMaster _EnemyMaster = EnemyMaster.GetInstance();
    protected readonly SystemData _SystemData = SystemData.GetInstance();
    protected readonly WeaponDatas _WeaponDatas = WeaponDatas.GetInstance();

    [Inject(Optional = true)]
    protected GameMain? _GameMain;

    [Inject(Optional = true)]
    protected PlayerBase? _PlayerBase;

    protected FloorManager? _FloorManager;
    protected ISendDestroyToGenerator? _Generator;
    protected RigidBody? _Rigidbody;
    protected Collider? _Collider;
    protected AnimationManager? _AnimationManager;

    protected EnumEnemyId _Id;
    protected int _Floor;
    protected int _Power;
    protected int _Score;
    protected int _Silver;
    protected float _MaxHp;
    protected float _BackupMaxHp;
    protected float _Hp;
    protected float _SearchRange;
    protected Resist AttackResist;

    /// <summary>The verdict of the update gate: the enemy may act in this frame.</summary>
    protected bool _IsUpdate = true;
    protected bool _IsAttack;
    protected bool _IsStop;
    protected bool _IsEntryAlgorithmStart;

    float _Speed;

    /// <summary>The muzzle. An enemy without one fires from its own place.</summary>
    public Transform _AttackPosition
    {
        get => field ?? Transform;
        set;
    }

    public EnumEnemyId Id => _Id;
    public float Hp => _Hp;
    public float MaxHp => _MaxHp;

    public float Speed
    {
        get => _Speed > 0 ? _Speed : 1;
        set => _Speed = value;
    }

    public bool IsDestroy { get; protected set; }
    public bool IsKnockBack { get; set; }

    /// <summary>The alarm, and the only link between the four acts. Each rise raises <see cref="TriggerOnEvent"/>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            var rises = value && !field;
            field = value;
            if (rises)
                TriggerOnEvent.OnNext(PlayerPosition);
        }
    }

    /// <summary>Carries the place of the machine at the moment of the alarm.</summary>
    public Subject<Vector3> TriggerOnEvent { get; } = new();
    public Subject<bool> HitFunctionEnd { get; } = new();
    public Subject<float> DamageEvent { get; } = new();
    public Subject<bool> Deth { get; } = new();

    /// <summary>The death, as passed on by the acts that watch for it.</summary>
    public Subject<bool> DethTrigger { get; } = new();

    protected bool IsNormalAction => _IsUpdate && !IsKnockBack && !IsTrigger;
    protected bool IsTriggerAction => _IsUpdate && !IsKnockBack && IsTrigger;
    protected bool IsAttackAction => _IsUpdate && !IsKnockBack && !_IsAttack && !_IsGravity;
    protected bool IsTriggerAttack => IsAttackAction && IsTrigger;

    /// <summary>A melee kind rushes at the machine as part of its strike, and then the strike, not an act, drives the body.</summary>
    protected virtual bool IsLunging => false;

    /// <summary>Called by whoever made the enemy, before its first frame.</summary>
    /// <param name="entryAlgorithmStart">Act at once instead of waiting for the floor to start.</param>
    public virtual void InitData(
        EnumEnemyId id,
        int floor,
        FloorManager? manager,
        ISendDestroyToGenerator? generator,
        bool entryAlgorithmStart
    )
    {
        (_Id, _Floor, _FloorManager, _Generator) = (id, floor, manager, generator);
        _IsEntryAlgorithmStart = entryAlgorithmStart;
        _BackupMaxHp = _MaxHp = _Hp = _EnemyMaster.GetHp(id, floor);
        _Power = _EnemyMaster.GetAttack(id, floor);
        _Speed = _EnemyMaster.GetSpeed(id);
        _Score = _EnemyMaster.GetScore(id, floor);
        _Silver = _EnemyMaster.GetSilver(id, floor);

        // The enemy of a floor that is still hidden has not been created yet.
        _Rigidbody ??= Owner.Get<RigidBody>();
        if (_EnemyMaster.GetWeight(id) is var weight and > 0)
            _Rigidbody?.Mass = weight;
    }

    /// <summary>The floor is put back to its start after a continue.</summary>
    public virtual void MapReset() => Owner.Destroy();

    protected override void OnCreate()
    {
        _Rigidbody = Owner.Get<RigidBody>();
        _Collider = Owner.Get<Collider>();
        _AnimationManager = Owner.Get<AnimationManager>();

        SettingCanvas();
        CreateDropItemList();
        SubscribeStandingRules();
        ShadowSetting();
        Listen(DebugHitEvent, _ => StartSequence(DebugHit()));
        base.OnCreate();
    }

    protected override void OnStart()
    {
        AttackResist = _EnemyMaster.GetAttackResist(Id);
        _SearchRange = _EnemyMaster.GetSearchRange(Id) is var range and > 0 ? range : _DebugSearchRange;
        if (IsHallucination)
            SetHallucination();
        else
            LoadWeaponObject(Id);
        if (_IsEntryAlgorithmStart)
            SelectAlgorithm();
        base.OnStart();
    }

    /// <summary>A kind's own first frame. Kinds that replace it without calling it feel no gravitation.</summary>
    protected override void StartFunction() => EveryStep(FallTowardsGravitation);

    protected override void OnDestroyFunction()
    {
        DisposeAttackStreams();
        HideWarning();
        _Generator?.SpawnDestroy(this);
    }

    /// <summary>Makes a new object an enemy like this one: same id and floor, and an illusion if this is one.</summary>
    protected T Enlist<T>(SceneObject kin, ISendDestroyToGenerator? generator = null, bool actsAtOnce = true)
        where T : EnemyBase
    {
        var enemy = kin.Require<T>();
        enemy.InitData(Id, _Floor, _FloorManager, generator, actsAtOnce);
        enemy.IsHallucination = IsHallucination;
        return enemy;
    }
}
