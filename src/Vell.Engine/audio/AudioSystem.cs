namespace Vell.Engine;

/// <summary>Everything that is sounding. The host mirrors <see cref="Voices"/> to its device, if it has one.</summary>
public sealed class AudioSystem
{
    /// <summary>An effect this close to its end outlives its source: a pickup vanishes, its chime does not.</summary>
    const float RingOutSeconds = 4;

    readonly List<Voice> _voices = [];

    /// <summary>The playing and paused voices, as of the end of the last frame.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    internal void Add(Voice voice) => _voices.Add(voice);

    internal void Release(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source != source)
                continue;
            voice.Source = null;
            voice.Volume = source.Volume;
            var isShortEffect =
                !voice.Loop && !voice.Clip.Score.IsMusic && voice.Clip.Length - voice.Position <= RingOutSeconds;
            if (!isShortEffect || voice.State == VoiceState.Paused)
                voice.State = VoiceState.Stopped;
        }
    }

    internal void Step()
    {
        foreach (var voice in _voices)
        {
            voice.Volume = voice.Source?.Volume ?? voice.Volume;
            voice.Advance(Time.UnscaledDelta);
        }
        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
