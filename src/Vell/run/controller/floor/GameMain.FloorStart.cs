/*
 * Opens a floor whose map the generator already holds as active. NormalTowerStartCoroutine picks
 * the music by the kind of floor, then TowerStartCoroutine shows the floor as a wire frame,
 * reveals it, plays the arrival effect and hands over to BeginFloor. BeginFloor lifts the freezes
 * and the button lock that the way out of the last floor may have left.
 */
namespace Vell;

// The opening of a floor in every tower: its music, its reveal and the machine's arrival.
public partial class GameMain
{
    const float RevealSeconds = 0.5f;
    const float RevealOverlap = 0.66f;
    const int FloorBeforeFirstGuard = 4;

    bool _MapStartFlag;
    /// <summary>
    /// The name last asked for, without its folder. PlayStageMusic compares with it, so floors that
    /// share a track let it play on instead of starting it again.
    /// </summary>
    string _BgmName = "";
    AudioClip? _BossBattleBgm;

    FloorManager ActiveFloor => _MapGenerator.ActiveMapObject!.Require<FloorManager>();

    /// <param name="whenStarted">Takes over the job of letting the machine move.</param>
    Steps NormalTowerStartCoroutine(Action? whenStarted)
    {
        _BossBattleBgm = null;
        // A boss floor keeps the number of the ordinary floor before it, so the flag is asked
        // before any test of the number.
        if (Run.IsBoss)
        {
            // No item skips the last boss.
            if (Run.Floor == TowerFloors.Last && CheckPossessItem(EnumItemId.FloorUp))
                Run.InventoryTable[EnumItemId.FloorUp] = 0;
            yield return Wait.For(PlayMusic(RunMusic.BossFolder, RunMusic.BeforeBoss));
            yield return Wait.For(RunMusic.Load(RunMusic.BossBattle, clip => _BossBattleBgm = clip));
        }
        else if (TowerFloors.IsGuarded(Run.Floor))
            yield return Wait.For(PlayMusic(RunMusic.BossFolder, RunMusic.GuardBattle));
        else
            yield return Wait.For(PlayStageMusic(Run.Floor));

        yield return Wait.For(TowerStartCoroutine(whenStarted));
    }

    Steps PlayStageMusic(int floor)
    {
        string name = _MapGenerator.GetFloorBgmName(floor);
        if (name != _BgmName)
            yield return Wait.For(PlayMusic(RunMusic.StageFolder, name));
    }

    Steps PlayMusic(string folder, string name)
    {
        _BgmName = name;
        return RunMusic.Load(folder + name, PlayLooping);
    }

    void PlayLooping(AudioClip? music)
    {
        if (music is not null)
            _BgmManager.Play(music, true);
    }

    Steps TowerStartCoroutine(Action? whenStarted)
    {
        var floor = ActiveFloor;
        yield return Wait.Frame;
        yield return Wait.For(ShowAsWireFrame(floor));

        _Camera.MoveStartPosition();
        // The window raised for the change of floor drops only now, with the wire frame up and the
        // camera in place.
        _GameData.DispStartWindow = false;
        yield return Wait.Frame;

        _Camera.MapStartCamera();
        yield return Wait.For(floor.FloorStartCoroutine(RevealSeconds, RevealOverlap));
        // No frame passes between these two calls, so the wire frame gives way to the solid
        // meshes, hidden since ShowAsWireFrame, without a gap.
        floor.DeleteWireMehss();
        floor.ChangeMeshRenderingManager(true);
        _StartParticle.Transform.Position = MachinePosition;
        yield return Wait.Frame;

        _StartParticle.Play();
        yield return Wait.Seconds(_StartParticle.Duration);
        BeginFloor(whenStarted);
    }

    static Steps ShowAsWireFrame(FloorManager floor)
    {
        yield return Wait.For(floor.CreateWireMesh());
        floor.ChangeMeshRenderingManager(false);
        floor.DispWire();
        yield return Wait.Frame;
    }

    void BeginFloor(Action? whenStarted)
    {
        _MapStartFlag = true;
        // Lowered only at this point, so MoveFloor refuses another ride through the whole change
        // of floor.
        _HasLeftFloor = false;
        if (_PlayerObject is not null)
        {
            _PlayerObject.SetActive(true);
            _MapStartEvent.OnNext(_PlayerObject);
        }
        _DispTutorialSerifButton = true;
        _PlayerController.ChangeAimModeLock(false);
        LockButtons(false);
        if (IsMainTower)
        {
            CommonEvents.HelpEvents.TriggerEvent(
                Run.Floor == FloorBeforeFirstGuard ? EnumInGameHelpType.Floor4th : EnumInGameHelpType.InMainTower
            );
        }

        if (whenStarted is null)
            _GameData.IsMoveFrieze = false;
        else
            whenStarted();
        // The enemies are freed in either case; only the machine's release is left to whenStarted,
        // which is DispBossWarning on a boss floor.
        _GameData.IsEnemyFrieze = false;
        CommonEvents.MapEvents.TriggerFloorStartEvent(Run.Floor);
    }

    void LockButtons(bool locked)
    {
        _GameData.IsProhibitedInterruption = locked;
        CommonEvents.TowerUIEvents.TriggerAllButtonLock(locked);
    }

    /// <summary>Freezes or frees the machine and the enemies together. World time runs on while they are frozen.</summary>
    void FreezeField(bool frozen)
    {
        _GameData.IsMoveFrieze = frozen;
        _GameData.IsEnemyFrieze = frozen;
    }
}
