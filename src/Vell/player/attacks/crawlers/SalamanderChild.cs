namespace Vell;

/// <summary>A segment of a chain: it waits for the one ahead to pull away, then replays that one's path.</summary>
public sealed class SalamanderChild : DisposeBase
{
    const float Spacing = .5f;

    readonly Queue<Vector3> _PrevPosition = [];
    SalamanderChild? _ForwardChild;
    bool _IsBoot = true;

    public void SetForwardChild(SalamanderChild ahead) => (_ForwardChild, _IsBoot) = (ahead, false);

    /// <summary>Hands the next place to the segment behind.</summary>
    public Vector3 GetTargetPosition() => _PrevPosition.TryDequeue(out var passed) ? passed : Transform.Position;

    protected override void OnStart() => Listen(PhysicsSteps, _ => Follow());

    void Follow()
    {
        if (_ForwardChild is { } ahead)
        {
            _IsBoot |= Vector3.Distance(Transform.Position, ahead.Transform.Position) >= Spacing;
            if (_IsBoot)
                Transform.Position = ahead.GetTargetPosition();
        }
        if (_IsBoot)
            _PrevPosition.Enqueue(Transform.Position);
    }
}
