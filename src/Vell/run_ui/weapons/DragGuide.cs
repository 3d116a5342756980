/*
 * Adds up unscaled time on each frame, so a slowed game clock does not hold the arrow back, and
 * derives from the sum both the current gesture and the arrow's place in it.
 */
namespace Vell;

/// <summary>Acts out drag gestures with an arrow, one after another, and then hides for good.</summary>
public sealed class DragGuide : DisposeBase
{
    const float PauseSeconds = 0.5f;
    const float GlideSeconds = 1;
    const float GestureSeconds = PauseSeconds + GlideSeconds + PauseSeconds;

    float _Seconds;

    public required UiRect _Arrow { get; init; }
    public required IReadOnlyList<(UiRect From, UiRect To)> _Gestures { get; init; }

    protected override void OnCreate() => Listen(Frames, Glide);

    void Glide()
    {
        _Seconds += Time.UnscaledDelta;
        int index = (int)(_Seconds / GestureSeconds);
        if (index >= _Gestures.Count)
        {
            Owner.SetActive(false);
            return;
        }
        var (from, to) = _Gestures[index];
        // The clamp makes the arrow rest at both ends of a gesture: 0.3 seconds in gives 0, 1.0
        // gives 0.5, and 1.8 gives 1.
        float progress = Math.Clamp((_Seconds % GestureSeconds - PauseSeconds) / GlideSeconds, 0, 1);
        _Arrow.Position = Vector2.Lerp(from.Bounds.Center, to.Bounds.Center, progress);
    }
}
