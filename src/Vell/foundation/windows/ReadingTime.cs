namespace Vell;

/// <summary>
/// Keeps a window's answers from being pressed until it has been up long enough to be read, so that a click or key
/// meant for what was in front a moment before cannot close it unseen. Each answer then takes the pointer again as it
/// did before.
/// </summary>
public sealed class ReadingTime : DisposeBase
{
    /// <summary>Long enough to see what a window that came by itself is about.</summary>
    public const float DefaultSeconds = 0.75f;

    readonly List<(UiRect Answer, bool TookPointer)> _Held = [];

    public float Seconds { get; init; } = DefaultSeconds;

    /// <summary>The buttons held back; by default every button of the window.</summary>
    public IReadOnlyList<Component>? Answers { get; init; }

    protected override void OnEnableFunction() => StartSequence(HoldAnswers());

    protected override void OnDisable() => Release();

    Steps HoldAnswers()
    {
        Release();
        var answers = Answers ?? Owner.GetAllInChildren<FixedButton>(includeInactive: true);
        foreach (var answer in answers)
        {
            _Held.Add((answer.Rect, answer.Rect.TakesPointer));
            answer.Usable(false);
        }
        yield return Wait.RealSeconds(Seconds);
        Release();
    }

    void Release()
    {
        foreach (var (answer, tookPointer) in _Held)
            answer.Usable(tookPointer);
        _Held.Clear();
    }
}
