namespace Vell;

/// <summary>The controller of a tower run: it sets the run up, spawns the machine and leads from floor to floor.</summary>
public partial class GameMain : DisposeBase
{
    public const string MachineFolder = "Model/Player/";

    [Inject]
    MapGenerator _MapGenerator = null!;

    [Inject]
    MapStartWindow _MapStartWindow = null!;

    [Inject]
    SeManager _SeManager = null!;

    [Inject]
    BgmManager _BgmManager = null!;

    [Inject]
    FreeSePlayer _FreeSePlayer = null!;

    [Inject]
    AttackButtonArea _AttackButtonArea = null!;

    [Inject]
    PlayerController _PlayerController = null!;

    [Inject]
    JoyStickInputManager _Input = null!;

    [Inject]
    ChangeParameterMessage _ChangeMessage = null!;

    [Inject]
    CheckBoostWindow _CheckBoostWindow = null!;

    [Inject]
    BossHpBar _BossHpBar = null!;

    [Inject]
    CaptureManager _CaptureManager = null!;

    [Inject]
    List<BlinkImage> _BlinkImages = null!;

    readonly GameData _GameData = GameData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();
    readonly SaveData _SaveData = SaveData.GetInstance();
    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();

    readonly Subject<SceneObject> PlayerLoaded = new();
    readonly Subject<SceneObject> _MapStartEvent = new();
    readonly Subject<bool> _MapClearEvent = new();
    readonly Subject<int> _MapReStartEvent = new();
    readonly Subject<bool> _JumpEvent = new();

    SceneObject? _PlayerObject;
    PlayerBase? _PlayerBase;
    MobileBumpedDiffuse[] _PlayerFlashs = [];
    ParticleSystem _StartParticle = null!;
    ParticleSystem _GoalParticle = null!;

    /// <summary>The machine's object, once, when it has been spawned.</summary>
    public Observable<SceneObject> PlayerLoadedEvent => PlayerLoaded;

    /// <summary>The machine's object, whenever it appears on a floor.</summary>
    public Observable<SceneObject> MapStartEvent => _MapStartEvent;

    /// <summary>The machine leaves a floor: by the goal, a bumper or the elevator.</summary>
    public Observable<bool> MapClearEvent => _MapClearEvent;

    /// <summary>The floor on which a run continues after a game over.</summary>
    public Observable<int> MapReStartEvent => _MapReStartEvent;

    public Observable<bool> JumpEvent => _JumpEvent;

    /// <summary>The machine took damage; true when it came from an attack.</summary>
    public Subject<bool> DamageEvent { get; } = new();

    public Subject<bool> BigDamageEvent { get; } = new();
    public Subject<bool> BossBattleStartEvent { get; } = new();
    public Subject<bool> GoHomeEvent { get; } = new();

    /// <summary>The boss of the floor, written by the boss when it starts.</summary>
    public EnumEnemyId BossId { get; set; }

    /// <summary>The machine stands on a floor that has begun and has not been left.</summary>
    public bool IsFloorUnderWay => _MapStartFlag && !_HasLeftFloor;

    /// <summary>
    /// The machine has been taken off its floor: by the goal or a ride, until the next floor begins, or thrown into the
    /// air, until it lands.
    /// </summary>
    public bool HasLeftFloor => _HasLeftFloor || _IsThrown;

    /// <summary>Nothing more may take the machine off its floor: something already has, or the machine is wrecked.</summary>
    bool IsPastTaking => HasLeftFloor || _PlayerBase is { IsWrecked: true };

    /// <summary>
    /// The run record. The controller holds on to it because a run ends some frames before its scene does, and the
    /// HUD goes on reading until then.
    /// </summary>
    public CaptureTowerSaveData Run { get; private set; } = null!;

    bool IsMainTower => Run.TowerMode == EnumTowerMode.Main;
    bool IsTimeAttack => Run.TowerMode == EnumTowerMode.Minutes;
    bool IsTutorial => Run.TowerMode == EnumTowerMode.Tutorial;
    bool IsTestTower => Run.TowerMode == EnumTowerMode.TestTower;

    Vector3 MachinePosition
    {
        get => _PlayerObject?.Transform.Position ?? Vector3.Zero;
        set => _PlayerObject?.Transform.Position = value;
    }

    /// <summary>The machine; absent before the first frame.</summary>
    public PlayerBase? GetPlayer() => _PlayerBase;

    public void AddScore(int points) => _TowerData.Data?.Score += points;

    public void AddDestroy(EnumEnemyId id)
    {
        if (_TowerData.Data is not null)
            _TowerData.AddDestroy(id);
    }

    public void AddSilver(int silver)
    {
        _TowerData.Data?.Silver += silver;
        ShowNotice<GetSilverIcon>(GetSilver).DispStart(silver);
    }

    protected override void OnCreate()
    {
        Time.Scale = 0;
        InitData();
        _StartParticle = _StartEffectPrefab.Instantiate().Require<ParticleManager>().Particle;
        _GoalParticle = _GoalEffectPrefab.Instantiate().Require<ParticleManager>().Particle;
        SetUpHud();
        EntryEventStream();
        EntryUpdateStream();
        EntryLateUpdateStream();
        if (IsTimeAttack)
            StartSequence(MinutesMapLoadSound());
        if (IsTutorial)
            SetUpTutorialHud();
    }

    protected override void OnStart()
    {
        SpawnMachine();
        SetWeaponData();
        if (IsMainTower)
            MainStart();
        else if (IsTimeAttack)
            MinutesStart();
        else if (IsTutorial)
            TutorialStart();
        else if (IsTestTower)
            TestTowerStart();
    }

    void SpawnMachine()
    {
        if (Resources.Load<Template>(MachineFolder + Run.Machine) is not { } machine)
            return;

        _PlayerObject = machine.Instantiate();
        _PlayerBase = _PlayerObject.Require<PlayerBase>();
        _PlayerFlashs = [.. _PlayerBase.PlayerFlashs];
        ResetFlashes();
        PlayerLoaded.OnNext(_PlayerObject);
    }

    void SetWeaponData()
    {
        foreach (var weapon in Run.InventoryTable.Keys.Where(RunInventory.IsWeapon))
            GetAmmo(weapon, start: true, num: 0);
        _AttackButtonArea.ChangeEquip(Run.EquipWeapon1, Run.EquipWeapon2);
    }

    void Equip(EnumItemId first, EnumItemId second)
    {
        Run.EquipWeapon1 = first;
        Run.EquipWeapon2 = second;
        _AttackButtonArea.ChangeEquip(first, second);
    }

    void ResetFlashes()
    {
        foreach (var flash in _PlayerFlashs)
            flash.Init();
    }

    /// <summary>Puts the machine where a floor starts, hidden until the start sequence shows it.</summary>
    void HideMachineAt(Vector3 position)
    {
        MachinePosition = position;
        _PlayerObject?.SetActive(false);
    }
}
