namespace Vell.Engine;

/// <summary>Joins the game's thread, which says what sounds, to the device's thread, which asks for samples.</summary>
/// <param name="samplesOf">A clip's samples, or null while they are still being made. It must not wait.</param>
public sealed class Mixer(Func<AudioClip, Pcm?> samplesOf)
{
    const int MostCopiesOfOneClip = 4;

    /// <summary>Copies of a clip that start closer together than this would only make it louder.</summary>
    const double SameMomentSeconds = 0.01;

    readonly Lock _gate = new();
    readonly List<MixerChannel> _channels = [];
    readonly HashSet<Voice> _met = [];
    readonly Limiter _limiter = new();

    /// <summary>Call after each frame of the game.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        for (var index = 0; index < voices.Count; index++)
        {
            var voice = voices[index];
            if (!_met.Contains(voice) && samplesOf(voice.Clip) is { } pcm)
            {
                _met.Add(voice);
                lock (_gate)
                    Open(voice, pcm);
            }
        }
        _met.RemoveWhere(static voice => voice.IsOver);

        lock (_gate)
        {
            foreach (var channel in _channels)
                channel.Follow();
            _channels.RemoveAll(static channel => channel.IsSpent);
        }
    }

    /// <summary>Fills the device's buffer with alternating left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
            foreach (var channel in _channels)
                channel.AddTo(stereo);
        _limiter.Process(stereo);
    }

    void Open(Voice voice, Pcm pcm)
    {
        MixerChannel? oldest = null;
        var copies = 0;
        foreach (var other in _channels)
        {
            if (
                voice.Loop
                || other.Voice is not { Loop: false, State: VoiceState.Playing }
                || other.Voice.Clip != voice.Clip
                || !other.IsSounding
            )
                continue;
            if (Math.Abs(other.Voice.Position - voice.Position) < SameMomentSeconds)
                return;
            oldest ??= other;
            copies++;
        }
        if (copies >= MostCopiesOfOneClip)
            oldest!.Cut();

        var channel = new MixerChannel(voice, pcm);
        channel.Follow();
        _channels.Add(channel);
    }
}
