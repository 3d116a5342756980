using NWaves.Utils;

namespace Vell.Engine;

/// <summary>Turns a score into samples at a standard loudness. It is pure, so it may run on any thread.</summary>
public static class Synthesiser
{
    const float MusicDecibels = -19;
    const float EffectDecibels = -14;
    const float Ceiling = 0.89f;

    /// <summary>Above this, the odd peak of a piece is rounded off towards the ceiling.</summary>
    const float Knee = 0.65f;
    const float ReverbSettleSeconds = 3;
    const float FadeOutSeconds = 0.6f;

    /// <summary>Mastering gives back the track it has read in steps of this many samples.</summary>
    const int MasteredStep = 1 << 16;

    public static Pcm Render(Score score)
    {
        var leftBuffer = new SampleBuffer(Pcm.FramesIn(score.Length));
        var rightBuffer = score.IsMusic ? new SampleBuffer(leftBuffer.Samples.Length) : null;
        try
        {
            return Render(score, leftBuffer, rightBuffer);
        }
        finally
        {
            leftBuffer.Dispose();
            rightBuffer?.Dispose();
        }
    }

    static Pcm Render(Score score, SampleBuffer leftBuffer, SampleBuffer? rightBuffer)
    {
        var left = leftBuffer.Samples;
        var right = (rightBuffer ?? leftBuffer).Samples;
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Held)))
        {
            using var sound = new SampleBuffer(Pcm.FramesIn(alike.Key.Instrument.Duration(alike.Key.Held)));
            var samples = sound.Samples;
            RenderNote(alike.First(), samples);
            foreach (var note in alike)
            {
                var start = Pcm.FramesIn(note.Start);
                Mix(samples, note.Gain * MathF.Sqrt(1 - note.Pan), left, start, score.IsLoop);
                if (right != left)
                    Mix(samples, note.Gain * MathF.Sqrt(1 + note.Pan), right, start, score.IsLoop);
            }
        }
        if (score.Room > 0)
            AddRoom(score, left, right);

        var gain = score.IsMusic
            ? Loudness.Gain(MusicDecibels + score.Level) / Loudness.Average(left)
            : Math.Min(
                Loudness.Gain(EffectDecibels + score.Level) / Loudness.OfLoudestMoment(left),
                Ceiling / Loudness.Peak(left)
            );
        var masteredLeft = Master(leftBuffer, gain, score.IsLoop);
        if (rightBuffer is null)
            return new(masteredLeft, masteredLeft);

        // A piece's unmastered sides weigh twice its result, so each goes as soon as it is done with.
        leftBuffer.Dispose();
        return new(masteredLeft, Master(rightBuffer, gain, score.IsLoop));
    }

    /// <summary>Every note comes out equally loud, so a part's level means the same whatever its instrument.</summary>
    static void RenderNote(Note note, Span<float> samples)
    {
        var hertz = (float)Scale.PitchToFreq(note.Pitch);
        uint noiseSeed = 0;
        foreach (var layer in note.Instrument.Layers)
            for (var step = 0; step < layer.Steps.Count; step++)
            {
                var start = Pcm.FramesIn(layer.Delay + step * layer.Every);
                new LayerRenderer(layer, hertz, note.Held, layer.Steps[step], ++noiseSeed).AddTo(samples[start..]);
            }

        var loudness = Loudness.OfLoudestMoment(samples);
        if (loudness > 0)
            foreach (ref var sample in samples)
                sample /= loudness;
    }

    static void Mix(Span<float> samples, float gain, Span<float> track, int start, bool wraps)
    {
        var at = wraps ? start % track.Length : start;
        foreach (var sample in samples)
        {
            if (at >= track.Length)
            {
                if (!wraps)
                    return;
                at = 0;
            }
            track[at++] += sample * gain;
        }
    }

    static void AddRoom(Score score, Span<float> left, Span<float> right)
    {
        var reverb = new Reverb();
        // A loop begins with its own ending still ringing in the room.
        if (score.IsLoop)
            for (var at = Math.Max(0, left.Length - Pcm.FramesIn(ReverbSettleSeconds)); at < left.Length; at++)
                reverb.Process((left[at] + right[at]) / 2);

        for (var at = 0; at < left.Length; at++)
        {
            var wet = reverb.Process((left[at] + right[at]) / 2);
            left[at] += wet.Left * score.Room;
            if (right != left)
                right[at] += wet.Right * score.Room;
        }
    }

    /// <summary>Gives back the track as it goes, so that the result grows in its place.</summary>
    static short[] Master(SampleBuffer buffer, float gain, bool isLoop)
    {
        var track = buffer.Samples;
        var fadeFrames = isLoop ? 0 : Math.Min(Pcm.FramesIn(FadeOutSeconds), track.Length / 8);
        var mastered = new short[track.Length];
        for (var at = 0; at < track.Length; at++)
        {
            if (at % MasteredStep == 0)
                buffer.GiveBack(at);
            var sample = track[at] * gain;
            var remaining = track.Length - 1 - at;
            if (remaining < fadeFrames)
                sample *= (float)remaining / fadeFrames;
            if (Math.Abs(sample) is > Knee and var size)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee)), sample);
            mastered[at] = (short)(sample * Pcm.FullScale);
        }
        return mastered;
    }
}
