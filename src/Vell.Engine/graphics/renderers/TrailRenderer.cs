/*
 * Keeps a short list of timed marks, oldest first, and draws a ribbon through them. Mark runs
 * after frames, advancing the clock and recording positions; Draw only reads that state and ends
 * the band at the object's current position. Enabling starts with an empty trail.
 */
namespace Vell.Engine;

/// <summary>A band along the way its object has come, narrowing and fading with age in world time.</summary>
public sealed class TrailRenderer : Renderer
{
    const int MostMarks = 24;

    readonly List<(Vector3 Position, float Time)> _marks = new(MostMarks);
    float _clock;

    public TrailRenderer() => SharedMaterial = Material.SoftGlow;

    public float Seconds { get; set; } = 0.3f;
    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => _marks.Clear();

    public override void Draw(ViewPainter view)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[_marks.Count + 1];
        for (var i = 0; i < _marks.Count; i++)
        {
            // A mark 0.15 s old with Seconds at 0.3 has half the width and alpha; older than
            // Seconds, it stays at zero.
            var youth = Math.Max(0, 1 - (_clock - _marks[i].Time) / Seconds);
            ribbon[i] = new RibbonPoint(_marks[i].Position, Width * youth, Color with { A = Color.A * youth });
        }
        ribbon[^1] = new RibbonPoint(Transform.Position, Width, Color);
        view.Ribbon(SharedMaterial, ribbon);
    }

    protected override void OnCreate() => AfterFrames.Subscribe(this, static (_, trail) => trail.Mark());

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    void Mark()
    {
        _clock += Time.Delta;
        if (_marks.Count > 0 && _clock - _marks[^1].Time < Seconds / MostMarks)
            return;
        // The age test looks at the second mark, so one expired mark may remain and the tail
        // tapers to nothing instead of ending abruptly.
        while (_marks.Count >= MostMarks || (_marks.Count > 1 && _clock - _marks[1].Time > Seconds))
            _marks.RemoveAt(0);
        _marks.Add((Transform.Position, _clock));
    }
}
