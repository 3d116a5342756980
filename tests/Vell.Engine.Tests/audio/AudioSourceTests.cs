/*
 * Plays a one-second clip through a source in a running game and checks when it ends, where it
 * stands and which voices remain. At 60 steps a second, the clip's length is exactly 60 steps.
 */
namespace Vell.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    static readonly AudioClip OneSecond = new("Beep", ScoreParser.Parse("Beep", _ => "length 1\nsine len=1"));

    readonly GameDriver _game = new();
    readonly AudioSource _source = new() { Clip = OneSecond };

    public AudioSourceTests() => _game.Add(new SceneObject("Speaker").With(_source));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_clip_ends_after_its_length_whatever_the_time_scale(float scale)
    {
        Time.Scale = scale;
        _source.Play();

        // One step short of the end, at both time scales; scaled time would end the clip never at
        // 0 and after 30 steps at 2.
        _game.Step(59);
        Assert.True(_source.IsPlaying);
        _game.Step();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_keeps_its_place_through_a_pause_and_wraps_round()
    {
        _source.Loop = true;
        _source.Play();
        _source.Position = 0.5f;
        // The place is now 0.75. The pause adds nothing, and 0.5 more makes 1.25, which wraps to
        // 0.25.
        _game.Wait(0.25f);

        _source.Pause();
        _game.Wait(2);
        Assert.False(_source.IsPlaying);

        _source.Resume();
        _game.Wait(0.5f);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.25f, _source.Position, 0.001f);
    }

    [Fact]
    public void One_shots_overlap_and_outlive_their_source_but_a_loop_does_not()
    {
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(OneSecond);
        _source.PlayOneShot(OneSecond);
        // Set after the one-shots have started, yet expected in their voices below: they follow
        // the source's volume.
        _source.Volume = 0.3f;

        _source.Owner.Destroy();
        _game.Step(2);

        Assert.Equal(
            [(false, 0.3f), (false, 0.3f)],
            _game.Game.Audio.Voices.Select(voice => (voice.Loop, voice.Volume))
        );
    }
}
