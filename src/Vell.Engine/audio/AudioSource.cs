namespace Vell.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. The time scale does not affect it.</summary>
public sealed class AudioSource : Component
{
    AudioSystem? _system;
    Voice? _voice;

    /// <summary>What <see cref="Play"/> plays. Giving it another clip stops the current one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Current?.Loop = value;
        }
    }

    /// <summary>0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool PlayOnEnable { get; set; }

    /// <summary>False while paused and once the clip has ended. One-shots do not count.</summary>
    public bool IsPlaying => Current?.State == VoiceState.Playing;

    /// <summary>Seconds into the clip; 0 unless it is playing or paused, and only then can it be moved.</summary>
    public float Position
    {
        get => (float)(Current?.Position ?? 0);
        set
        {
            if (Current is not { State: var state } moved)
                return;
            moved.State = VoiceState.Stopped;
            _voice = Start(moved.Clip, Loop, Math.Clamp(value, 0, moved.Clip.Length));
            _voice?.State = state;
        }
    }

    /// <summary>A voice that was left to ring out is no longer this source's.</summary>
    Voice? Current => _voice is { IsOver: false } && _voice.Source == this ? _voice : null;

    /// <summary>Plays the clip from its start. A disabled source stays silent.</summary>
    public void Play()
    {
        Current?.State = VoiceState.Stopped;
        _voice = Start(Clip, Loop);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip, loop: false);

    /// <summary>Stops the clip. One-shots ring out.</summary>
    public void Stop() => Current?.State = VoiceState.Stopped;

    public void Pause() => Current?.State = VoiceState.Paused;

    public void Resume() => Current?.State = VoiceState.Playing;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => _system?.Release(this);

    Voice? Start(AudioClip? clip, bool loop, double position = 0)
    {
        if (clip is null || !Enabled || !Owner.IsActive)
            return null;
        var started = new Voice(clip, position)
        {
            Source = this,
            Loop = loop,
            Volume = Volume,
        };
        _system = Game.Current.Audio;
        _system.Add(started);
        return started;
    }
}
