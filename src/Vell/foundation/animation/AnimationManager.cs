namespace Vell;

/// <summary>Plays a model's clips by name. Each call answers with the clip's length in seconds, or -1 when it did nothing.</summary>
public sealed class AnimationManager : Component
{
    public const float NotStarted = -1;

    const float DefaultFadeSeconds = .3f;

    /// <summary>The first clip plays by itself.</summary>
    public required IReadOnlyList<AnimationClip> ClipList { get; init; }

    public IReadOnlyList<AnimationClip> GetClip => ClipList;

    public Animator Animator => field ??= Owner.Get<Animator>() ?? Owner.Add(new Animator { Clips = ClipList });

    public bool HasClip(string animation) => ClipList.Named(animation) is not null;

    public float CrossFade(string animation, float fadeLength = DefaultFadeSeconds) =>
        ClipList.Named(animation) is { } clip ? CrossFade(clip, fadeLength) : NotStarted;

    /// <summary>Leaves the current clip running when it is asked for again.</summary>
    public float CrossFade(AnimationClip clip, float fadeLength) =>
        clip.Name == Animator.Clip?.Name ? NotStarted : Replay(clip, fadeLength);

    public float Replay(string animation, float fadeLength = DefaultFadeSeconds) =>
        ClipList.Named(animation) is { } clip ? Replay(clip, fadeLength) : NotStarted;

    public float Replay(AnimationClip clip, float fadeLength)
    {
        Animator.Play(clip, fadeLength);
        return clip.Length;
    }

    public float Play(string animation) => Replay(animation, 0);

    public float Play(AnimationClip newAnimation) => Replay(newAnimation, 0);

    public void Stop() => Animator.IsPaused = true;

    public void ChangePlaySpeed(float speed)
    {
        if (Animator.Clip is null)
            Log.Info($"{Owner.Name} plays no clip whose speed could change.");
        else
            Animator.Speed = speed;
    }

    /// <summary>Drops the clip that is fading out, and leaves the joints where they are until the next clip.</summary>
    public void DisconnectPlayables()
    {
        Animator.EndFade();
        Stop();
    }

    protected override void OnCreate()
    {
        if (Animator.Clip is null && ClipList.Count > 0)
            Play(ClipList[0]);
    }
}
