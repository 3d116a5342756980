namespace Vell;

/// <summary>The floor of a boss: it hides the goal during the fight and stages the boss's fall.</summary>
public sealed class BossFloorManager : FloorManager
{
    [Inject]
    BgmManager _BgmManager = null!;

    [Inject]
    CameraController _Camera = null!;

    [Inject]
    PlayerController _PlayerController = null!;

    readonly GameData _GameData = GameData.GetInstance();
    readonly bool _IsLastFloor = CaptureTowerData.GetInstance().Data?.Floor == TowerFloors.Last;
    BossEnemyBase? _BossData;
    AudioClip? _ClearBgm;
    bool _IsBossDefeated;

    public SceneObject? ClearText { get; set; }

    /// <summary>The defeated boss publishes its own transform here.</summary>
    public Subject<Transform> BossDestroy { get; } = new();

    /// <summary>False while the boss fights.</summary>
    public bool GoalActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowGoal();
        }
    } = true;

    public void PlayOpenGoalSe() => PlayGoalSound();

    public override void DestroyEnemy() { }

    protected override void OnCreate()
    {
        Listen(_GameMain.MapReStartEvent, _ => GoalActive = true);
        // A boss that falls after the machine has left needs no fanfare, and its camera would keep the next floor.
        Listen( // A boss that falls after the machine has left needs no fanfare, and its camera would keep the next floor.
            BossDestroy.Where(_ => !_IsBossDefeated && _GameMain.IsFloorUnderWay),
            Celebrate
        );
        StartSequence(RunMusic.Load(_IsLastFloor ? RunMusic.TowerClear : RunMusic.BossClear, clip => _ClearBgm = clip));
    }

    // Other bosses may be slipped past while they sleep; the last must be beaten.
    void ShowGoal() => _GoalObject?.SetActive(GoalActive && (_IsBossDefeated || !_IsLastFloor));

    void Celebrate(Transform boss)
    {
        _IsBossDefeated = true;
        ShowGoal();
        _GameData.IsMoveFrieze = true;
        _PlayerController.OffAimMode(true);
        _Camera.MoveBossViewPosition(boss);
        ClearText?.SetActive(true);
        RemoveAssistEnemies();
        _BgmManager.Play(_ClearBgm, ReturnToMachine).AddTo(DisposeItems);
    }

    void RemoveAssistEnemies()
    {
        foreach (var child in Owner.Children.Where(child => child.Layer == Layers.Enemy).ToList())
        {
            switch (child.Get<EnemyBase>())
            {
                case BossEnemyBase boss:
                    _BossData = boss;
                    break;
                case { } enemy:
                    enemy.Destroy();
                    break;
                default:
                    child.Destroy();
                    break;
            }
        }
    }

    void ReturnToMachine()
    {
        _BossData?.Destroy();
        ClearText?.SetActive(false);
        Log.Info("Start Move Camera : Player Point.");
        _Camera.MovePlayerViewPosition(HandBackControl);
    }

    void HandBackControl()
    {
        // A machine that stood on the goal is taken as soon as it shows again, and the way to the next floor has begun:
        // freeing it now would stop world time in the middle of that.
        if (!_GameMain.IsFloorUnderWay)
            return;
        _GameData.IsMoveFrieze = false;
        _PlayerController.ChangeAimModeLock(false);
        PlayOpenGoalSe();
    }
}
