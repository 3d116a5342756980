namespace Vell;

/// <summary>What one clip does during one showing of a cut-scene.</summary>
public abstract class CutSceneBehaviour
{
    /// <summary>The cut-scene has reached the clip.</summary>
    public virtual void OnBehaviourPlay() { }

    /// <summary>Called each frame from the clip's start on, with the share of the clip that has passed.</summary>
    public virtual void ProcessFrame(float progress) { }

    /// <summary>The cut-scene has ended or was stopped, perhaps before it reached the clip.</summary>
    public virtual void OnGraphStop() { }
}

/// <summary>A stretch of a cut-scene, in seconds.</summary>
public sealed record CutSceneClip(float Start, float Length, Func<CutSceneBehaviour> CreatePlayable)
{
    public string Track { get; init; } = "";
    public string Title { get; init; } = "";

    /// <summary>What the clip was made from, for whoever looks it up by track and title.</summary>
    public object? Asset => CreatePlayable.Target;
}

/// <summary>Plays timed clips on world time, until the last has ended.</summary>
public sealed class CutScenePlayer : Component
{
    CutSceneBehaviour[] _Behaviours = [];
    Sequence? _Showing;

    public required IReadOnlyList<CutSceneClip> Clips { get; set; }

    /// <summary>The object that each track acts on, by the track's name.</summary>
    public Dictionary<string, SceneObject> Bindings { get; } = [];
    public IEnumerable<string> Tracks => Clips.Select(clip => clip.Track).Distinct();
    public bool IsPlaying => _Behaviours.Length > 0;

    public void Play()
    {
        if (IsPlaying)
            return;
        _Behaviours = [.. Clips.Select(clip => clip.CreatePlayable())];
        _Showing = StartSequence(Show(_Behaviours));
    }

    public void Stop()
    {
        _Showing?.Stop();
        Finish();
    }

    Steps Show(CutSceneBehaviour[] behaviours)
    {
        var duration = Clips.Max(clip => clip.Start + clip.Length);
        var hasBegun = new bool[behaviours.Length];
        for (var time = 0f; time < duration; time += Time.Delta)
        {
            for (var i = 0; i < behaviours.Length; i++)
            {
                if (time < Clips[i].Start)
                    continue;
                if (!hasBegun[i])
                    behaviours[i].OnBehaviourPlay();
                hasBegun[i] = true;
                behaviours[i].ProcessFrame(Math.Min((time - Clips[i].Start) / Clips[i].Length, 1));
            }
            yield return Wait.Frame;
        }
        Finish();
    }

    void Finish()
    {
        (var ended, _Behaviours) = (_Behaviours, []);
        foreach (var behaviour in ended)
            behaviour.OnGraphStop();
    }
}
