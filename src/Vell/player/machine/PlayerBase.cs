/*
 * OnCreate gathers the components, reads the run record and the machine table, and then subscribes
 * to frames, physics steps and game events, which drive everything afterwards. Update refreshes
 * the state that depends on floor, captors and load, LateUpdate settles fuel, boost and the
 * thunder effect once the frame has run, and FixedUpdate moves the machine. Much of the state is
 * mirrored in the shared GameData, so other code can read it and, as with the boost, end it. A
 * kind of machine changes its behaviour by overriding the virtual methods.
 */
namespace Vell;

/// <summary>The player's machine. Its HP, which is also its fuel, is kept in the run record.</summary>
public partial class PlayerBase : DisposeBase
{
    public const string Motion_Idle = "Idle";
    public const string Motion_Move = "Move";

    const float GoalSightRadius = 5;
    const float BodyHeight = 0.5f;

    [Inject]
    GameMain _GameMain = null!;

    [Inject(Optional = true)]
    PlayerController? _PlayerController = null;

    [Inject]
    MapGenerator _MapGenerator = null!;

    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    readonly MachineData _MachineData = MachineData.GetInstance();
    readonly GameData _GameData = GameData.GetInstance();
    readonly List<Collider> _Nearby = [];

    protected RigidBody _Rigidbody = null!;
    Collider _Collider = null!;
    AnimationManager _AnimationManager = null!;
    AudioSource _AudioSource = null!;
    CameraImpulseSource _ImpulseSource = null!;

    public required MachineFittings Fittings { get; init; }

    public EnumMachineType Machine => Fittings.MachineType;
    public Transform Muzzle => Fittings.Muzzle;
    public Transform MeatShieldPoint => Fittings.MeatShieldPoint;
    public IReadOnlyList<MobileBumpedDiffuse> PlayerFlashs => Fittings.ColorFlashs;

    /// <summary>The row of this kind in the machine table.</summary>
    public MachineDataInfo Stats { get; private set; } = MachineDataInfo.Zero;

    /// <summary>The run record, held on to because a run ends some frames before its scene does.</summary>
    protected CaptureTowerSaveData Run { get; private set; } = null!;

    /// <summary>Where attacks go: the trap room while the machine is in one, else the floor's map.</summary>
    public SceneObject? Field =>
        _MapGenerator.TrapRoomObject is { IsActive: true } room ? room : _MapGenerator.ActiveMapObject;

    /// <summary>Told of every shot; a kind may answer to it.</summary>
    public virtual void WeaponFire(EnumItemId id) { }

    /// <summary>
    /// The order matters: Run and Stats are filled before the values taken from them, and the
    /// streams are opened only when those values are in place, so no handler meets a half-built
    /// machine.
    /// </summary>
    protected override void OnCreate()
    {
        _Rigidbody = Owner.Require<RigidBody>();
        _Collider = Owner.Require<Collider>();
        _AnimationManager = Owner.GetInChildren<AnimationManager>()!;
        _AudioSource = Owner.Require<AudioSource>();
        _ImpulseSource = Owner.Require<CameraImpulseSource>();
        _DamageFloorEffect = _DamageFloorFactory.Create();

        // Without a current run a blank record stands in, so Run is not null after this line.
        Run = _TowerData.Data ?? new CaptureTowerSaveData();
        Stats = _MachineData[Machine];
        MaxHp = _MachineData.GetHP(Machine, LevelOf(EnumParameterType.Hp));
        Capacity = _MachineData.GetCapacity(Machine, LevelOf(EnumParameterType.Capacity));
        _WaterMove.Value = Stats.MoveWater;
        _AudioSource.Volume = SoundVolume.Effects;

        EntryUpdateStream();
        EntryLateUpdateStream();
        EntryFixedUpdateStream();
        EntryEventStream();
        CheckHoverModule();
        base.OnCreate();
    }

    protected virtual void EntryUpdateStream() => Listen(Frames, _ => Update());

    protected virtual void EntryLateUpdateStream() => Listen(AfterFrames, _ => LateUpdate());

    protected virtual void EntryFixedUpdateStream() => Listen(PhysicsSteps, _ => FixedUpdate());

