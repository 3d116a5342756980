namespace Vell;

// The main tower: setting a floor up, and choosing the one that follows.
public partial class GameMain
{
    const float StartWindowSeconds = 0.75f;

    bool _FirstFloor = true;
    bool _IsBossFloor;

    void MainStart()
    {
        WatchStartWindowAndHp();

        if (Run.IsInterval)
            StartSequence(NormalTowerRestartIntervalCoroutine());
        else if (Run.IsBoss)
            StartSequence(BossFloorGenerateCoroutine(Run.Floor));
        else
            StartSequence(NormalFloorGenerateCoroutine(Run.Floor));
    }

    Steps NormalFloorGenerateCoroutine(int floor)
    {
        yield return Wait.For(Build(_MapGenerator.MapGenerateCoroutine(floor)));
        MapStart(floor);
        yield return Wait.For(NormalTowerStartCoroutine(null));
    }

    Steps BossFloorGenerateCoroutine(int floor)
    {
        yield return Wait.For(Build(_MapGenerator.BossMapGenerateCoroutine(floor, null)));
        BossMapStart();
        yield return Wait.For(NormalTowerStartCoroutine(DispBossWarning));
    }

    Steps NormalTowerRestartIntervalCoroutine()
    {
        _GameData.IsMoveFrieze = true;
        PrebuildNextMap();
        yield return Wait.For(Rest());
        yield return Wait.For(NextMapCoroutine());
    }

    void MapStart(int floor)
    {
        SaveRun();
        _IsBumperMoveFloor = false;
        _AttackButtonArea.ChangeTriggerLock(false);
        HideMachineAt(_MapGenerator.GetStartPos(floor));
        if (!TakeFirstFloor())
        {
            if (_IsBossFloor)
                _MapGenerator.BossMapDelete();
            else
                _MapGenerator.MapDelete(floor - 1);
        }
        _IsBossFloor = false;
        PrebuildNextMap();
    }

    void BossMapStart()
    {
        _IsBossFloor = true;
        Run.IsBoss = true;
        SaveRun();
        _AttackButtonArea.ChangeTriggerLock(true);
        HideMachineAt(_MapGenerator.GetStartPosBossMap(Run.Floor));
        _PlayerObject?.Transform.Rotation = Quaternion.Identity;
        if (!TakeFirstFloor())
            _MapGenerator.MapDelete(Run.Floor);
        PrebuildNextMap();
    }

    /// <summary>True once, for the first floor of the scene, which has no floor before it to clear away.</summary>
    bool TakeFirstFloor()
    {
        if (!_FirstFloor)
            return false;
        _FirstFloor = false;
        _GameData.IsMoveFrieze = true;
        return true;
    }

    bool IsBossNext => TowerFloors.EndsInBoss(Run.Floor) && !Run.IsBoss;

    void PrebuildNextMap()
    {
        if (IsBossNext)
            _MapGenerator.BossMapGenerate(Run.Floor, null);
        else if (Run.Floor < _FloorRange.Max)
            _MapGenerator.MapGenerate(Run.Floor + 1);
    }

    /// <summary>
    /// Until no map is being built: none may be shown or deleted beside a build. After a failed build the wait never
    /// ends, and the generator's error window leads out of the scene.
    /// </summary>
    Wait MapsReady => Wait.Until(() => !_MapGenerator.IsBuilding && !_MapGenerator.HasFailed);

    Steps Build(Steps map)
    {
        yield return Wait.For(map);
        yield return MapsReady;
    }

    Steps NextMapCoroutine()
    {
        // The record must not say that the rest is over until the next floor can follow in the same frame.
        yield return MapsReady;
        _MapGenerator.DeleteTrapRoom();
        Run.IsInterval = false;

        if (IsTimeAttack)
            yield return Wait.For(MinutesMapNextStartCoroutine());
        else if (IsMainTower)
        {
            if (!Run.IsBoss)
                RecordTraverseReward();
            yield return Wait.For(IsBossNext ? BossMapStartCoroutine() : NextNormalMapStartCoroutine());
        }
    }

    void RecordTraverseReward()
    {
        if (TraverseRewardData.GetInstance().Find(Run.Floor) is { } row)
            _TowerData.SetTraverseReward(row);
    }

    Steps NextNormalMapStartCoroutine()
    {
        LeaveBossFight();
        Run.Floor++;
        yield return Wait.Frame;
        MapStart(Run.Floor);
        yield return Wait.Frame;
        yield return Wait.For(CloseStartWindow());
    }

    Steps BossMapStartCoroutine()
    {
        Run.IsBoss = true;
        yield return Wait.Frame;
        BossMapStart();
        yield return Wait.Frame;
        yield return Wait.For(CloseStartWindow());
    }

    /// <summary>Leaves for any floor of the main tower, dropping the maps around the present one.</summary>
    Steps ChangeFloor(int floor)
    {
        int left = Run.Floor;
        LeaveBossFight();
        _GameData.DispStartWindow = true;
        Run.Floor = floor;
        yield return Wait.Frame;

        yield return MapsReady;
        _MapGenerator.MapDelete(left);
        _MapGenerator.MapDelete(left + 1);
        _MapGenerator.BossMapDelete();
        _MapGenerator.DeleteTrapRoom();
        yield return Wait.Frame;

        yield return Wait.For(Build(_MapGenerator.MapGenerateCoroutine(floor)));
        MapStart(floor);
        yield return Wait.Frame;
    }

    void LeaveBossFight()
    {
        Run.IsBoss = false;
        if (_BossHpBar.Owner.IsActiveSelf)
            _BossHpBar.DestroyBoss();
    }

    Steps CloseStartWindow()
    {
        yield return Wait.Seconds(StartWindowSeconds);
        if (IsTimeAttack)
            yield return Wait.For(MinutesMapStartCoroutine());
        else if (IsMainTower)
            yield return Wait.For(NormalTowerStartCoroutine(Run.IsBoss ? DispBossWarning : null));
    }
}
