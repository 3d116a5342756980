namespace Vell.Engine;

/// <summary>Poses the joints at and below its object from one clip, or from two while one fades into the other.</summary>
public sealed class Animator : Component, ISlotted
{
    readonly List<Bone> _bones = [];
    readonly Dictionary<AnimationClip, AnimationClip.Track?[]> _tracksByBone = [];
    Playback _current;
    Playback _previous;
    float _fadeLength;
    float _fadeLeft;
    bool _isStale;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>The first of these plays by itself.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; init; } = [];
    public bool UsesUnscaledTime { get; set; }

    public AnimationClip? Clip => _current.Clip;

    /// <summary>The current clip's speed. Every clip starts at 1.</summary>
    public float Speed
    {
        get => _current.Speed;
        set => _current.Speed = value;
    }

    /// <summary>Freezes the clips and any fade, until another clip starts.</summary>
    public bool IsPaused { get; set; }

    /// <summary>How many times over the current clip has played.</summary>
    public float NormalizedTime => Clip is null ? 0 : _current.Seconds / Clip.Length;

    /// <summary>The share of the pose that still comes from the clip before.</summary>
    public float PreviousWeight => _fadeLeft > 0 ? _fadeLeft / _fadeLength : 0;

    public AnimationClip? Find(string name) => Clips.Named(name);

    /// <summary>Starts a clip from its beginning, fading from the current one over this many seconds.</summary>
    public void Play(AnimationClip clip, float fadeSeconds = 0)
    {
        _previous = _current;
        _current = new Playback { Clip = clip, Speed = 1 };
        _fadeLength = _fadeLeft = _previous.Clip is null ? 0 : fadeSeconds;
        IsPaused = false;
        _isStale = true;
    }

    /// <summary>Drops the clip that is fading out.</summary>
    public void EndFade() => (_fadeLeft, _isStale) = (0, true);

    /// <summary>Moves time on and poses the joints. The engine calls this every frame.</summary>
    public void Advance(float seconds)
    {
        if (Clip is null || IsPaused || (seconds == 0 && !_isStale))
            return;
        _isStale = false;
        _current.Seconds += seconds * _current.Speed;
        _previous.Seconds += seconds * _previous.Speed;
        _fadeLeft -= seconds;

        var weight = PreviousWeight;
        Bind(Clip);
        if (weight > 0)
            Bind(_previous.Clip!);
        var (tracks, progress) = (_tracksByBone[Clip], Clip.Progress(_current.Seconds));
        var (oldTracks, oldProgress) =
            weight > 0 ? (_tracksByBone[_previous.Clip!], _previous.Clip!.Progress(_previous.Seconds)) : ([], 0);
        for (var i = 0; i < _bones.Count; i++)
        {
            var pose = PoseOf(tracks, i, progress);
            _bones[i].Take(weight > 0 ? JointPose.Lerp(pose, PoseOf(oldTracks, i, oldProgress), weight) : pose);
        }
    }

    protected override void OnCreate()
    {
        if (Clip is null && Clips.Count > 0)
            Play(Clips[0]);
    }

    protected override void OnEnable() => Game.Current.Animation.Add(this);

    protected override void OnDisable() => Game.Current.Animation.Remove(this);

    static JointPose PoseOf(AnimationClip.Track?[] tracks, int bone, float progress) =>
        bone < tracks.Length && tracks[bone] is { } track ? track.At(progress) : JointPose.Rest;

    void Bind(AnimationClip clip)
    {
        if (!_tracksByBone.ContainsKey(clip))
            _tracksByBone[clip] = MatchTracks(clip);
    }

    AnimationClip.Track?[] MatchTracks(AnimationClip clip)
    {
        var tracks = clip.Tracks.ToDictionary(track => track.Joint);
        foreach (var name in tracks.Keys.Except(_bones.Select(bone => bone.Name)).ToArray())
            if (Owner.FindJoint(name) is { } joint)
                _bones.Add(new Bone(name, joint.Transform));
        return [.. _bones.Select(bone => tracks.GetValueOrDefault(bone.Name))];
    }

    struct Playback
    {
        public AnimationClip? Clip;
        public float Seconds;
        public float Speed;
    }

    /// <summary>A joint, and the rest pose it had before any clip moved it.</summary>
    sealed class Bone(string name, Transform transform)
    {
        readonly JointPose _rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        JointPose _shown = JointPose.Rest;

        public string Name => name;

        public void Take(in JointPose pose)
        {
            // Only what changed is written, which leaves the rest free for code that aims a turret, say.
            if (pose.Offset != _shown.Offset)
                transform.LocalPosition = _rest.Offset + pose.Offset * _rest.Scale;
            if (pose.Rotation != _shown.Rotation)
                transform.LocalRotation = _rest.Rotation * pose.Rotation;
            if (pose.Scale != _shown.Scale)
                transform.LocalScale = _rest.Scale * pose.Scale;
            _shown = pose;
        }
    }
}
