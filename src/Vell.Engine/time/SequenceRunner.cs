namespace Vell.Engine;

/// <summary>Resumes the running sequences, oldest first.</summary>
public sealed class SequenceRunner
{
    readonly List<Sequence> _running = [];

    public int Count => _running.Count(sequence => !sequence.IsDone);

    /// <summary>Starts a sequence. One without an owner runs until it ends or is stopped, across scene changes.</summary>
    public Sequence Start(Steps steps, Component? owner)
    {
        var sequence = new Sequence(steps, owner);
        if (owner is { IsDestroyed: true } or { Owner.IsActive: false })
        {
            sequence.Stop();
            return sequence;
        }
        _running.Add(sequence);
        sequence.Resume();
        return sequence;
    }

    internal void Resume(WaitKind point)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].ResumeIfDue(point);
        _running.RemoveAll(static sequence => sequence.IsDone);
    }
}
