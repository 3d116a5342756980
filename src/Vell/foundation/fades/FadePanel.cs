namespace Vell;

/// <summary>Covers or uncovers the screen with a coloured panel, in real time.</summary>
public sealed class FadePanel : Component
{
    Sequence? CurrentCoroutine;

    public Color DefaultColor { get; init; } = Color.Black;

    UiImage MyImage => Owner.Require<UiImage>();

    /// <summary>Covers the screen.</summary>
    public void FadeOut(float time, Action? callback = null) => Start(Fade(0, covers: true, time, callback));

    /// <summary>Uncovers the screen.</summary>
    public void FadeIn(float time, Action? callback = null) =>
        Start(Fade(DefaultColor.A, covers: false, time, callback));

    public void StopFade() => CurrentCoroutine?.Stop();

    public void SetAlpha(float alpha) => MyImage.Alpha = alpha;

    void Start(Steps fade)
    {
        StopFade();
        CurrentCoroutine = StartSequence(fade);
    }

    Steps Fade(float startAlpha, bool covers, float time, Action? callback)
    {
        var image = MyImage;
        image.Color = DefaultColor with { A = startAlpha };
        yield return Wait.Frame;
        while (covers ? image.Alpha < 1 : image.Alpha > 0)
        {
            image.Alpha += (covers ? 1 : -1) * Time.UnscaledDelta / time;
            yield return Wait.Frame;
        }

        // Forgotten first, so that a fade which the callback starts keeps its handle.
        CurrentCoroutine = null;
        callback?.Invoke();
    }
}
