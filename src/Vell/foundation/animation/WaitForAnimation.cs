namespace Vell;

/// <summary>A wait that lasts until the clip now playing has run through once or given way to another.</summary>
public sealed class WaitForAnimation(Animator animator)
{
    Animator _Animator = animator;
    AnimationClip? _awaited = animator.Clip;

    public bool keepWaiting => _awaited is not null && _Animator.Clip == _awaited && _Animator.NormalizedTime < 1;

    public static implicit operator Wait(WaitForAnimation wait) => Wait.Until(() => !wait.keepWaiting);

    public void Init(Animator other, AnimationClip clip) => (_Animator, _awaited) = (other, clip);
}
