/*
 * Keeps the update gate, meets attacks and holds the body still. OnCreate subscribes these rules;
 * from then on UpdateGate writes _IsUpdate in each frame, and HoldBody reads it in the physics
 * steps, as do the gates of the acts. The start of the enemy's floor or of a trap room calls
 * SelectAlgorithm.
 */
namespace Vell;

// The rules that hold for every enemy. They run before those of its kind and its acts.
public partial class EnemyBase
{
    const float UpdateRange = 25;
    const float KnockBackSeconds = 0.1f;

    readonly ActTimer _KnockBackTimer = new();

    protected virtual bool CheckUpdate() => IsPlayerWithin(UpdateRange);

    protected virtual void MoveFrieze() => Halt();

    void SubscribeStandingRules()
    {
        // The illusion flag is read at each touch, because it may be set after this subscription.
        Listen(this.TriggerEnters.Where(other => IsPlayerAttack(other) && !IsHallucination), MeetAttack);
        EveryStep(HoldBody);
        EveryFrame(UpdateGate);
        EveryFrame(ShowHp);
        AfterEveryFrame(WatchPredatorAndBarrier);
        AfterEveryFrame(ShowByDistance);
        Listen(CommonEvents.MapEvents.FloorStartEvent.Where(floor => floor == _Floor), _ => SelectAlgorithm());
        Listen(CommonEvents.MapEvents.TrapRoomStartEvent, _ => SelectAlgorithm());
    }

    bool IsPlayerAttack(Collider other) => other.Owner.HasTag(Tags.Attack) && other.Owner.Layer != Owner.Layer;

    void MeetAttack(Collider attack)
    {
        if (_IsBarrier)
        {
            WearBarrier();
            return;
        }
        _CanvasRect?.SetActive(true);
        Hit(attack);
    }

    void UpdateGate()
    {
        _IsUpdate = !_GameData.IsEnemyFrieze && !_GameData.IsMoveFrieze && !_IsPrey && CheckUpdate();
        _AnimationManager?.ChangePlaySpeed(_IsUpdate ? 1 : 0);
    }

    void HoldBody()
    {
        // Knock-back time counts only while the gate is open, so a freeze prolongs it.
        if (!_IsUpdate)
            MoveFrieze();
        else if (IsKnockBack && _KnockBackTimer.Reaches(KnockBackSeconds))
        {
            IsKnockBack = false;
            Halt();
        }

        // Must follow the release above, which could otherwise leave the flag cleared on a dying
        // enemy.
        if (IsDestroy)
        {
            // The knock-back flag closes the gates of the acts.
            IsKnockBack = true;
            _Collider?.Enabled = false;
            Halt();
        }
    }
}
