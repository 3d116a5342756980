/*
 * Absorbs player attacks whole while the barrier is up: MeetAttack calls WearBarrier in place of
 * Hit, and WatchPredatorAndBarrier calls BreakBarrier once the giver is no longer alive.
 */
namespace Vell;

// The barrier that another enemy lends. It takes a number of hits, and lasts no longer than its giver.
public partial class EnemyBase
{
    const int HitsLeftWhenWorn = 4;
    const int HitsLeftWhenFailing = 2;

    [Inject(Optional = true)]
    protected BarrierEffect.Factory? _BarrierFactory;

    bool _IsBarrier;
    int _BarrierCount;
    BarrierEffect? _BarrierEffect;
    SceneObject? _BarrierSource;

    public void GenerateBarrier(int count, SceneObject? source)
    {
        (_BarrierCount, _BarrierSource) = (count, source);
        // A second barrier replaces the count and the giver but keeps the effect already attached,
        // with its colour set back.
        if (!_IsBarrier)
            _BarrierEffect = Attach(_BarrierFactory, Transform.Position + Vector3.Up * BodyHeight);
        _IsBarrier = true;
        _BarrierEffect?.SetColor(BarrierEffect.EnumBarrierColor.Default);
    }

    void WearBarrier()
    {
        // Colours change at exact counts after the hit: a barrier of 5 turns Middle at the first
        // hit, Last at the third, and breaks at the fifth.
        switch (--_BarrierCount)
        {
            case HitsLeftWhenWorn:
                _BarrierEffect?.SetColor(BarrierEffect.EnumBarrierColor.Middle);
                break;
            case HitsLeftWhenFailing:
                _BarrierEffect?.SetColor(BarrierEffect.EnumBarrierColor.Last);
                break;
            case 0:
                BreakBarrier();
                break;
        }
    }

    void BreakBarrier()
    {
        (_IsBarrier, _BarrierCount) = (false, 0);
        _BarrierEffect?.BreakBarrier();
    }
}
