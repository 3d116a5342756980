namespace Vell.Engine;

/// <summary>A voice on the device's side: it keeps its own place in the samples and never jumps in volume.</summary>
sealed class MixerChannel(Voice voice, Pcm pcm)
{
    /// <summary>A change from full volume to silence takes 10 ms, which is too slow to click.</summary>
    const float GainStep = 1 / (0.01f * Pcm.SampleRate);

    int _frame = Pcm.FramesIn(voice.StartPosition);

    // An effect has an attack of its own, which must not be blunted.
    float _gain =
        voice.StartPosition == 0 && !voice.Clip.Score.IsLoop && voice.State == VoiceState.Playing ? voice.Volume : 0;
    float _volume;
    bool _loops;
    bool _isHalted;
    bool _isCut;

    public Voice Voice => voice;
    public bool IsSounding => !_isHalted && !IsSpent;
    public bool IsSpent => (_isCut && _gain == 0) || (_frame >= pcm.Frames && !_loops);

    /// <summary>Copies what the game has decided. The voice itself is never read on the device's thread.</summary>
    public void Follow()
    {
        _isCut |= voice.State == VoiceState.Stopped;
        _isHalted = _isCut || voice.State == VoiceState.Paused;
        _volume = _isHalted ? 0 : voice.Volume;
        _loops = voice.Loop;
    }

    public void Cut()
    {
        _isCut = true;
        Follow();
    }

    public void AddTo(Span<float> stereo)
    {
        // A piece written to loop has no ending of its own when it is played once.
        var fadeFrom = _loops || !voice.Clip.Score.IsLoop ? int.MaxValue : pcm.Frames - (int)(1 / GainStep);
        for (var at = 0; at < stereo.Length && !(_isHalted && _gain == 0); at += 2)
        {
            if (_frame >= pcm.Frames)
            {
                if (!_loops)
                    return;
                _frame = 0;
            }
            var wanted = _frame < fadeFrom ? _volume : 0;
            _gain = _gain < wanted ? Math.Min(wanted, _gain + GainStep) : Math.Max(wanted, _gain - GainStep);
            stereo[at] += pcm.Left[_frame] * _gain / Pcm.FullScale;
            stereo[at + 1] += pcm.Right[_frame] * _gain / Pcm.FullScale;
            _frame++;
        }
    }
}
