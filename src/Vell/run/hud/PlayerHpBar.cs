/*
 * Moves two edges, the slider's fill and the trail's end, and lets a sequence hold one of them
 * back. Follow copies Value to the fill after each frame, so on Damage the fill drops at once and
 * ShrinkTrail later brings the trail down to it. On Repair the trail jumps ahead, and Follow is
 * kept off until GrowFill has raised the fill. When no sequence runs, Follow keeps both at Value.
 */
namespace Vell;

/// <summary>The machine's HP bar. A trailing area behind the fill shows a recent loss, or what a repair will reach.</summary>
public sealed class PlayerHpBar : DisposeBase
{
    const float HoldSeconds = 1;
    const float CloseSeconds = 0.5f;

    UiSlider _HpBar = null!;
    Sequence? _DamageAreaResizeCoroutine;
    bool _IsRepair;

    public required UiRect _DamageBar { get; init; }
    public required Color DamageColor { get; init; }
    public required Color RepairColor { get; init; }

    /// <summary>HP as a share of the maximum.</summary>
    public float Value { get; set; } = 1;

    /// <summary>Where the trailing area ends, as a share of the bar.</summary>
    public float TrailEdge
    {
        get => _DamageBar.AnchorMax.X;
        private set => _DamageBar.AnchorMax = _DamageBar.AnchorMax with { X = value };
    }

    bool _IsCoroutine => _DamageAreaResizeCoroutine is { IsDone: false };

    public void Damage(float rate) => Animate(ShrinkTrail(), isRepair: false);

    public void Repair(float rate)
    {
        TrailEdge = MathF.Min(rate, 1);
        Animate(GrowFill(), isRepair: true);
    }

    protected override void OnCreate()
    {
        _HpBar = Owner.Require<UiSlider>();
        Listen(AfterFrames.Where(_ => !(_IsRepair && _IsCoroutine)), _ => Follow());
    }

    void Follow()
    {
        _HpBar.Value = Value;
        if (!_IsCoroutine)
            TrailEdge = _HpBar.Value;
    }

    void Animate(Steps animation, bool isRepair)
    {
        // A new hit or repair replaces the running animation and begins its hold anew. Damage
        // leaves the trail where it had got to, so quick hits merge into one loss.
        _DamageAreaResizeCoroutine?.Stop();
        _IsRepair = isRepair;
        _DamageBar.Owner.Require<UiImage>().Color = isRepair ? RepairColor : DamageColor;
        _DamageAreaResizeCoroutine = StartSequence(animation);
    }

    Steps ShrinkTrail()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        // The last step may carry the trail past the fill; Follow puts it back once the sequence
        // is done.
        for (float step = GapPerFrame(); TrailEdge > _HpBar.Value; TrailEdge -= step)
            yield return Wait.Frame;
    }

    Steps GrowFill()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        for (
            float step = GapPerFrame();
            _HpBar.Value < TrailEdge;
            _HpBar.Value = MathF.Min(_HpBar.Value + step, TrailEdge)
        )
            yield return Wait.Frame;
    }

    /// <summary>
    /// Worked out once, after the hold: a gap of 0.3 at 60 frames a second gives 0.3 / 60 / 0.5 =
    /// 0.01 a frame, so about 30 frames. The tiny minimum keeps a step of 0 from leaving the loops
    /// without an end.
    /// </summary>
    float GapPerFrame() => MathF.Max((TrailEdge - _HpBar.Value) * Time.UnscaledDelta / CloseSeconds, MathX.Tiny);
}
