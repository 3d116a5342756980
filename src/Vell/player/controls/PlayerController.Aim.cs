namespace Vell;

// Aim mode: a machine at rest shows a sight, and dragging the sight turns it without costing time.
public sealed partial class PlayerController
{
    bool _IsAimLock;
    bool _PrevPushAttackButton;

    public required AimSight _Sight { get; init; }

    public void OffAimMode(bool isLock)
    {
        _Sight.Hide();
        ChangeAimModeLock(isLock);
    }

    /// <summary>Under the lock, steering neither starts nor stops world time, and the sight stays as it is.</summary>
    public void ChangeAimModeLock(bool value)
    {
        bool isLifted = _IsAimLock && !value;
        _IsAimLock = value;

        // A finger lifted under the lock would otherwise leave time running.
        if (isLifted)
            ReportMoving();
    }

    void ReportMoving()
    {
        _GameData.IsMove = _IsMoving.Value;
        ShowSightAtRest();
    }

    void WatchAim()
    {
        if (IsGamePad)
        {
            OffAimMode(false);
        }
        else if (!_IsAimLock && _PrevPushAttackButton != _GameData.IsAttackButtonPush)
        {
            _PrevPushAttackButton = _GameData.IsAttackButtonPush;
            ShowSightAtRest();
        }
    }

    void ShowSightAtRest()
    {
        if (_Player is null || IsGamePad || _IsMoving.Value || _GameData.IsAttackButtonPush)
            _Sight.Hide();
        else
            _Sight.Show(_Player);
    }

    void DragAim(Vector2 fromMachine)
    {
        _Player?.LookAlong(fromMachine.OnGround());
        _SystemData.Data.InGameHelpTable[EnumInGameHelpType.NoUseAimMode] = true;
    }
}
