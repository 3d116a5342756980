/*
 * Supplies the guard with helpers in two groups: LoadAssistEnemys fetches the templates, Summon
 * fills one group from its template, and SpawnDestroy takes an enemy out again. Summon goes by the
 * length of the list, so a group can be called anew only after SpawnDestroy has emptied it.
 */
namespace Vell;

// The two groups of ordinary enemies that a guard can call.
public partial class FloorGuard
{
    [Inject(Optional = true)]
    protected SpawnEffect.Factory? _SpawnEffect;

    readonly List<EnemyBase> _AssistEnemyA = [];
    readonly List<EnemyBase> _AssistEnemyB = [];
    Template? _AssistEnemyPrefabA;
    Template? _AssistEnemyPrefabB;

    public virtual void SpawnDestroy(EnemyBase enemy)
    {
        _AssistEnemyA.Remove(enemy);
        _AssistEnemyB.Remove(enemy);
    }

    public virtual Type GetGeneratorType() => typeof(FloorGuard);

    protected virtual Steps LoadAssistEnemys() =>
        LoadTemplate(Combat.TemplateFolder + _SummonA, template => _AssistEnemyPrefabA = template)
            .Concat(LoadTemplate(Combat.TemplateFolder + _SummonB, template => _AssistEnemyPrefabB = template));

    /// <summary>A group is called again only when the last of it has fallen.</summary>
    void Summon(List<EnemyBase> group, Template? template, EnumEnemyId id, int max)
    {
        Halt();
        _LogicType = EnumLogicType.None;
        if (group.Count > 0 || template is null)
        {
            // A refused call costs a fresh interval before the next draw.
            _ChangeLogicTimer.Reset();
            return;
        }
        // The percentage is taken off and the fraction dropped: 4 at 25 percent gives 3, and 3 at
        // 50 percent gives 1.
        var count = (int)(max + max * (_DropSpawnPercent / -100f));
        while (group.Count < count)
        {
            var spot = Transform.SomewhereAhead(Combat.SummonDistance);
            var assist = template.Instantiate(spot, Transform.Rotation, Owner.Parent).Require<EnemyBase>();
            assist.InitData(id, _Floor, _FloorManager, this, true);
            group.Add(assist);
            _SpawnEffect.ShowAt(assist);
        }
    }
}
