namespace Vell;

/// <summary>Plays the music, across scenes, at the volume of the settings.</summary>
public sealed class BgmManager : DisposeBase
{
    float _PrevVolume;
    IDisposable? _PlayCallbackStream;
    Sequence? _Fade;

    public required AudioSource _AudioSource { get; init; }

    public static SceneObject Build()
    {
        var player = new SceneObject(nameof(BgmManager));
        player.Add(new BgmManager { _AudioSource = player.Add(new AudioSource()) });
        return player;
    }

    public float ColVolume() => SoundVolume.Music;

    public AudioClip? GetPlayClip() => _AudioSource.Clip;

    /// <summary>Plays the current clip again from its start.</summary>
    public void Play()
    {
        if (GetPlayClip() is { } clip)
            Restart(clip, _AudioSource.Loop);
    }

    /// <summary>Changes the music. Asking for the current clip does nothing, even after it has ended or faded out.</summary>
    public void Play(AudioClip? clip, bool loop)
    {
        if (clip != GetPlayClip())
            Restart(clip, loop);
    }

    /// <summary>
    /// Plays a clip once, and calls back when the music falls silent. The player outlives scenes, so a caller that may
    /// go first disposes the handle, and the call is let go once made: either way the player keeps nothing of the caller.
    /// </summary>
    public IDisposable Play(AudioClip? clip, Action? callback)
    {
        DropCallback();
        Restart(clip, loop: false);
        var call = Frames
            .Where(_ => !_AudioSource.IsPlaying)
            .Take(1)
            .Subscribe(_ =>
            {
                DropCallback();
                callback?.Invoke();
            });
        _PlayCallbackStream = call;
        return Disposable.Create(() =>
        {
            call.Dispose();
            if (_PlayCallbackStream == call)
                _PlayCallbackStream = null;
        });
    }

    public void Stop() => _AudioSource.Clip = null;

    /// <param name="time">Real seconds for the whole range of volume; a lower setting is reached sooner.</param>
    public void FadeIn(float time) => StartFade(Fade(0, ColVolume, time));

    /// <summary>Turns the music down to nothing. It plays on unheard.</summary>
    public void FadeOut(float time) => StartFade(Fade(ColVolume(), () => 0, time));

    protected override void OnCreate()
    {
        _AudioSource.Volume = _PrevVolume = ColVolume();
        Listen(Frames, _ => FollowSetting());
    }

    protected override void OnDestroyFunction() => DropCallback();

    void DropCallback()
    {
        _PlayCallbackStream?.Dispose();
        _PlayCallbackStream = null;
    }

    void Restart(AudioClip? clip, bool loop)
    {
        _AudioSource.Volume = ColVolume();
        _AudioSource.Restart(clip, loop);
    }

    /// <summary>Only a change of the setting is applied, so that a fade is left alone.</summary>
    void FollowSetting()
    {
        if (ColVolume() != _PrevVolume)
            _AudioSource.Volume = _PrevVolume = ColVolume();
    }

    /// <summary>Two fades at once would pull against each other for ever, so the later one wins.</summary>
    void StartFade(Steps fade)
    {
        _Fade?.Stop();
        _Fade = StartSequence(fade);
    }

    Steps Fade(float from, Func<float> goal, float time)
    {
        var step = time > 0 ? Time.UnscaledDelta / time : 1;
        _AudioSource.Volume = from;
        do
        {
            yield return Wait.Frame;
            _AudioSource.Volume = Math.Clamp(goal(), _AudioSource.Volume - step, _AudioSource.Volume + step);
        } while (_AudioSource.Volume != Math.Clamp(goal(), 0, 1));
    }
}