    protected virtual void EntryEventStream()
    {
        Listen(Fittings.HitObject.TriggerEnters.Where(other => other.Owner.HasTag(Tags.Attack)), Hit);
        Listen(this.CollisionStays, EndSlideAgainst);
        // The first value is passed over, so only later changes act through this line; the state
        // at the start of a map is applied by the MapStartEvent line below.
        Listen(_WaterMove.Skip(1), LetWaterPass);
        if (_PlayerController is not null)
            Listen(_PlayerController.MoveEvent, CharacterMove);
        Listen(_GameMain.MapReStartEvent, _ => _IsCapture = _GameData.IsDeth = false);
        Listen(_GameMain.GoHomeEvent, _ => ShutDown());
        Listen(_GameMain.MapStartEvent.Where(_ => WaterMove), _ => LetWaterPass(true));
        Listen(_GameMain.JumpEvent, _ => _CaptureObjects.Clear());
        Listen(_BoostWindow.Boost, _ => StartBoost());
    }

    /// <summary>
    /// The wreck streams are held in fields of their own and not opened through Listen, so they
    /// have to be disposed here.
    /// </summary>
    protected override void OnDestroyFunction() => StopWreckSequence();

    void Update()
    {
        // While the stop window is shown the floor is not checked, and IsForceMove keeps its last
        // value.
        if (!_GameData.IsDispStopWindow)
        {
            CheckOnFloor();
            _GameData.IsForceMove = _OnMovingFloor || IsSliding;
        }
        // The flag is worked out afresh each frame, so the machine comes free as soon as no captor
        // in the list is alive.
        _IsCapture = _CaptureObjects.Exists(static captor => captor.IsAlive());
        _AnimationManager.CrossFade(_GameData.IsMove ? Motion_Move : Motion_Idle);
        PenaltyLevel = MachineRules.PenaltyOf(Run.Load(), Capacity);
        if (IsParalysis)
            Tremble();
        if (!IsWrecked)
            SoundEngine(Time.Scale > 0 && _Rigidbody.Velocity != Vector3.Zero);
        if (_IsPlayDamageFloorEffect)
            AdvanceDamageFloorEffect();
    }

    void LateUpdate()
    {
        if (_GameData.IsMovie)
            SoundEngine(false);
        // Each branch touches one flag only. HP above the limit clears IsFuelEmpty but leaves
        // IsDying set; that one is cleared by Repair or Wreck.
        if (Run.Hp > MachineRules.LastHp)
            IsFuelEmpty = false;
        else
            IsDying = true;
        // Here _IsBoost is the machine's own state and GameData.IsBoost the shared one; when the
        // shared flag drops first, the boost is wound up.
        if (_IsBoost && !_GameData.IsBoost)
            EndBoost();
        _ThunderObject?.Transform.Position = Transform.Position + Vector3.Up * BodyHeight;
    }

    void FixedUpdate()
    {
        Drive();
        _GameMain.ChangeDispGoalObject(!IsGoalNear());
        // Driving goes on in every physics step, but invincibility and afterimages stand still
        // while IsPlayerUpdate is off.
        if (_GameData.IsPlayerUpdate)
        {
            CountInvincibility();
            LeaveAfterimages();
        }
    }

    bool IsGoalNear()
    {
        // The list is a field so that a query made in every physics step need not allocate a new
        // one.
        Physics.OverlapSphere(Transform.Position, GoalSightRadius, into: _Nearby);
        return _Nearby.Exists(static other => other.Owner.HasTag(Tags.GoalPosition));
    }

    void SoundEngine(bool isRunning)
    {
        // Update calls this each frame, so Play is guarded by IsPlaying; without that the sound
        // would start over every frame.
        if (!isRunning)
            _AudioSource.Stop();
        else if (!_AudioSource.IsPlaying)
            _AudioSource.Play();
    }

    void ShakeCamera() =>
        _ImpulseSource.GenerateImpulse(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));

    void ShutDown()
    {
        DisposeItems.ForEach(subscription => subscription.Dispose());
        DisposeItems.Clear();
        // With the subscriptions gone, Update no longer runs to silence the engine, so it is done
        // here.
        SoundEngine(false);
    }
}
