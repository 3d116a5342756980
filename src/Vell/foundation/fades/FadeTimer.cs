/*
 * Runs every fade as a step sequence that moves the alpha of _Graphic a little each frame by
 * unscaled time. The methods that fade in set the colour with zero alpha before Start replaces the
 * running sequence, whereas a fade-out begins at whatever alpha is showing. Display strings both
 * fades and the hold into one sequence, so stopping it ends all three.
 */
namespace Vell;

/// <summary>Fades a picture or text in, holds it and fades it out, in real time. A new fade stops the running one.</summary>
public sealed class FadeTimer : Component
{
    Sequence? _Coroutine;
    /// <summary>
    /// Goes up with each Start, which lets an outer Start notice that a callback has begun a newer
    /// fade inside it.
    /// </summary>
    int _Requests;

    public required UiGraphic _Graphic { get; init; }

    public void DispImage(
        Color color,
        float inTime,
        float stayTime,
        float outTime,
        Action? fadeInCallback = null,
        Action? fadeOutCallback = null
    )
    {
        _Graphic.Color = color with { A = 0 };
        Start(Display(color.A, inTime, stayTime, outTime, fadeInCallback, fadeOutCallback));
    }

    public void DispText(
        string text,
        Color color,
        float inTime,
        float stayTime,
        float outTime,
        Action? fadeInCallback = null,
        Action? fadeOutCallback = null
    )
    {
        ((UiText)_Graphic).Text = text;
        DispImage(color, inTime, stayTime, outTime, fadeInCallback, fadeOutCallback);
    }

    public void FadeInImage(Color color, float inTime, Action? callback = null)
    {
        _Graphic.Color = color with { A = 0 };
        Start(FadeIn(color.A, inTime, callback));
    }

    public void FadeInText(string text, Color color, float inTime, Action? callback = null)
    {
        ((UiText)_Graphic).Text = text;
        FadeInImage(color, inTime, callback);
    }

    public void FadeOutImage(float outTime, Action? callback = null) => Start(FadeOut(outTime, callback));

    public void FadeOutText(float outTime, Action? callback = null) => FadeOutImage(outTime, callback);

    public void SetAlpha(float alpha) => _Graphic.Alpha = alpha;

    void Start(Steps fade)
    {
        _Coroutine?.Stop();
        var request = ++_Requests;
        var started = StartSequence(fade);

        // A fade may end at once and its callback start the next, whose handle must be the one kept.
        if (request == _Requests)
            _Coroutine = started;
    }

    Steps Display(
        float alpha,
        float inTime,
        float stayTime,
        float outTime,
        Action? fadeInCallback,
        Action? fadeOutCallback
    )
    {
        foreach (var wait in FadeIn(alpha, inTime, fadeInCallback))
            yield return wait;
        // The hold begins only after the fade-in callback has run.
        yield return Wait.RealSeconds(stayTime);
        foreach (var wait in FadeOut(outTime, fadeOutCallback))
            yield return wait;
    }

    /// <summary>
    /// The time is that of a full rise from 0 to 1, so a target alpha of 0.5 with a time of 2 takes
    /// about one second.
    /// </summary>
    Steps FadeIn(float alpha, float time, Action? callback)
    {
        while (_Graphic.Alpha < alpha)
        {
            _Graphic.Alpha += Time.UnscaledDelta / time;
            yield return Wait.Frame;
        }
        // The last step can overshoot the target, so the exact value is set before the callback
        // sees it.
        _Graphic.Alpha = alpha;
        callback?.Invoke();
    }

    /// <summary>
    /// From an alpha of 0.5 this takes half the given time, and from 0 the callback runs without
    /// any wait.
    /// </summary>
    Steps FadeOut(float time, Action? callback)
    {
        while (_Graphic.Alpha > 0)
        {
            _Graphic.Alpha -= Time.UnscaledDelta / time;
            yield return Wait.Frame;
        }
        _Graphic.Alpha = 0;
        callback?.Invoke();
    }
}
