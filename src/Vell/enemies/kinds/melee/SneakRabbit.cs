namespace Vell;

/// <summary>A thief: its blow takes an item and it runs. Its death gives back the last thing it took.</summary>
public sealed class SneakRabbit : ProximityAttackEnemyBase
{
    EnumItemId _StealItemId;
    int _StealItemValue;

    protected override void AwakeFunction()
    {
        Listen(Deth.Where(_ => _StealItemId != EnumItemId.None), _ => GiveBack());
        OnBlowLanded(Steal);
        base.AwakeFunction();
    }

    /// <summary>The alarm stays up, so a rabbit with loot goes on running.</summary>
    protected override void AttackRestStream() => _AttackRestStream = RestThen(() => _IsAttack = false);

    void Steal()
    {
        if (_GameMain is null || _GameMain.StealItem(_Id, out var count) is var loot && loot == EnumItemId.None)
            return;
        IsTrigger = true;
        (_StealItemId, _StealItemValue) = (loot, count);
    }

    void GiveBack() => _GameMain?.GetItem(_StealItemId, null, _StealItemValue);
}
