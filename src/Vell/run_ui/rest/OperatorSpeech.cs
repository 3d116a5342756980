namespace Vell;

/// <summary>A speech box that opens once, and types each line out behind a cursor.</summary>
public sealed class OperatorSpeech : DisposeBase
{
    const float StepSeconds = 0.01f;
    const float ClosedScale = 0.1f;
    const int OpeningFrames = 5;

    Sequence? _Typewriter;

    public required UiText _SerifText { get; init; }
    public required UiRect _SerifBox { get; init; }

    public void DispSerif(string line)
    {
        _Typewriter?.Stop();
        _Typewriter = StartSequence(Type(line));
    }

    protected override void OnStart() => StartSequence(OpenBox());

    Steps OpenBox()
    {
        _SerifText.Owner.SetActive(false);
        try
        {
            for (int frame = 0; frame <= OpeningFrames; frame++)
            {
                _SerifBox.Scale = new Vector2(float.Lerp(ClosedScale, 1, (float)frame / OpeningFrames));
                yield return Wait.Frame;
            }
        }
        finally
        {
            // Also when the rest ends within these frames: the box never opens a second time.
            _SerifBox.Scale = Vector2.One;
            _SerifText.Owner.SetActive(true);
        }
    }

    Steps Type(string line)
    {
        for (int typed = 0; typed < line.Length; typed++)
        {
            _SerifText.Text = string.Concat(line.AsSpan(0, typed), "_");
            yield return Wait.RealSeconds(StepSeconds);
            _SerifText.Text = line[..(typed + 1)];
            yield return Wait.RealSeconds(StepSeconds);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
