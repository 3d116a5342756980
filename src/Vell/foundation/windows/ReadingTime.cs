namespace Vell;

/// <summary>
/// Keeps a window's answers from being pressed until it has been up long enough to be read, so that a click or key
/// meant for what was in front a moment before cannot close it unseen.
/// </summary>
public sealed class ReadingTime : DisposeBase
{
    public required float Seconds { get; init; }
    public required IReadOnlyList<Component> Answers { get; init; }

    protected override void OnEnableFunction() => StartSequence(HoldAnswers());

    Steps HoldAnswers()
    {
        SetUsable(false);
        yield return Wait.RealSeconds(Seconds);
        SetUsable(true);
    }

    void SetUsable(bool isUsable)
    {
        foreach (var answer in Answers)
            answer.Usable(isUsable);
    }
}
