namespace Vell;

// From the four ids of an enemy's row to its four acts. An act is called once and states rules that last for life.
public partial class EnemyBase
{
    protected bool _EntryedAlgorithm;

    protected virtual void SelectAlgorithm()
    {
        if (_EntryedAlgorithm)
            return;
        _EntryedAlgorithm = true;
        SelectNormalAlgorithm();
        SelectTriggerCondition();
        SelectTriggerAlgorithm();
        if (!IsHallucination)
            SelectAttackAlgorithm();
    }

    protected void SelectNormalAlgorithm() =>
        NormalAct(Overridden(_EnemyMaster.GetNormalAlgorithm(Id), _DebugNormalAlgorithmId))?.Invoke();

    protected void SelectTriggerCondition() =>
        TriggerCond(Overridden(_EnemyMaster.GetTriggerCondition(Id), _DebugTriggerConditionId))?.Invoke();

    protected void SelectTriggerAlgorithm() =>
        TriggerAct(Overridden(_EnemyMaster.GetTriggerAlgorithm(Id), _DebugTriggerAlgorithmId))?.Invoke();

    protected void SelectAttackAlgorithm()
    {
        var id = Overridden(_EnemyMaster.GetAttackAlgorithm(Id), _DebugAttackAlgorithmId);
        if (AttackAct(id) is { } act)
            act();
        else if (id != 0)
            Log.Info("攻撃行動ID指定なし");
    }

    static int Overridden(int tableId, int developerId) => developerId != 0 ? developerId : tableId;

    Action? NormalAct(int id) =>
        id switch
        {
            1 => NormalAct001,
            2 => NormalAct002,
            3 => NormalAct003,
            4 => NormalAct004,
            5 => NormalAct005,
            6 => NormalAct006,
            7 => NormalAct007,
            8 => NormalAct008,
            9 => NormalAct009,
            10 => NormalAct010,
            11 => NormalAct011,
            _ => null,
        };

    Action? TriggerCond(int id) =>
        id switch
        {
            1 => TriggerCond001,
            2 => TriggerCond002,
            3 => TriggerCond003,
            4 => TriggerCond004,
            5 => TriggerCond005,
            6 => TriggerCond006,
            7 => TriggerCond007,
            8 => TriggerCond008,
            9 => TriggerCond009,
            10 => TriggerCond010,
            11 => TriggerCond011,
            12 => TriggerCond012,
            _ => null,
        };

    Action? TriggerAct(int id) =>
        id switch
        {
            1 => TriggerAct001,
            2 => TriggerAct002,
            3 => TriggerAct003,
            4 => TriggerAct004,
            5 => TriggerAct005,
            6 => TriggerAct006,
            7 => TriggerAct007,
            8 => TriggerAct008,
            9 => TriggerAct009,
            10 => TriggerAct010,
            11 => TriggerAct011,
            12 => TriggerAct012,
            13 => TriggerAct013,
            14 => TriggerAct014,
            _ => null,
        };

    Action? AttackAct(int id) =>
        id switch
        {
            1 => AttackAct001,
            2 => AttackAct002,
            3 => AttackAct003,
            4 => AttackAct004,
            5 => AttackAct005,
            6 => AttackAct006,
            7 => AttackAct007,
            8 => AttackAct008,
            9 => AttackAct009,
            10 => AttackAct010,
            12 => AttackAct012,
            13 => AttackAct013,
            14 => AttackAct014,
            15 => AttackAct015,
            16 => AttackAct016,
            17 => AttackAct017,
            18 => AttackAct018,
            19 => AttackAct019,
            _ => null,
        };
}
