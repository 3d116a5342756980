/*
 * Mirrors GameData's window flags onto the scene and advances the run's clocks. OnCreate calls
 * SetUpHud once and then registers the frame listeners, so the run record must exist by then. Code
 * that wants a window opened or closed sets its flag; a direct SetActive on a flagged window would
 * be undone at the next frame.
 */
namespace Vell;

// Keeping the windows and the clocks in step with the run, every frame; the HUD follows it by itself.
public partial class GameMain
{
    /// <summary>HP as a share of the machine's maximum; whole before the machine is there.</summary>
    public float HpRate => _PlayerBase is null ? 1 : Run.Hp / _PlayerBase.MaxHp;

    void SetUpHud()
    {
        // Read once, so these sources keep this volume unless something sets it again.
        float volume = SoundVolume.Effects;
        AudioSource[] sounds =
        [
            _DamageAudio,
            _WarningAudio,
            _MineExplosionAudio,
            _GetItemAudio,
            _CountDownAudio,
            _HealAudio,
            _StunAudio,
        ];
        foreach (var sound in sounds)
            sound.Volume = volume;

        // The radio buttons of the windows blink too, but not for the machine.
        _BlinkImages.RemoveAll(image => image.Owner.Get<RadioButton>() is not null);
        // Set before EntryEventStream subscribes to the toggle, so restoring the setting does not
        // run ChangeShotLock.
        _ShotLockButton.Value = _SystemData.Settings.ShotLock;
        _TwitterArea.SetActive(IsMainTower && !string.IsNullOrEmpty(_SystemData.TwitterData.UserId));
        _DebugDisp.SetActive(false);
    }

    void EntryUpdateStream()
    {
        Listen(Frames, _ => ShowFlaggedWindows());
        Listen(Frames, _ => CountBoostDown());
        Listen(Frames.Where(_ => _PlayerBase is not null && !_GameData.IsPlayerMoveStop), _ => RunClocks());
        Listen(Frames.Where(_ => _PlayerBase is not null), _ => HintAtRepair());
    }

    void EntryLateUpdateStream()
    {
        Listen(AfterFrames, _ => TurnGoalPointer());
        Listen(AfterFrames, _ => CaptureWhenTimeStands());
        Listen(AfterFrames, _ => HintAtUnusedControls());
    }

    void ShowFlaggedWindows()
    {
        // Compared before SetActive, which would wipe out the difference. It is true on opening as
        // well as on closing.
        bool itemWindowChanges = _ItemWindowObject.IsActiveSelf != _GameData.DispItemWindow;
        _ItemWindowObject.SetActive(_GameData.DispItemWindow);
        if (itemWindowChanges && IsAskedToOpenItems)
            AskToAttackTarget();

        _AmmoWindowObject.SetActive(_GameData.DispAmmoWindow);
        _CheckRetireWindow.SetActive(_GameData.DispCheckRetireWindow);
        _TowerShopWindow.SetActive(_GameData.DispShopWindow);
        DebugModeWindow.SetActive(_GameData.DispDebugModeWindow);
        _UnlockTriggerWindow.SetActive(_GameData.DispUnlockTriggerWindow);
        _GameOverWindow.SetActive(_GameData.DispGameOverWindow);
        _RestWindow.SetActive(_GameData.DispRestWindow);
        _GamePadWindow.SetActive(_GameData.DispGamePadWindow);
        _InGameHelpWindow.SetActive(_GameData.DispInGameHelpWindow);

        // Repeated while a stop window is up, so an attack button held as it opened does not stay
        // pressed.
        if (_GameData.IsDispStopWindow)
            _AttackButtonArea.AttackButtonUnPush();
    }

    void RunClocks()
    {
        // Unscaled, so Time.Scale does not slow the clocks. The fraction of a millisecond is cut
        // off: 0.0167 s gives 16 ms.
        var wholeMilliseconds = TimeSpan.FromMilliseconds((long)(Time.UnscaledDelta * 1000));
        // Time attack counts down, the main tower counts up, and the tutorial and test tower run
        // no clock here.
        if (IsTimeAttack)
            CountDown(wholeMilliseconds);
        else if (IsMainTower)
        {
            Run.Timer += wholeMilliseconds;
            _FloorTimer += Time.UnscaledDelta;
        }
    }

    void ShowStartWindow() => _MapStartWindow.Owner.SetActive(_GameData.DispStartWindow);

    /// <summary>Raises a copy of a pickup notice, with the pickup sound.</summary>
    T ShowNotice<T>(Template notice)
        where T : Component
    {
        _GetItemAudio.Play();
        return NoticeArea.Raise<T>(notice);
    }
}
