namespace Vell;

/// <summary>
/// What all bosses share: they sleep until disturbed, fight under the big HP bar, die in a chain of explosions, and go
/// back to sleep after a continue. A kind adds its rules of battle in <see cref="BeginFight"/>.
/// </summary>
public partial class BossEnemyBase : EnemyBase, ISendDestroyToGenerator
{
    const int DeepestHpCutPercent = 50;

    [Inject(Optional = true)]
    protected BossHpBar? _BossHpBar;

    protected readonly List<IDisposable> _BossStreams = [];
    protected bool _IsActive;
    protected Vector3 _StartPosition;

    readonly Subject<bool> _ActivateEvent = new();

    public BossFloorManager? BossManager { get; set; }

    /// <summary>True when the boss wakes, false when a continue puts it back to sleep.</summary>
    public Observable<bool> ActivateEvent => _ActivateEvent;

    public bool IsAwake => _IsActive;

    public virtual void ChangeActive(bool active)
    {
        _IsActive = active;
        _ActivateEvent.OnNext(active);
        if (_IsDebugMode)
            return;
        _BossHpBar?.Owner.SetActive(active);
        _BossHpBar?.InitData(this);
        BossManager?.GoalActive = !active;
        _GameMain?.BossBattleStartEvent.OnNext(active);
    }

    public override void ItemDamage(float point)
    {
        if (!_IsActive)
            ChangeActive(true);
        base.ItemDamage(point);
    }

    public override void DropHp(int percent) => CutHp(percent, DeepestHpCutPercent);

    public override void MapReset()
    {
        if (IsDestroy)
        {
            FinishDyingAtOnce();
            return;
        }
        StopFighting();
        _Hp = _MaxHp;
        _AnimationManager?.Play(Motion_Idle);
        Lock(BodyLocks.Grounded);
        Transform.Position = _StartPosition;
        Transform.LookAlong(Vector3.Back);
        ChangeActive(false);
        PrepareDrops();
        DismissAssists();
    }

    /// <summary>Runs the developer action of that name, if there is one.</summary>
    public bool ChangeDebugAction(string name)
    {
        var action = Array.Find(_DebugActionDatas, action => action.Name == name);
        action?.ActionData();
        return action is not null;
    }

    protected override void AwakeFunction()
    {
        _ImpulseSource = Owner.Get<CameraImpulseSource>();
        _StartPosition = Transform.Position;
        Listen(ActivateEvent.Where(active => active), _ => BeginFight());
        if (_IsDebugMode)
        {
            InitData(Enum.Parse<EnumEnemyId>(Owner.Name), floor: 1, null, null, false);
            return;
        }
        Listen(Deth, _ => AnnounceDeath());
        Listen(
            this.CollisionEnters.Where(touch => !_IsActive && touch.Other.Owner.HasTag(Tags.Wall)),
            _ => ChangeActive(true)
        );
        PrepareDrops();
        StartSequence(LoadAssistEnemyObject());
    }

    protected override void StartFunction()
    {
        _Rigidbody?.Mass = Combat.ImmovableMass;
        FacePlayer();
        if (_IsDebugMode)
        {
            ChangeActive(true);
            return;
        }
        BossManager = _FloorManager as BossFloorManager;
        _GameMain?.BossId = Id;
    }

    /// <summary>States the kind's rules of battle, each time the boss wakes.</summary>
    protected virtual void BeginFight() { }

    /// <summary>Ends every rule of battle and the attack under way. A kind adds whatever else it has running.</summary>
    protected virtual void StopFighting()
    {
        _BossStreams.ForEach(stream => stream.Dispose());
        _BossStreams.Clear();
        DisposeAttackStreams();
        DestroyChargeEffect();
        _FillAssistEnemyCoroutine?.Stop();
        _IsAttack = false;
        Halt();
        foreach (var box in Owner.GetAllInChildren<ProximityAttackBase>())
            box.Disarm();
    }

    /// <summary>The shot that wakes a boss does no harm, and flies on.</summary>
    protected override void Hit(Collider collider)
    {
        if (_IsActive)
            base.Hit(collider);
        else
            ChangeActive(true);
    }

    protected override void KnockBack(SceneObject attack) { }

    protected override void SelectAlgorithm() { }

    protected override bool CheckUpdate() => true;
}
