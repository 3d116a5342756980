/*
 * Fades the wire copy and the polygon look through two separate slots, so both can run at once
 * while a new fade replaces the old one in its own slot. The void methods start a sequence on this
 * component; those returning Steps leave the running to the caller. Both kinds end in Fade, which
 * moves a material's alpha frame by frame and reports it.
 */
namespace Vell;

// Fades run on world time.
public sealed partial class WireMesh
{
    const float Opaque = 1;
    const float Clear = 0;

    Sequence? _FadeWireCoroutine;
    Sequence? _FadeTransparentCoroutine;

    /// <summary>Where the last wire fade got to; its final step may overshoot 0 or 1.</summary>
    public float WireAlpha { get; private set; }
    public float PolygonAlpha { get; private set; }

    public void FadeInWire(float time) => Restart(ref _FadeWireCoroutine, FadeInWireFrame(time));

    public void FadeOutWire(float time) => Restart(ref _FadeWireCoroutine, FadeOutWireFrame(time));

    public void FadeInPolygon(float time) => Restart(ref _FadeTransparentCoroutine, FadeInPolygonObject(time));

    public void FadeOutPolygon(float time) => Restart(ref _FadeTransparentCoroutine, FadeOutPolygonObject(time));

    public Steps FadeInWireFrame(float time) => FadeWire(Opaque, time);

    public Steps FadeOutWireFrame(float time) => FadeWire(Clear, time);

    public Steps FadeInPolygonObject(float time) => FadePolygon(Opaque, time);

    public Steps FadeOutPolygonObject(float time) => FadePolygon(Clear, time);

    Steps FadeWire(float goal, float time) =>
        Fade(_wire?.Material, _wire?.Material, goal, time, alpha => WireAlpha = alpha);

    /// <summary>
    /// With a see-through copy, the copy fades and the model's own material gets the goal at the
    /// end; without one, the same material does both.
    /// </summary>
    Steps FadePolygon(float goal, float time) =>
        Fade(
            CreateTransparentMesh ? _transparent?.Material : _InstanceMaterial,
            _InstanceMaterial,
            goal,
            time,
            alpha => PolygonAlpha = alpha
        );

    static Steps Fade(Material? fading, Material? finishing, float goal, float time, Action<float> report)
    {
        if (fading is null || finishing is null)
        {
            // With nothing to fade, whoever watches the progress must still see it end.
            report(goal);
            yield break;
        }
        // Handled apart because the step below divides by time.
        if (time == 0)
        {
            fading.Alpha = goal;
            yield break;
        }

        var direction = goal == Opaque ? 1 : -1;
        // Starts from the current alpha while time covers the full range, so from 0.5 a fade in
        // with time 2 lasts about one second.
        var alpha = fading.Alpha;
        do
        {
            fading.Alpha = alpha += direction * Time.Delta / time;
            report(alpha);
            // Multiplying by direction lets one test serve both ways: fading out, 0.1 gives 0.1
            // and goes on, -0.02 gives -0.02 and ends.
            yield return Wait.Frame;
        } while ((goal - alpha) * direction > 0);
        finishing.Alpha = goal;
    }

    void Restart(ref Sequence? slot, Steps fade)
    {
        slot?.Stop();
        // An inactive owner starts no fade and leaves the slot empty.
        slot = Owner.IsActive ? StartSequence(fade) : null;
    }
}
