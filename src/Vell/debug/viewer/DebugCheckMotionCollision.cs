/*
 * Runs one motion and keeps its hit boxes on for only part of it. Play cancels what was running,
 * then sets two independent timers: one counts physics steps to the motion's end, the other counts
 * frames to the blow. Both act on the boxes of _Playing through Switch.
 */
namespace Vell;

/// <summary>Plays a motion with its melee hit boxes on, from a set frame to the motion's end.</summary>
public sealed class DebugCheckMotionCollision : DisposeBase
{
    IDisposable? _AttackStream;
    IDisposable? _AttackAnimationWaitStream;
    MotionSet? _Playing;

    /// <param name="Frame">When the boxes go on, at 60 frames a second.</param>
    public sealed record MotionSet(AnimationClip Clip, int Frame, ProximityAttackBase[] Attacks);

    public required IReadOnlyList<MotionSet> _MotionSets { get; init; }

    public void Play(string clipName)
    {
        if (_MotionSets.FirstOrDefault(set => set.Clip.Name == clipName) is not { } set)
            return;
        // This must come before _Playing changes, since Switch would otherwise miss the boxes of
        // the previous motion and leave them on.
        Stop();
        _Playing = set;
        SwitchOffAfter(Owner.Get<AnimationManager>()?.Replay(clipName) ?? 0);
        SwitchOnAt(CommonMethods.ColMotionFrameCount(set.Frame));
    }

    protected override void OnDisable() => Stop();

    void Stop()
    {
        _AttackStream?.Dispose();
        _AttackAnimationWaitStream?.Dispose();
        Switch(on: false);
    }

    void SwitchOffAfter(float seconds)
    {
        if (seconds <= 0)
            return;
        var elapsed = 0f;
        _AttackAnimationWaitStream = PhysicsSteps
            .Where(_ => (elapsed += Time.PhysicsDelta) >= seconds)
            .Take(1)
            .Subscribe(_ => Switch(on: false));
    }

    void SwitchOnAt(int frame)
    {
        if (frame <= 0)
        {
            Switch(on: true);
            return;
        }
        var counted = 0;
        _AttackStream = Frames.Where(_ => HasCome()).Take(1).Subscribe(_ => Switch(on: true));

        bool HasCome()
        {
            // The count is compared before it grows. With a frame of 3 and a time scale of 1, the
            // calls see 0, 1, 2 and 3, so the fourth one answers true.
            var hasCome = counted >= frame;
            counted += (int)Time.Scale;
            return hasCome;
        }
    }

    void Switch(bool on)
    {
        foreach (var box in _Playing?.Attacks ?? [])
            box.IsEnabled = on;
    }
}
