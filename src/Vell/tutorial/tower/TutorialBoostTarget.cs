namespace Vell;

/// <summary>The practice target: a floor guard whose blows only push, and which only a boosted machine can hurt.</summary>
public sealed class TutorialBoostTarget : FloorGuard
{
    public override void SpawnDestroy(EnemyBase enemy) { }

    protected override void StartFunction()
    {
        _Power = 0;
        base.StartFunction();
    }

    protected override void EntryLogic()
    {
        base.EntryLogic();
        _LogicLotteryTable.Remove(EnumLogicType.Summon_A);
        _LogicLotteryTable.Remove(EnumLogicType.Summon_B);
    }

    protected override void Hit(Collider collider)
    {
        if (GameData.GetInstance().IsBoost)
            base.Hit(collider);
    }

    protected override Steps DropItemLoadCoroutine() => [Wait.Frame];

    protected override Steps LoadAssistEnemys() => [Wait.Frame];
}
