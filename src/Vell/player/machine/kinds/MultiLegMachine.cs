namespace Vell;

/// <summary>The machine that brings companions, and more of them as its levels rise.</summary>
public sealed class MultiLegMachine : PlayerBase
{
    static readonly int[] CompanionLevels = [0, 35, 70];

    readonly ReactiveProperty<int> _MachineLevel = new();

    public required IReadOnlyList<SceneObject> _AdjointMachines { get; init; }

    /// <summary>The mean of the machine's parameter levels.</summary>
    public int MachineLevel
    {
        get => _MachineLevel.Value;
        set => _MachineLevel.Value = value;
    }

    protected override void AwakeFunction()
    {
        Listen(AfterFrames, _ => MachineLevel = MachineRules.MachineLevel(Run));
        Listen(_MachineLevel, CallCompanions);
    }

    void CallCompanions(int level)
    {
        for (int i = 0; i < _AdjointMachines.Count; i++)
            _AdjointMachines[i].SetActive(level >= CompanionLevels[i]);
    }
}
