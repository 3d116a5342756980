/*
 * Starts the clip on the owner's animator, adding one if needed, and destroys the owner once the
 * summed frame time reaches the clip's length.
 */
namespace Vell;

/// <summary>Plays one clip, then destroys its object.</summary>
public sealed class AnimationOnePlay : DisposeBase
{
    float _Timer;

    public required AnimationClip _PlayAnimation { get; init; }

    protected override void OnStart()
    {
        (Owner.Get<Animator>() ?? Owner.Add(new Animator())).Play(_PlayAnimation);
        Listen(Frames, _ => Tick());
    }

    void Tick()
    {
        // Counts game time and not the animator's progress.
        _Timer += Time.Delta;
        if (_Timer >= _PlayAnimation.Length)
            Owner.Destroy();
    }
}
