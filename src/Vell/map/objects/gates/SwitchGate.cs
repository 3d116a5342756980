namespace Vell;

/// <summary>A wall that opens while the machine stands on a switch, and shuts a moment after it has left.</summary>
public sealed class SwitchGate : WallBase
{
    readonly StepTimer _CloseStream = new();

    public float _CloseTime { get; init; } = 1;

    public void Open()
    {
        DisposeCloseStream();
        SetShut(false);
    }

    public void Close() => _CloseStream.Start(PhysicsSteps, _CloseTime, () => SetShut(true));

    public void DisposeCloseStream() => _CloseStream.Dispose();

    protected override void AwakeFunction() => DisposeItems.Add(_CloseStream);

    void SetShut(bool isShut)
    {
        Owner.Require<Collider>().Enabled = isShut;
        Owner.Require<MeshRenderer>().Enabled = isShut;
    }
}
