/*
 * Ties buttons, windows and run events to their handlers through EntryEventStream, which OnCreate
 * calls once the run record and the HUD are set up. Window buttons raise a flag in GameData, and
 * ShowFlaggedWindows turns it into a visible window. CountShot and CaptureWhenTimeStands share
 * _IsCaptureFlag: the first asks for a picture, the second takes it.
 */
namespace Vell;

// What the controller does when a button is pressed or another part of the run reports something.
public partial class GameMain
{
    const float BigDamageFaceSeconds = 1;
    const int FirstCapturedShot = 15;
    const int ShotsBetweenCaptures = 100;

    bool _IsItemButtonLock;
    bool _IsAmmoButtonLock;
    bool _IsBigDamage;
    bool _IsCaptureFlag;
    int _CaptureCount;

    void EntryEventStream()
    {
        Listen(_ItemWindowButton.ClickEvent, _ => OpenItemWindow());
        // With |= a refused click leaves an open window open; plain assignment would close it.
        Listen(_AmmoWindowButton.ClickEvent, _ => _GameData.DispAmmoWindow |= MayOpenWindow(_IsAmmoButtonLock));
        Listen(_AmmoWindowObject.Require<AmmoWindow>().Exit, pair => Equip(pair.Weapon1, pair.Weapon2));
        Listen(_ShotLockButton.SingleClickEvent, ChangeShotLock);
        Listen(
            _QuitButton.ClickEvent,
            _ => _GameData.DispCheckRetireWindow |= MayOpenWindow(_GameData.IsProhibitedInterruption)
        );
        Listen(_BossFloorWarnintWindow.Click, _ => _GameData.IsMoveFrieze = false);
        Listen(BossBattleStartEvent, _ => PlayLooping(_BossBattleBgm));
        Listen(DamageEvent.Where(isAttack => isAttack), _ => ShowHit());
        // Hits during the hurt face are dropped, so two sequences never compete for _IsBigDamage.
        Listen(BigDamageEvent.Where(_ => !_IsBigDamage), _ => StartSequence(ShowHitHardFace()));
        Listen(_CheckBoostWindow.Boost, StartBoost);
        Listen(_AttackButtonArea.AttackEvent, CountShot);
        Listen(CommonEvents.HelpEvents.Trigger, OfferHelp);
        Listen(_Input.Pause, _ => _GameData.DispGamePadWindow |= !_GameData.IsDispStopWindow);
        Listen(CommonEvents.MapEvents.GoalEvent, _ => ReachGoal());
        Listen(CommonEvents.TowerUIEvents.ItemButtonLockEvent, locked => _IsItemButtonLock = locked);
        Listen(CommonEvents.TowerUIEvents.AmmoButtonLockEvent, locked => _IsAmmoButtonLock = locked);
        // During a ride the item is already spent but the record still shows the old floor, so
        // saving then would lose both.
        Listen(Game.Current.Paused.Where(isPaused => isPaused && !_IsRideUnderWay), _ => SaveRun());

        // Going home disposes every other subscription, and ends this one by completing the event.
        GoHomeEvent.Subscribe(_ => GoHome());
    }

    bool MayOpenWindow(bool locked) => !locked && !_GameData.IsPlayerMoveStop;

    void OpenItemWindow()
    {
        if (!MayOpenWindow(_IsItemButtonLock))
            return;
        _GameData.DispItemWindow = true;
        if (IsAskedToOpenItems)
            HideItemButtonHint();
    }

    void ChangeShotLock(bool on) => _SystemData.Settings = _SystemData.Settings with { ShotLock = on };

    void ShowHit()
    {
        _DamageAudio.Play();
        Readouts._PlayerHpBar.Damage(HpRate);
    }

    /// <summary>
    /// While _IsBigDamage is set, ShowHpBand leaves the face alone; once it clears, the next HP
    /// update puts the band's own face back.
    /// </summary>
    Steps ShowHitHardFace()
    {
        _IsBigDamage = true;
        ShowFace(HpBand.Danger);
        yield return Wait.Seconds(BigDamageFaceSeconds);
        _IsBigDamage = false;
    }

    /// <summary>Now and then a shot asks for a screenshot, so that a post shows the run in action.</summary>
    void CountShot(EnumItemId weapon)
    {
        _PlayerBase?.WeaponFire(weapon);
        _CaptureCount++;
        // True at shots 15, 115, 215 and so on: 115 % 100 = 15.
        if (_CaptureCount % ShotsBetweenCaptures == FirstCapturedShot)
            _IsCaptureFlag = true;
    }

    /// <summary>
    /// Runs after each frame and keeps the request until Time.Scale is exactly 0; further requests
    /// before then still give one picture.
    /// </summary>
    void CaptureWhenTimeStands()
    {
        if (!_IsCaptureFlag || Time.Scale != 0)
            return;
        _IsCaptureFlag = false;
        _CaptureManager.Capture(TweetScreenShotFileName);
    }
}
