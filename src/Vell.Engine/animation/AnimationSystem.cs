/*
 * Animators join when enabled and leave when disabled; each frame poses them after the frame
 * callbacks, so the after-frame ones see the new pose.
 */
namespace Vell.Engine;

/// <summary>The animators of one game.</summary>
public sealed class AnimationSystem
{
    readonly SlotList<Animator> _animators = new();

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    internal void Step()
    {
        var (world, unscaled) = (Time.Delta, Time.UnscaledDelta);
        // A null member is skipped, and each animator's own flag picks its clock.
        foreach (var animator in _animators.Members)
            animator?.Advance(animator.UsesUnscaledTime ? unscaled : world);
    }
}
