/*
 * Feeds the mixer constant samples, so the level heard shows directly what it did with a voice.
 * Hear passes the current voices to Follow and then mixes the next stretch of time, so successive
 * calls continue one another.
 */
namespace Vell.Engine.Tests;

public sealed class MixerTests
{
    const float Level = 0.5f;

    static readonly short[] Steady = [.. Enumerable.Repeat((short)(Level * Pcm.FullScale), Pcm.SampleRate)];

    readonly Mixer _mixer;
    /// <summary>
    /// The mixer's callback reads this field when asked, so a test can set it to null to stand for
    /// samples not ready yet.
    /// </summary>
    Pcm? _samples = new(Steady, Steady);

    public MixerTests() => _mixer = new Mixer(_ => _samples);

    static AudioClip NewClip() => new("Steady", ScoreParser.Parse("Steady", _ => "length 1\nsine len=1"));

    float[] Hear(float seconds, params Voice[] voices)
    {
        // Two floats to a frame, left and right.
        var stereo = new float[2 * Pcm.FramesIn(seconds)];
        _mixer.Follow(voices);
        _mixer.Mix(stereo);
        return stereo;
    }

    /// <summary>
    /// Twenty voices at 0.5 would add up to 10, but the peak must stay just below 1.
    /// </summary>
    [Fact]
    public void Many_loud_sounds_never_clip() =>
        Assert.InRange(Hear(0.1f, [.. Enumerable.Range(0, 20).Select(_ => new Voice(NewClip()))]).Max(), 0.9f, 0.96f);

    [Fact]
    public void One_clip_started_twice_in_a_frame_is_no_louder()
    {
        var clip = NewClip();

        Assert.Equal(Level, Hear(0.1f, new(clip), new(clip)).Max(), 0.001f);
    }

    [Fact]
    public void Pausing_fades_without_a_click_and_loses_none_of_the_clip()
    {
        var voice = new Voice(NewClip());
        Hear(0.5f, voice);

        voice.State = VoiceState.Paused;
        var paused = Hear(2, voice);
        Assert.Equal(Level, paused[0], 0.01f);
        Assert.Equal(0, paused[^1]);

        voice.State = VoiceState.Playing;
        // 0.5 + 0.45 = 0.95 seconds is still inside the clip, so the two paused seconds did not
        // use it up.
        Assert.Equal(Level, Hear(0.45f, voice)[^1], 0.001f);
    }

    [Fact]
    public void A_clip_whose_samples_come_late_is_still_heard_whole()
    {
        var voice = new Voice(NewClip());
        (var ready, _samples) = (_samples, null);
        // Silence while samples are missing, although the voice's own clock moves on by half a
        // second.
        Assert.Equal(0, Hear(0.5f, voice).Max());
        voice.Advance(0.5f);

        _samples = ready;
        Hear(0.5f, voice);
        voice.Advance(0.5f);

        // The voice is no longer passed in, but the mixer has played only half the clip and must
        // finish the rest: 0.5 + 0.49 is just short of its end.
        Assert.Equal(Level, Hear(0.49f)[^1], 0.001f);
        Assert.Equal(0, Hear(0.1f)[^1]);
    }
}
