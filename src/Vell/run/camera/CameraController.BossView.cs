/*
 * Moves the camera between the player's view and a view of the boss. MoveBossViewPosition stores
 * both ends and starts the swing, and Swing advances it each frame. _IsMove stays true on arrival,
 * which keeps Follow off until MovePlayerViewPosition has brought the camera back along the same
 * ends, so that call must come second.
 */
namespace Vell;

// The swing over to a defeated boss, and back.
public sealed partial class CameraController
{
    const float BossViewDistance = 5;
    const float BossViewHeight = 2;
    const float BossViewNearClip = 1;
    const float BossViewFarClip = 50;

    public enum EnumTarget
    {
        Player,
        Boss,
    }

    EnumTarget _Target;
    bool _IsMove;
    float _MoveTimer;
    Vector3 _PlayerCameraTarget;
    Vector3 _BossCameraTarget;
    Quaternion _BossCameraRotation;
    Action? _MovePlayerTargetCallback;

    /// <summary>Swings down to face the boss from the machine's side. The machine is hidden meanwhile.</summary>
    public void MoveBossViewPosition(Transform boss)
    {
        var towardsMachine = (MachinePosition - boss.Position).Normalized;
        // A machine level with the boss's centre or straight above it gives no sideways direction,
        // and the camera would end up over the boss.
        if (towardsMachine.Flat == Vector3.Zero)
            towardsMachine = Vector3.Back;
        // With the boss at the origin and the machine at (0, 0, -3), the camera goes to (0, 2, -5)
        // and looks level at a point 2 above the boss.
        _BossCameraTarget = (boss.Position + towardsMachine * BossViewDistance) with { Y = BossViewHeight };
        _BossCameraRotation = Quaternion.LookRotation(boss.Position + Vector3.Up * BossViewHeight - _BossCameraTarget);
        _PlayerCameraTarget = _CameraPoint.Position;
        SetClips(BossViewNearClip, BossViewFarClip);
        StartSwing(EnumTarget.Boss);
    }

    public void MovePlayerViewPosition(Action callback)
    {
        _MovePlayerTargetCallback = callback;
        StartSwing(EnumTarget.Player);
    }

    /// <summary>The way to the boss slows down as it goes, and takes 9.5 s in all.</summary>
    static float SecondsForWholeWay(float progress) =>
        progress switch
        {
            < 0.5f => 5,
            < 0.7f => 10,
            < 0.9f => 15,
            _ => 20,
        };

    void StartSwing(EnumTarget target)
    {
        Log.Info($"Moving Camera : {target} Point.");
        (_Target, _IsMove, _MoveTimer) = (target, true, 0);
        _PlayerObject?.SetActive(target == EnumTarget.Player);
    }

    void Swing()
    {
        _GameData.IsMoveFrieze = true;
        bool toBoss = _Target == EnumTarget.Boss;
        // The timer is progress from 0 to 1, not seconds. The way out adds up to 2.5 + 2 + 3 + 2
        // s, the way back takes 1 s, and the cap makes the test for exactly 1 below reliable.
        _MoveTimer = MathF.Min(_MoveTimer + Time.Delta / (toBoss ? SecondsForWholeWay(_MoveTimer) : 1), 1);

        float nearBoss = toBoss ? _MoveTimer : 1 - _MoveTimer;
        _CameraPoint.Position = Vector3.Slerp(_PlayerCameraTarget, _BossCameraTarget, nearBoss);
        _CameraPoint.Rotation = Quaternion.Slerp(_PlayerCameraRotation, _BossCameraRotation, nearBoss);
        if (!toBoss && _MoveTimer == 1)
            EndSwing();
    }

    void EndSwing()
    {
        _IsMove = false;
        SetClips(_NearClip, _FarClip);
        var callback = _MovePlayerTargetCallback;
        // Cleared before the call, so that a callback which starts another swing does not lose the
        // one it sets.
        _MovePlayerTargetCallback = null;
        callback?.Invoke();
    }
}
