/*
 * Runs one burst per DispEffect call: two frame listeners, idle until _IsDisp is set, fade and
 * enlarge _ScaleText until Fade hides the object after AllTime.
 */
namespace Vell;

/// <summary>The caption that bursts outward and fades when a boost starts.</summary>
public sealed class BoostTextEffect : DisposeBase
{
    const float AllTime = 2;
    const float ClearTime = 1.5f;
    const float FontInterval = 0.01f;

    bool _IsDisp;
    float _Timer;
    float _FontTimer;
    float _ColorTimer;
    float? _DesignedSize;

    public required UiText _FixText { get; init; }
    public required UiText _ScaleText { get; init; }

    public void DispEffect()
    {
        Owner.SetActive(true);
        _IsDisp = true;
        _Timer = _FontTimer = _ColorTimer = 0;
        _ScaleText.Color = Color.White;
        // The size is remembered at the first display, so later bursts start from it and not from
        // the grown size.
        _ScaleText.FontSize = _DesignedSize ??= _ScaleText.FontSize;
    }

    protected override void OnCreate()
    {
        Listen(Frames.Where(_ => _IsDisp), _ => Fade());
        Listen(Frames.Where(_ => _IsDisp), _ => Grow());
    }

    void Fade()
    {
        _Timer += Time.UnscaledDelta;
        _ColorTimer += Time.UnscaledDelta / ClearTime;
        // Starts at sin 1, about 0.84, and reaches 0 after ClearTime, half a second before the
        // object is hidden.
        _ScaleText.Alpha = MathF.Sin(1 - _ColorTimer);
        if (_Timer < AllTime)
            return;
        _IsDisp = false;
        Owner.SetActive(false);
    }

    void Grow()
    {
        _FontTimer += Time.UnscaledDelta;
        if (_FontTimer < FontInterval)
            return;
        _ScaleText.FontSize++;
        // The remainder is dropped, so the text grows by at most one point a frame.
        _FontTimer = 0;
    }
}
