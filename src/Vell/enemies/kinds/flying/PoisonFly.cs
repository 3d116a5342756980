namespace Vell;

/// <summary>A flyer whose poison makes the pilot see illusions of the floor's enemies.</summary>
public sealed class PoisonFly : AeroType
{
    const int AnyGenerator = 0;

    /// <summary>Shared with every shot, so that templates which load late still reach those in flight.</summary>
    readonly Dictionary<EnumEnemyId, Template> _HallucinationEnemys = [];

    protected override void AwakeFunction()
    {
        var floor = CaptureTowerData.GetInstance().Data?.Floor ?? 0;
        StartSequence(HallucinationEnemyLoad(_EnemyMaster.GetSpawnList(floor, AnyGenerator)));
    }

    protected override void Attack()
    {
        if (SpawnShot(Quaternion.LookRotation(ToPlayer)) is not HallucinationPoison poison)
            return;
        poison.HallucinationEnemys = _HallucinationEnemys;
        poison.Floor = _Floor;
        poison.Manager = _FloorManager!;
    }

    protected override void AttackMotionCallback()
    {
        base.AttackMotionCallback();
        PlayMoveAnimation();
    }

    Steps HallucinationEnemyLoad(List<EnemyInfo> rows)
    {
        foreach (var row in rows)
        {
            var load = Resources.LoadAsync<Template>(TemplateFolder + row.ID);
            yield return load.Done;
            if (load.Asset is { } template)
                _HallucinationEnemys[row.ID] = template;
        }
    }
}
