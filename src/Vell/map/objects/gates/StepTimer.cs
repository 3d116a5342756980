namespace Vell;

/// <summary>Calls back once after a span of physics time. Starting it again replaces the pending call.</summary>
public sealed class StepTimer : IDisposable
{
    IDisposable? _Running;

    public void Start(Observable<Unit> physicsSteps, float seconds, Action elapsed)
    {
        Dispose();
        var timer = 0f;
        _Running = physicsSteps.Where(_ => (timer += Time.PhysicsDelta) >= seconds).Take(1).Subscribe(_ => elapsed());
    }

    /// <summary>Cancels the pending call, if there is one.</summary>
    public void Dispose() => _Running?.Dispose();
}
